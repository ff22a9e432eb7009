/*
 * Base of the team select input events; its abstract handshake lets a subclass pick its own
 * HandleEvent overload in the team select handler.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.PassPlay.TeamSelect;

public abstract class PassPlayTeamSelectScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayTeamSelectScreenInputHandler zHandler);
}
