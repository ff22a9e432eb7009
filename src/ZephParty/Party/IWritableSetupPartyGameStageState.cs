/*
 * Write view of the setup stage; avatar selection has no setter and is changed through its own
 * view.
 */
namespace ZephParty.Party;

public interface IWritableSetupPartyGameStageState : IWritablePartyGameStageState
{
    ePartyGameSetupStage CurrentSetupStage { get; set; }
    ePartyProfileCreationStage ProfileCreationStage { get; set; }
    IWritablePartyAvatarSelectionState AvatarSelection { get; }
}
