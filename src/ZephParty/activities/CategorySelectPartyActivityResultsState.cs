using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>Seam: what the player did in the activity; the activity's own feature adds its figures and its rule
/// for how the activity ended.</summary>
public class CategorySelectPartyActivityResultsState : PartyActivityResultsState
{
    private readonly SelectCategoryPartyActivityState activity;

    public CategorySelectPartyActivityResultsState(SelectCategoryPartyActivityState zActivity) => activity = zActivity;

    public override ePartyActivityType ActivityType => ePartyActivityType.SELECT_CATEGORY;

    public override float Time => activity.ElapsedTime;

    protected override void OnFinish() { }
}
