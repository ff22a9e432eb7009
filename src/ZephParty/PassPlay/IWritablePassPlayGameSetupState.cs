/*
 * Gives write access to the step reached within game setup.
 */
namespace ZephParty.PassPlay;

public interface IWritablePassPlayGameSetupState
{
    ePassPlayGameSetupStage CurrentSetupStage { get; set; }
}
