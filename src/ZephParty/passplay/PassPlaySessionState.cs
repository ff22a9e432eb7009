namespace ZephParty.Passplay;

/// <summary>Seam: one pass-and-play session; the pass-and-play feature adds its results.</summary>
public class PassPlaySessionState : IWritablePassPlaySessionState
{
    private ePassPlaySessionStage currentStage = ePassPlaySessionStage.PRE_GAME_INTRO;
    private PassPlayGameState? gameState;
    private bool paused;

    public ePassPlaySessionStage CurrentStage => currentStage;

    public PassPlayGameState? Game => gameState;

    /// <summary>True while the options overlay covers a monitored pass-and-play screen.</summary>
    public bool Paused => paused;

    public bool IsInGame() => currentStage == ePassPlaySessionStage.IN_GAME;

    ePassPlaySessionStage IWritablePassPlaySessionState.CurrentStage { get => currentStage; set => currentStage = value; }

    PassPlayGameState? IWritablePassPlaySessionState.GameState { get => gameState; set => gameState = value; }

    bool IWritablePassPlaySessionState.Paused { get => paused; set => paused = value; }
}
