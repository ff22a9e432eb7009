/*
 * Carries a press or release of the hold-to-start button, and its handshake passes itself to the
 * team select handler so that the matching HandleEvent overload runs.
 */
namespace ZephParty.PassPlay.TeamSelect;

public class PassPlayTeamSelectScreenHoldButtonEventArgs : PassPlayTeamSelectScreenUserInputEventArgs
{
    public enum eHoldAction
    {
        NONE = 0,
        PRESSED = 1,
        RELEASED = 2,
    }

    public PassPlayTeamSelectScreenHoldButtonEventArgs(eHoldAction zAction) => Action = zAction;

    public eHoldAction Action { get; }

    public override void PerformInputHandlerHandshake(PassPlayTeamSelectScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
