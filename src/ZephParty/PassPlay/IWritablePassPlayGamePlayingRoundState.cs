/*
 * Gives write access to one round, as BuildFinishedGame uses to record answers.
 */
namespace ZephParty.PassPlay;

public interface IWritablePassPlayGamePlayingRoundState
{
    /// <summary>
    /// Takes one player's answer, so a round with both teams needs two calls.
    /// </summary>
    void RecordAnswer(PassPlayPlayerState.ePlayerID zPlayerId, bool zCorrect, float zTime);
    List<PassPlayGamePlayingRoundPlayerResultState> Results { get; set; }
}
