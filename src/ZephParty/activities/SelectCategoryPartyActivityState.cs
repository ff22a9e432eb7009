using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>Seam: the category choice; the category select activity adds its categories and choice.</summary>
public class SelectCategoryPartyActivityState : PartyActivityState
{
    public SelectCategoryPartyActivityState() : base(ePartyActivityType.SELECT_CATEGORY)
    {
    }
}
