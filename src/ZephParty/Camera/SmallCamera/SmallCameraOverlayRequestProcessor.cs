/*
 * Accepts small camera requests and does nothing with them.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera.SmallCamera;

public class SmallCameraOverlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(SmallCameraOverlayRequest zR)
    {
    }
}
