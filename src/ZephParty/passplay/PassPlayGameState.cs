/*
 * Tracks which stage a pass-and-play game is in, together with that stage's state object. Readers
 * use the public properties, while writers need the interface.
 */
namespace ZephParty.Passplay;

/// <summary>Seam: one pass-and-play game; the pass-and-play feature adds its teams.</summary>
public class PassPlayGameState : IWritablePassPlayGameState
{
    private ePassPlayGameStage currentStage = ePassPlayGameStage.SETUP;
    /// <summary>
    /// Null until a writer sets it, even though the stage already reads SETUP. The two are set
    /// separately, so a writer has to keep them matched.
    /// </summary>
    private PassPlayGameStageState? currentStageState;

    public ePassPlayGameStage CurrentStage => currentStage;

    public PassPlayGameStageState? CurrentStageState => currentStageState;

    PassPlayGameStageState? IWritablePassPlayGameState.CurrentStageState { get => currentStageState; set => currentStageState = value; }

    ePassPlayGameStage IWritablePassPlayGameState.CurrentStage { get => currentStage; set => currentStage = value; }
}
