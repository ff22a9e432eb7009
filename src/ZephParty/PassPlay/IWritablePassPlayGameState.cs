/*
 * Gives write access to a game's stage and its players.
 */
namespace ZephParty.PassPlay;

public interface IWritablePassPlayGameState
{
    /// <summary>
    /// Holds the data of CurrentStage, so change the two together, as BuildFinishedGame does.
    /// </summary>
    PassPlayGameStageState? CurrentStageState { get; set; }
    ePassPlayGameStage CurrentStage { get; set; }
    List<PassPlayPlayerState> Players { get; }
}
