/*
 * Accepts the overlay's request and returns without changing any state.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera;

public class SmallCameraOverlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(SmallCameraOverlayRequest zR)
    {
    }
}
