using ZephParty.Core.Hub;
using ZephParty.Party;

namespace ZephParty.Activities.Category;

/// <summary>Hands category requests to the party game's category controller while the category choice runs;
/// otherwise they do nothing.</summary>
public class PartyGameCategorySelectActivityRequestProcessor : RequestProcessor
{
    private PartyCategorySelectActivityController? CategorySelect
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.SELECT_CATEGORY) ? SystemInterface.PartyController.Game.Activity.CategorySelect : null;

    public void ProcessRequest(CategorySelectActivitySetCategoriesRequest zR) => CategorySelect?.SetCategorySelectCategories(zR.Categories);

    public void ProcessRequest(PartyGameSetCategoryRequest zR) => CategorySelect?.SetCategorySelectChoice(zR.Category);
}
