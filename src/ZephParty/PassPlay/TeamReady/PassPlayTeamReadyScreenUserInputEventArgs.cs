/*
 * Routes the screen's events in two steps, first to the general screen handler and then to this
 * screen's own.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.PassPlay.TeamReady;

public abstract class PassPlayTeamReadyScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    /// <summary>
    /// Each concrete event passes itself as its own type, which picks the matching HandleEvent
    /// overload.
    /// </summary>
    public abstract void PerformInputHandlerHandshake(PassPlayTeamReadyScreenInputHandler zHandler);
}
