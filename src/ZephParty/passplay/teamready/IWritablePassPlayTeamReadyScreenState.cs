/*
 * Exposes the team ready screen's writable ready-pressed flag.
 */
namespace ZephParty.Passplay.Teamready;

public interface IWritablePassPlayTeamReadyScreenState
{
    bool HasReadyButtonBeenPressed { get; set; }
}
