using ZephParty.Core.App;
using ZephParty.Camera.Requests;

namespace ZephParty.Core.Hub;

// The camera's per-frame request.
public partial class TickInputHandler
{
    // Created once per run and reset in place every frame.
    private static readonly CameraTickRequest cameraTickRequest = new(0f);

    partial void TickCamera(TickUpdateEventArgs zE)
    {
        cameraTickRequest.Reset(zE.CurrentTime);
        SystemInterface.ProcessRequest(cameraTickRequest);
    }
}
