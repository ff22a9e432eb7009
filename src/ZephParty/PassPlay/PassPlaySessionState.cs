namespace ZephParty.PassPlay;

/// <summary>One pass-and-play session: its stage, the pause flag, the game and, after the game, its results.</summary>
public class PassPlaySessionState : IWritablePassPlaySessionState
{
    private ePassPlaySessionStage currentStage = ePassPlaySessionStage.PRE_GAME_INTRO;
    private PassPlayGameState? gameState;
    private bool paused;
    private PassPlayGameResultsState? results;

    public ePassPlaySessionStage CurrentStage => currentStage;

    public PassPlayGameState? Game => gameState;

    /// <summary>True while the options overlay covers a monitored pass-and-play screen.</summary>
    public bool Paused => paused;

    public PassPlayGameResultsState? Results => results;

    public bool IsInGame() => currentStage == ePassPlaySessionStage.IN_GAME;

    ePassPlaySessionStage IWritablePassPlaySessionState.CurrentStage { get => currentStage; set => currentStage = value; }

    PassPlayGameState? IWritablePassPlaySessionState.GameState { get => gameState; set => gameState = value; }

    bool IWritablePassPlaySessionState.Paused { get => paused; set => paused = value; }

    PassPlayGameResultsState? IWritablePassPlaySessionState.Results { get => results; set => results = value; }
}
