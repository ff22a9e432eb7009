/*
 * Carries a facing direction to the camera's request processor by double dispatch.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera;

// Seam: the camera feature carries it out.
public class CameraChangeFacingDirectionRequest : CameraRequest
{
    public CameraChangeFacingDirectionRequest(eCameraFacingDirection zDirection)
    {
        Direction = zDirection;
    }

    /// <summary>
    /// Can be set after construction, so the processor sees the value held when it reads it.
    /// </summary>
    public eCameraFacingDirection Direction { get; set; }

    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
