/*
 * Keeps the team list beside a stage value and that stage's state object, read through public
 * getters and set through the explicit IWritablePassPlayGameState members. A new game starts in
 * SETUP with the object PassPlayGameStageStateFactory builds for it. Stage and object are set
 * separately, so a writer must keep the two in step: IsInActivity picks its cast by the stage
 * value.
 */
using ZephParty.Core.Logging;
using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>One pass-and-play game: its two teams and its set-up or playing stage.</summary>
public class PassPlayGameState : IWritablePassPlayGameState
{
    public const int NUM_PLAYERS = 2;

    private readonly List<PassPlayPlayerState> players = new();
    private ePassPlayGameStage currentStage = ePassPlayGameStage.SETUP;
    private PassPlayGameStageState? currentStageState = PassPlayGameStageStateFactory.Build(ePassPlayGameStage.SETUP);

    public ePassPlayGameStage CurrentStage => currentStage;
    public PassPlayGameStageState? CurrentStageState => currentStageState;
    public IReadOnlyList<PassPlayPlayerState> Players => players;

    public PassPlayPlayerState? GetPlayer(PassPlayPlayerState.ePlayerID zPlayerID) => players.FirstOrDefault(zP => zP.PlayerID == zPlayerID);

    public bool IsInActivity(ePartyActivityType zActivityType)
    {
        if (currentStage != ePassPlayGameStage.PLAYING) return false;
        var playing = currentStageState as PassPlayGamePlayingState;
        Dbg.AssertMessage(playing != null, "A playing game without a playing state");
        // With no activity running, only a question about NONE gets true; outside PLAYING even
        // NONE gets false.
        return playing!.CurrentActivity != null ? playing.CurrentActivity.ActivityType == zActivityType : zActivityType == ePartyActivityType.NONE;
    }

    PassPlayGameStageState? IWritablePassPlayGameState.CurrentStageState { get => currentStageState; set => currentStageState = value; }
    ePassPlayGameStage IWritablePassPlayGameState.CurrentStage { get => currentStage; set => currentStage = value; }
    List<PassPlayPlayerState> IWritablePassPlayGameState.Players => players;
}
