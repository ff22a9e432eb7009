/*
 * Holds how far the player has come in a game's set-up: the set-up stage, the profile creation
 * stage and the avatar selection. Readers use the public get-only properties, while writers go
 * through the explicit interface members, which work on the same fields. The two stages are stored
 * independently, so setting one does not move the other.
 */
using ZephParty.Core.Util;

namespace ZephParty.Party;

/// <summary>The game's set-up: joining, making the profile, the start prompt. The avatar selection lives only here,
/// so every new set-up starts it afresh.</summary>
public class SetupPartyGameStageState : PartyGameStageState, IWritableSetupPartyGameStageState
{
    private ePartyGameSetupStage currentSetupStage = ePartyGameSetupStage.WAIT_AFTER_JOINING;
    private ePartyProfileCreationStage currentProfileCreationStage = ePartyProfileCreationStage.INVALID;
    private readonly PartyAvatarSelectionState avatarSelectionState = new();

    public ePartyGameSetupStage CurrentSetupStage => currentSetupStage;

    public ePartyProfileCreationStage CurrentProfileCreationStage => currentProfileCreationStage;

    public PartyAvatarSelectionState AvatarSelection => avatarSelectionState;

    public bool IsInProfileCreation => currentSetupStage == ePartyGameSetupStage.CREATING_PROFILE;

    /// <summary>
    /// A profile counts as confirmed while it still waits to be submitted, so true does not mean
    /// that it has been sent.
    /// </summary>
    public bool HasConfirmedProfile
    {
        get
        {
            switch (currentSetupStage)
            {
                case ePartyGameSetupStage.WAIT_AFTER_JOINING:
                case ePartyGameSetupStage.CREATING_PROFILE:
                    return false;
                case ePartyGameSetupStage.WAIT_TO_SUBMIT_PROFILE:
                case ePartyGameSetupStage.PROMPTING_START:
                case ePartyGameSetupStage.PROFILE_SUBMITTED:
                    return true;
                // A stage without a case above is logged and counts as not confirmed.
                default:
                    currentSetupStage.LogUnhandledError();
                    return false;
            }
        }
    }

    ePartyGameSetupStage IWritableSetupPartyGameStageState.CurrentSetupStage { get => currentSetupStage; set => currentSetupStage = value; }

    ePartyProfileCreationStage IWritableSetupPartyGameStageState.ProfileCreationStage { get => currentProfileCreationStage; set => currentProfileCreationStage = value; }

    IWritablePartyAvatarSelectionState IWritableSetupPartyGameStageState.AvatarSelection => avatarSelectionState;
}
