/*
 * Dispatches in two steps: the general handshake passes the event on, and each concrete event
 * implements the typed one.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

public abstract class PassPlayTeamSelectScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayTeamSelectScreenInputHandler zHandler);
}
