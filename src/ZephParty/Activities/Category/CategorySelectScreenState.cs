using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Category;

/// <summary>The category screen: the door chosen, kept so the door stays lit while the screen leaves.</summary>
public class CategorySelectScreenState : TransitioningGuiScreenState, IWritableCategorySelectScreenState
{
    private int chosenCategoryId = -1;

    public CategorySelectScreenState() : base(eGuiScreenType.CATEGORY_SELECT, false)
    {
    }

    public int ChosenCategoryId => chosenCategoryId;

    int IWritableCategorySelectScreenState.ChosenCategoryId { get => chosenCategoryId; set => chosenCategoryId = value; }
}
