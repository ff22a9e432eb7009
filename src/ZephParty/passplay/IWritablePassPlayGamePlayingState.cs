/*
 * Gives write access to the playing stage, the activity and its results; the last two may be null.
 */
using ZephParty.Party;

namespace ZephParty.Passplay;

public interface IWritablePassPlayGamePlayingState
{
    ePassPlayGamePlayingStage CurrentPlayingStage { get; set; }

    PartyActivityState? CurrentActivity { get; set; }

    PartyActivityResultsState? CurrentActivityResults { get; set; }
}
