namespace ZephParty.Activities.Category;

public sealed class CategorySelectScreenChoiceSelectedEvent : CategorySelectScreenUserInputEventArgs
{
    public CategorySelectScreenChoiceSelectedEvent(int zCategorySelected) => CategorySelected = zCategorySelected;

    /// <summary>The category's position in the offered list, not its door number.</summary>
    public int CategorySelected { get; }

    public override void PerformInputHandlerHandshake(CategorySelectScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
