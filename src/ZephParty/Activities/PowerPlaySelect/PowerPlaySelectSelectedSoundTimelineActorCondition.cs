using ZephParty.Gui.Timelines.Conditions;
using ZephParty.Party;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>No selection sound in the finale, where there is nothing else to pick.</summary>
public class PowerPlaySelectSelectedSoundTimelineActorCondition : TimelineActorCondition
{
    public override bool CanPlay()
        => !(PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)
             && PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(false)?.IsFinale == true);
}
