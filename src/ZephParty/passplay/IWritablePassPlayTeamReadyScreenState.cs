/*
 * Gives read and write access to the ready button's pressed flag.
 */
namespace ZephParty.Passplay;

public interface IWritablePassPlayTeamReadyScreenState
{
    bool HasReadyButtonBeenPressed { get; set; }
}
