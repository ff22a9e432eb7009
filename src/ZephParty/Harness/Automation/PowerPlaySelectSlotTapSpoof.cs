using ZephParty.Activities;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>Taps a random power play slot (or none) until a slot is chosen.</summary>
public class PowerPlaySelectSlotTapSpoof : RandomWidgetTapSpoof
{
    public override bool Loop
    {
        get
        {
            if (!ActivitySpoofStateAccess.InPlay) return loop;
            var state = ActivitySpoofStateAccess.Activity<DeployAbilityPartyActivityState>(ePartyActivityType.DEPLOY_ABILITY);
            if (state == null || hasDecidedNotToTap) return false;
            return !state.Choice.HasAbility;
        }
        set => loop = value;
    }
}
