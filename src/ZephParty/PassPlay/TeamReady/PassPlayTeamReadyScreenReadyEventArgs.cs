/*
 * Carries no data: its type alone leads the input handler to its ready overload.
 */
namespace ZephParty.PassPlay.TeamReady;

public class PassPlayTeamReadyScreenReadyEventArgs : PassPlayTeamReadyScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayTeamReadyScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
