/*
 * Accepts a SmallCameraOverlayRequest and returns without reading it or changing state.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera.Smallcamera;

public class SmallCameraOverlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(SmallCameraOverlayRequest zR)
    {
    }
}
