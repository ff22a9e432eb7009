/*
 * Write view of a game; the stage's state may be null.
 */
namespace ZephParty.Party;

public interface IWritablePartyGameState
{
    PartyGameStageState? CurrentStageState { get; set; }
    ePartyGameStage CurrentStage { get; set; }
    string GameID { get; set; }
}
