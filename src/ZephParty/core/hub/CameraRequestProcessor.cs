using ZephParty.Camera;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="CameraRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class CameraRequestProcessor : RequestProcessor
{
    /// <summary>Seam: the camera feature turns an idle camera off here once its time limit has passed.</summary>
    public void ProcessRequest(CameraTickRequest zR) { }
}
