/*
 * Routes the one-button popup's events in two steps: the general overlay handler receives them
 * first, then a subclass picks its own overload.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Shell.Popups;

public abstract class UnaryPopupOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(UnaryPopupOverlayInputHandler zHandler);
}
