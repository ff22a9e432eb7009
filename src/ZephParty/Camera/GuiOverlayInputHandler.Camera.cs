/*
 * Routes the small camera overlay's input events to its own handler, which gets its provider
 * reference through the partial hook.
 */
using ZephParty.Core.Hub;
using ZephParty.Camera.SmallCamera;

namespace ZephParty.Gui.Framework;

// The small camera overlay.
public partial class GuiOverlayInputHandler
{
    private readonly SmallCameraOverlayInputHandler smallCameraOverlayInputHandler = new();

    partial void PassOnCameraReference(IInputHandlerEventProcessorProvider zReference)
    {
        smallCameraOverlayInputHandler.SetSystemInterfaceReference(zReference);
    }

    /// <summary>
    /// The event receives the handler and makes the call on it, so no switch over event kinds is
    /// needed here.
    /// </summary>
    public void HandleEvent(SmallCameraOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(smallCameraOverlayInputHandler);
}
