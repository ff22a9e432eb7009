/*
 * Holds the current set-up step, DOING_NOTHING at first; anyone may read it, but setting it takes
 * a reference typed as IWritablePassPlayGameSetupState.
 */
namespace ZephParty.PassPlay;

/// <summary>The game before play: doing nothing, then team selection.</summary>
public class PassPlayGameSetupState : PassPlayGameStageState, IWritablePassPlayGameSetupState
{
    private ePassPlayGameSetupStage currentSetupStage = ePassPlayGameSetupStage.DOING_NOTHING;

    public ePassPlayGameSetupStage CurrentSetupStage => currentSetupStage;

    ePassPlayGameSetupStage IWritablePassPlayGameSetupState.CurrentSetupStage { get => currentSetupStage; set => currentSetupStage = value; }
}
