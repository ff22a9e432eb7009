using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>Seam: what the player did in the activity; the activity's own feature adds its figures and its rule
/// for how the activity ended.</summary>
public class OverrulePartyActivityResultsState : PartyActivityResultsState
{
    private readonly OverrulePartyActivityState activity;

    public OverrulePartyActivityResultsState(OverrulePartyActivityState zActivity) => activity = zActivity;

    public override ePartyActivityType ActivityType => ePartyActivityType.OVERRULE;

    public override float Time => activity.ElapsedTime;

    protected override void OnFinish() { }
}
