/*
 * Holds the current playing stage, activity and results as plain fields: readers use the get-only
 * properties, writers go through the explicitly implemented IWritablePlayingPartyGameStageState.
 * The setters check nothing and leave each other's fields alone, so putting in a new activity
 * keeps the old results until the caller replaces them as well.
 */
namespace ZephParty.Party;

/// <summary>The game while played: at most one activity with its results, and the question colours that carry over
/// from one activity to the next.</summary>
public class PlayingPartyGameStageState : PartyGameStageState, IWritablePlayingPartyGameStageState
{
    private ePartyGamePlayingStage currentStage = ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES;
    private PartyActivityState? currentActivity;
    private PartyActivityResultsState? currentActivityResults;
    /// <summary>
    /// Made once with this stage and not replaceable, which is how the colours outlast a change of
    /// activity.
    /// </summary>
    private readonly QuestionColourState questionColourState = new();

    public ePartyGamePlayingStage CurrentPlayingStage => currentStage;

    public PartyActivityState? CurrentActivity => currentActivity;

    public PartyActivityResultsState? CurrentActivityResults => currentActivityResults;

    public QuestionColourState QuestionColourState => questionColourState;

    /// <summary>
    /// Falls back to NONE while no activity is set, so callers need no null check.
    /// </summary>
    public ePartyActivityType CurrentActivityType => currentActivity?.ActivityType ?? ePartyActivityType.NONE;

    ePartyGamePlayingStage IWritablePlayingPartyGameStageState.CurrentPlayingStage { get => currentStage; set => currentStage = value; }

    PartyActivityState? IWritablePlayingPartyGameStageState.CurrentActivity { get => currentActivity; set => currentActivity = value; }

    PartyActivityResultsState? IWritablePlayingPartyGameStageState.CurrentActivityResults { get => currentActivityResults; set => currentActivityResults = value; }

    IWritableQuestionColourState IWritablePlayingPartyGameStageState.QuestionColourState => questionColourState;
}
