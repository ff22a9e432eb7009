/*
 * Carries the wanted facing direction, fixed at construction, to the ProcessRequest overload that
 * the handshake selects by this request's type.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera.Requests;

/// <summary>The camera to use: front or rear.</summary>
public class CameraChangeFacingDirectionRequest : CameraRequest
{
    public CameraChangeFacingDirectionRequest(eCameraFacingDirection zFacingDirection) => FacingDirection = zFacingDirection;

    public eCameraFacingDirection FacingDirection { get; }

    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
