/*
 * Routes unary popup input events to their handler in two steps: the general handler first, then
 * the popup's own.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

public abstract class UnaryPopupOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(UnaryPopupOverlayInputHandler zHandler);
}
