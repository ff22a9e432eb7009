/*
 * Keeps the playing stage, the current activity and its results for a pass-and-play game. The
 * public properties only read; changes go through IWritablePassPlayGamePlayingState, whose members
 * are implemented explicitly and so need a reference of that interface type.
 * PassPlayGameController.StartActivity clears the old results before it puts a new activity in
 * place.
 */
using ZephParty.Party;

namespace ZephParty.Passplay;

/// <summary>Seam: the pass-and-play game's playing stage; the pass-and-play feature adds its rounds and teams.</summary>
public class PassPlayGamePlayingState : PassPlayGameStageState, IWritablePassPlayGamePlayingState
{
    private ePassPlayGamePlayingStage currentStage = ePassPlayGamePlayingStage.WAITING_FOR_PLAYER;
    private PartyActivityState? currentActivity;
    private PartyActivityResultsState? currentActivityResults;

    public ePassPlayGamePlayingStage CurrentPlayingStage => currentStage;

    public PartyActivityState? CurrentActivity => currentActivity;

    public PartyActivityResultsState? CurrentActivityResults => currentActivityResults;

    /// <summary>
    /// Gives NONE when there is no activity, so callers need no null check.
    /// </summary>
    public ePartyActivityType CurrentActivityType => currentActivity?.ActivityType ?? ePartyActivityType.NONE;

    ePassPlayGamePlayingStage IWritablePassPlayGamePlayingState.CurrentPlayingStage { get => currentStage; set => currentStage = value; }

    PartyActivityState? IWritablePassPlayGamePlayingState.CurrentActivity { get => currentActivity; set => currentActivity = value; }

    PartyActivityResultsState? IWritablePassPlayGamePlayingState.CurrentActivityResults { get => currentActivityResults; set => currentActivityResults = value; }
}
