/*
 * Tells the input handler which team's wheel to turn, which way, and whether the step may loop.
 * The values are fixed once the event is made.
 */
namespace ZephParty.PassPlay.TeamSelect;

public class PassPlayTeamSelectScreenChangeCharacterEventArgs : PassPlayTeamSelectScreenUserInputEventArgs
{
    public enum eAction
    {
        /// <summary>
        /// The default value; the controller ignores any action other than PREVIOUS and NEXT.
        /// </summary>
        INVALID = 0,
        PREVIOUS = 1,
        NEXT = 2,
    }

    public PassPlayTeamSelectScreenChangeCharacterEventArgs(PassPlayPlayerState.ePlayerID zTeamID, eAction zAction, bool zLoop)
    {
        TeamID = zTeamID;
        Action = zAction;
        Loop = zLoop;
    }

    public PassPlayPlayerState.ePlayerID TeamID { get; }
    public eAction Action { get; }
    public bool Loop { get; }

    public override void PerformInputHandlerHandshake(PassPlayTeamSelectScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
