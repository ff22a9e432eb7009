/*
 * Hands popup input events to the general overlay handler and leaves the handshake with the
 * popup's own handler to concrete events.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

public abstract class BinaryPopupOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(BinaryPopupOverlayInputHandler zHandler);
}
