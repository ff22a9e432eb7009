using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>Seam: what the player did in the activity; the activity's own feature adds its figures and its rule
/// for how the activity ended.</summary>
public class PowerPlaySelectPartyActivityResultsState : PartyActivityResultsState
{
    private readonly DeployAbilityPartyActivityState activity;

    public PowerPlaySelectPartyActivityResultsState(DeployAbilityPartyActivityState zActivity) => activity = zActivity;

    public override ePartyActivityType ActivityType => ePartyActivityType.DEPLOY_ABILITY;

    public override float Time => activity.ElapsedTime;

    protected override void OnFinish() { }
}
