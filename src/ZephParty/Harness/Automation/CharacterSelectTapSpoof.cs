/*
 * Ties the repeats of a character tap to the game's setup state: during setup, Loop stays true
 * until the avatar selection reaches CHOICE_LOCKED. Outside setup, or without a setup state, the
 * stored flag decides.
 */
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>Taps a random character (or none) until the choice is locked.</summary>
public class CharacterSelectTapSpoof : MultipleTouchOptionsTapWidgetSpoof<WidgetTouchOption>
{
    public override bool Loop
    {
        get
        {
            if (!PartyStateEnquiries.IsInGameSetupStage()) return loop;
            var setup = PartyStateObtainer.ObtainGameSetupState(false);
            return setup == null ? loop : setup.AvatarSelection.CurrentStage != ePartyAvatarSelectionStage.CHOICE_LOCKED;
        }
        // Sets only the fallback flag, which the getter ignores while a setup state is there.
        set => loop = value;
    }
}
