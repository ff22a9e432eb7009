/*
 * Gives writers access to an ability deployment's state.
 */
using ZephParty.Party;

namespace ZephParty.Activities;

public interface IWritableDeployAbilityPartyActivityState : IWritablePartyActivityState
{
    /// <summary>The three slots themselves.</summary>
    AbilityDeploySlot[] AbilitySlots { get; }

    /// <summary>
    /// Can be replaced as a whole, while the slots above have no setter and are changed in place.
    /// </summary>
    AbilityDeployTarget[] Targets { get; set; }

    IWritableAbilityDeployChoice Choice { get; }

    bool IsFinale { get; set; }
}
