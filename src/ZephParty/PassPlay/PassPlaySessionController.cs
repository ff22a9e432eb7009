namespace ZephParty.PassPlay;

/// <summary>Writes the session: its stage, its game, its results and the pause flag. Every operation needs a
/// session and fails its assertion without one.</summary>
public class PassPlaySessionController
{
    public PassPlaySessionState SessionState => PassPlayStateObtainer.ObtainSessionState(true)!;

    public IWritablePassPlaySessionState WritableSessionState => PassPlayStateObtainer.ObtainWritableSessionState(true)!;

    public void EnsureSessionStageSet(ePassPlaySessionStage zStage) => WritableSessionState.CurrentStage = zStage;

    public void CreateGameState() => WritableSessionState.GameState = new PassPlayGameState();

    public void ClearGameState() => WritableSessionState.GameState = null;

    public void RecordGameStarted()
    {
        EnsureSessionStageSet(ePassPlaySessionStage.PRE_GAME_TEAM_SELECT);
        CreateGameState();
    }

    public void BeginGame() => EnsureSessionStageSet(ePassPlaySessionStage.IN_GAME);

    /// <summary>The results are built while the game is still held.</summary>
    public void RecordGameEnded()
    {
        EnsureSessionStageSet(ePassPlaySessionStage.POST_GAME_REVEAL_COUNTDOWN);
        WritableSessionState.Results = PassPlayGameResultsState.BuildFromGameState();
    }

    public void MoveToResults() => EnsureSessionStageSet(ePassPlaySessionStage.POST_GAME_RESULTS);

    public void MoveToFinalPhoto() => EnsureSessionStageSet(ePassPlaySessionStage.POST_GAME_PHOTO);

    public void FinalPhotoEnded() => ClearGameState();

    public void MoveToPreGame()
    {
        EnsureSessionStageSet(ePassPlaySessionStage.PRE_GAME_INTRO);
        ClearGameState();
    }

    public void Pause() => WritableSessionState.Paused = true;

    public void UnPause() => WritableSessionState.Paused = false;

    /// <summary>Orders teams by points, most first.</summary>
    public static int ScoreSort(PassPlayPlayerState zA, PassPlayPlayerState zB) => zB.Points - zA.Points;
}
