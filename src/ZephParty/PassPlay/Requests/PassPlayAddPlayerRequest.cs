/*
 * Carries one team's ID, character and power plays to the game flow processor. The list is kept by
 * reference, not copied, so a later change to the sender's list shows here too.
 */
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.PassPlay.Requests;

/// <summary>Adds a team with its character and the power plays drawn for the game.</summary>
public sealed class PassPlayAddPlayerRequest : PassPlayGameFlowRequest
{
    public PassPlayAddPlayerRequest(PassPlayPlayerState.ePlayerID zPlayerID, ePlayerAvatarType zPlayerCharacter, List<PowerPlay.PowerType> zPowerPlays)
    {
        PlayerID = zPlayerID;
        PlayerCharacter = zPlayerCharacter;
        PowerPlays = zPowerPlays;
    }

    public PassPlayPlayerState.ePlayerID PlayerID { get; set; }
    public ePlayerAvatarType PlayerCharacter { get; set; }
    public List<PowerPlay.PowerType> PowerPlays { get; set; }

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
