/*
 * Write view of the playing stage. Activity and results may each be null; question colours are
 * changed through their own view.
 */
namespace ZephParty.Party;

public interface IWritablePlayingPartyGameStageState : IWritablePartyGameStageState
{
    ePartyGamePlayingStage CurrentPlayingStage { get; set; }
    PartyActivityState? CurrentActivity { get; set; }
    PartyActivityResultsState? CurrentActivityResults { get; set; }
    IWritableQuestionColourState QuestionColourState { get; }
}
