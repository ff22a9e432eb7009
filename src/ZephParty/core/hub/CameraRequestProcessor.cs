using ZephParty.Camera;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="CameraRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class CameraRequestProcessor : RequestProcessor
{
    /// <summary>Seam: the camera feature turns an idle camera off here once its time limit has passed.</summary>
    public void ProcessRequest(CameraTickRequest zR) { }

    // Seam: carried out by its feature.
    public virtual void ProcessRequest(CameraChangeFacingDirectionRequest zR)
    {
    }

    // Seam: carried out by its feature.
    public virtual void ProcessRequest(CameraShutdownTurnOffRequest zR)
    {
    }

    // ProcessRequest overloads, one per concrete CameraRequest class, go here.
}
