/*
 * Looks up the power play in one slot of the running deploy activity and makes its icon the sprite
 * name for the inherited sprite change.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Party;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Lands a spinning slot on its real icon: the icon of the running activity's slot.</summary>
public class PowerPlaySlotSetIconTimelineActor : SpriteChangeSpriteNameTimelineActor
{
    public int slotNumber;

    public override void Initialise()
    {
        // Outside such an activity, or with a slot number out of range (3 slots allow 0 to 2),
        // spriteName keeps its earlier value. It is set before base.Initialise so that the base
        // works with the new name.
        if (PartyStateEnquiries.IsInSession() && PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)
            && PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(false) is { } activity
            && slotNumber >= 0 && slotNumber < activity.AbilitySlots.Count)
            spriteName = PartyGameAbilitiesHelper.GetSpriteNameForAbility(activity.AbilitySlots[slotNumber].PowerPlay);
        base.Initialise();
    }
}
