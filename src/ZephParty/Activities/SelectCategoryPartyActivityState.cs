using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>The choice of the coming question's category: the categories offered, in the console's order, and the
/// position of the one tapped (-1 while none is).</summary>
public class SelectCategoryPartyActivityState : PartyActivityState, IWritableSelectCategoryPartyActivityState
{
    private QuestionCategory[] categories = Array.Empty<QuestionCategory>();
    private int chosenCategoryIndex = -1;

    public SelectCategoryPartyActivityState() : base(ePartyActivityType.SELECT_CATEGORY)
    {
    }

    public IReadOnlyList<QuestionCategory> Categories => categories;

    public int ChosenCategoryIndex => chosenCategoryIndex;

    QuestionCategory[] IWritableSelectCategoryPartyActivityState.Categories { get => categories; set => categories = value ?? Array.Empty<QuestionCategory>(); }

    int IWritableSelectCategoryPartyActivityState.ChosenCategoryIndex { get => chosenCategoryIndex; set => chosenCategoryIndex = value; }
}
