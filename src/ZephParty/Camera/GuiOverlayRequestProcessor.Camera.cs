/*
 * Routes the small camera overlay's requests to its own processor, which gets its access to the
 * controllers through the partial hook.
 */
using ZephParty.Core.Hub;
using ZephParty.Camera.SmallCamera;

namespace ZephParty.Gui.Framework;

// The small camera overlay's requests.
public partial class GuiOverlayRequestProcessor
{
    private readonly SmallCameraOverlayRequestProcessor smallCameraOverlayRequestProcessor = new();

    partial void PassOnCameraReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        smallCameraOverlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    /// <summary>
    /// The request receives the processor and makes the call on it, so this method need not know
    /// the request's kind.
    /// </summary>
    public void ProcessRequest(SmallCameraOverlayRequest zR) => zR.PerformProcessorHandshake(smallCameraOverlayRequestProcessor);
}
