/*
 * Gives small camera input events two handshakes: the sealed one goes to the general overlay
 * handler, the abstract one to SmallCameraOverlayInputHandler.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Camera.SmallCamera;

/// <summary>Base of the small camera overlay's touches.</summary>
public abstract class SmallCameraOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(SmallCameraOverlayInputHandler zHandler);
}
