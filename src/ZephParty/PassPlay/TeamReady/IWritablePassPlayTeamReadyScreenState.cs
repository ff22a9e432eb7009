/*
 * Lets the team ready controller set the pressed flag, which the state class itself exposes as
 * read-only.
 */
namespace ZephParty.PassPlay.TeamReady;

public interface IWritablePassPlayTeamReadyScreenState
{
    bool HasReadyButtonBeenPressed { get; set; }
}
