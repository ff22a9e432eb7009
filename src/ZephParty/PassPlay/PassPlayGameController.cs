using ZephParty.Party;
using ZephParty.Telemetry;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.PassPlay;

/// <summary>Writes the game: its stages, the current activity, turns and rounds, answers and power plays. Every
/// operation fetches its record with the assertion on, so outside a game it fails and changes nothing.</summary>
public class PassPlayGameController
{
    private readonly PartyActivityController partyActivityController = new();
    private readonly PassPlayPlayerController playerController = new();

    /// <summary>The pass-and-play game's own activity controller.</summary>
    public PartyActivityController Activity => partyActivityController;

    public PassPlayPlayerController Player => playerController;

    public PassPlayGameState State => PassPlayStateObtainer.ObtainGameState(true)!;

    public PassPlayGamePlayingState PlayingState => PassPlayStateObtainer.ObtainGamePlayingState(true)!;

    public PartyActivityState ActivityState => PassPlayStateObtainer.ObtainActivityState<PartyActivityState>(true)!;

    public IWritablePassPlayGameState WritableState => PassPlayStateObtainer.ObtainWritableGameState(true)!;

    public IWritablePassPlayGameSetupState WritableSetupState => PassPlayStateObtainer.ObtainWritableGameSetupState(true)!;

    public IWritablePassPlayGamePlayingState WritablePlayingState => PassPlayStateObtainer.ObtainWritableGamePlayingState(true)!;

    /// <summary>A change of game stage replaces the stage state; the first change to playing draws the questions.</summary>
    public void EnsureInStage(ePassPlayGameStage zStage)
    {
        var game = WritableState;
        if (game.CurrentStage == zStage) return;
        game.CurrentStage = zStage;
        game.CurrentStageState = PassPlayGameStageStateFactory.Build(zStage);
    }

    public void ChangeToSetupStage(ePassPlayGameSetupStage zStage)
    {
        EnsureInStage(ePassPlayGameStage.SETUP);
        var setup = WritableSetupState;
        if (setup.CurrentSetupStage != zStage) setup.CurrentSetupStage = zStage;
    }

    /// <summary>The current activity is replaced even when the stage does not change.</summary>
    public void ChangeToPlayingStage(ePassPlayGamePlayingStage zStage)
    {
        EnsureInStage(ePassPlayGameStage.PLAYING);
        var playing = WritablePlayingState;
        if (playing.CurrentPlayingStage != zStage) playing.CurrentPlayingStage = zStage;
        SetNewActivity(zStage);
    }

    public void SetNewActivity(ePassPlayGamePlayingStage zStage)
    {
        StopActivity();
        var kind = zStage switch
        {
            ePassPlayGamePlayingStage.ANSWERING_QUESTION => ePartyActivityType.TRIVIA_QUESTION,
            ePassPlayGamePlayingStage.CHOOSING_POWERPLAY => ePartyActivityType.DEPLOY_ABILITY,
            _ => ePartyActivityType.NONE,
        };
        WritablePlayingState.CurrentActivity = kind == ePartyActivityType.NONE ? null : PartyActivityStateFactory.Build(kind);
    }

    /// <summary>Finishes the results (reported to telemetry) before the activity and its results are dropped.</summary>
    public void StopActivity()
    {
        var playing = WritablePlayingState;
        var results = playing.CurrentActivityResults;
        if (results != null)
        {
            ((IWritablePartyActivityResultsState)results).Finish();
            TelemetryWorker.Instance?.ActivityFinished(results);
        }
        playing.CurrentActivity = null;
        playing.CurrentActivityResults = null;
    }

    /// <summary>What the party game's start-activity request does during a pass-and-play game.</summary>
    public void StartActivity(ePartyActivityType zActivityType)
    {
        switch (zActivityType)
        {
            case ePartyActivityType.TRIVIA_QUESTION: ChangeToPlayingStage(ePassPlayGamePlayingStage.ANSWERING_QUESTION); break;
            case ePartyActivityType.DEPLOY_ABILITY: ChangeToPlayingStage(ePassPlayGamePlayingStage.CHOOSING_POWERPLAY); break;
        }
    }

    public void SetActivePlayer(PassPlayPlayerState.ePlayerID zPlayerID) => WritablePlayingState.ActivePlayerID = zPlayerID;

    /// <summary>Scores the active round, then starts round r and burns its questions; past the last round the
    /// game is finished and the active round stays where it was.</summary>
    public void SetActiveRound(int zRound)
    {
        FinishCurrentRound();
        if (zRound >= PassPlayGameConstants.ROUNDS_PER_GAME)
        {
            EndGame();
            return;
        }
        WritablePlayingState.ActiveRound = zRound;
        var round = PlayingState.GetRound(zRound);
        if (round == null) return;
        foreach (var question in round.Questions) PassPlayQuestionDataLibrary.Instance?.QuestionBurned(question.Id);
    }

    /// <summary>The faster correct answer wins the round's point; an exact tie goes to the team earlier in
    /// result order.</summary>
    public void FinishCurrentRound()
    {
        var round = PlayingState.GetCurrentRound();
        if (round == null) return;
        var fastest = PassPlayPlayerState.ePlayerID.NONE;
        float best = float.MaxValue;
        foreach (var result in round.Results)
        {
            if (result.State != PassPlayGamePlayingRoundPlayerResultState.eAnswerState.ANSWERED_CORRECTLY || !(result.Time < best)) continue;
            fastest = result.PlayerID;
            best = result.Time;
        }
        if (fastest == PassPlayPlayerState.ePlayerID.NONE) return;
        IWritablePassPlayPlayerState winner = PassPlayStateObtainer.ObtainPlayerState(fastest, true)!;
        winner.Points += PassPlayGameConstants.POINTS_PER_WIN;
    }

    public void EndGame() => WritablePlayingState.Finished = true;

    public void ShuffleAnswersOnCurrentQuestion() => PlayingState.GetCurrentQuestion()?.ShuffleAnswers();

    /// <summary>The bombs count is carried but not scored.</summary>
    public void ProcessAnswer(int zAnswerIndex, float zTime, int zBombsExploded)
    {
        if (!PassPlayStateEnquiries.IsInGamePlayingStage()) return;
        var question = PlayingState.GetCurrentQuestion();
        if (question == null) return;
        RecordAnswer(zAnswerIndex == question.CorrectAnswerIndex, zTime);
    }

    public void RecordAnswer(bool zCorrect, float zTime)
    {
        var playing = PlayingState;
        IWritablePassPlayGamePlayingRoundState? round = playing.GetCurrentRound();
        round?.RecordAnswer(playing.ActivePlayerID, zCorrect, zTime);
    }

    public void ChoosePowerplay(PowerType zType)
    {
        var playing = PlayingState;
        playing.GetCurrentRound()?.GetResultForPlayer(playing.ActivePlayerID)?.ChoosePowerplayType(zType);
        IWritablePassPlayPlayerState? team = PassPlayStateObtainer.ObtainActivePlayerState(false);
        team?.ChoosePowerPlay(zType);
    }

    /// <summary>The first team of the round still to answer, else the next round with team ONE.</summary>
    public void NextPlayer()
    {
        var round = PlayingState.CurrentRound;
        if (round == null) return;
        foreach (var result in round.Results)
            if (result.State == PassPlayGamePlayingRoundPlayerResultState.eAnswerState.NOT_ANSWERED)
            {
                SetActivePlayer(result.PlayerID);
                return;
            }
        SetActiveRound(round.RoundNumber + 1);
        SetActivePlayer(State.Players.Count > 0 ? State.Players[0].PlayerID : PassPlayPlayerState.ePlayerID.ONE);
    }
}
