/*
 * Gives read and write access to the current step of game setup.
 */
namespace ZephParty.Passplay;

public interface IWritablePassPlayGameSetupState
{
    ePassPlayGameSetupStage CurrentSetupStage { get; set; }
}
