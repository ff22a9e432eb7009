/*
 * Gives write access to the session's stage, game, pause flag and results.
 */
namespace ZephParty.PassPlay;

public interface IWritablePassPlaySessionState
{
    ePassPlaySessionStage CurrentStage { get; set; }

    PassPlayGameState? GameState { get; set; }

    /// <summary>
    /// While this is true, the pass screen's view stops advancing its timeline.
    /// </summary>
    bool Paused { get; set; }
    PassPlayGameResultsState? Results { get; set; }
}
