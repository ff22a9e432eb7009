/*
 * Gives write access to the playing stage: whose turn it is, which round runs, and the rounds
 * themselves.
 */
using ZephParty.Party;

namespace ZephParty.PassPlay;

public interface IWritablePassPlayGamePlayingState
{
    ePassPlayGamePlayingStage CurrentPlayingStage { get; set; }
    /// <summary>
    /// Null while there is no activity.
    /// </summary>
    PartyActivityState? CurrentActivity { get; set; }
    PartyActivityResultsState? CurrentActivityResults { get; set; }
    PassPlayPlayerState.ePlayerID ActivePlayerID { get; set; }
    int ActiveRound { get; set; }
    List<PassPlayGamePlayingRoundState> Rounds { get; set; }
    bool Finished { get; set; }
}
