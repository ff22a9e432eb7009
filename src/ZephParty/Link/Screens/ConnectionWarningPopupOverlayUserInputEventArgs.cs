/*
 * Routes warning popup events in two steps: the overlay handler receives the event, then hands its
 * own warning handler back to the abstract overload.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Link.Screens;

public abstract class ConnectionWarningPopupOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(ConnectionWarningPopupOverlayInputHandler zHandler);
}
