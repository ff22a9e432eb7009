/*
 * Carries the team, direction and loop flag to the team select processor, the same three values
 * the controller's ChangeCharacter takes. The direction uses the event's own enum, so it needs no
 * translation on the way from input to state.
 */
namespace ZephParty.PassPlay.TeamSelect;

/// <summary>Turns one team's wheel a step.</summary>
public sealed class PassPlayTeamSelectScreenChangeCharacterRequest : PassPlayTeamSelectScreenRequest
{
    public PassPlayTeamSelectScreenChangeCharacterRequest(PassPlayPlayerState.ePlayerID zPlayerID, PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction zAction, bool zLoop)
    {
        PlayerID = zPlayerID;
        Action = zAction;
        Loop = zLoop;
    }

    public PassPlayPlayerState.ePlayerID PlayerID { get; set; }
    public PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction Action { get; set; }
    public bool Loop { get; set; }

    public override void PerformProcessorHandshake(PassPlayTeamSelectScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
