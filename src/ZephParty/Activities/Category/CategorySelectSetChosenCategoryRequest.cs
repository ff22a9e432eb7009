namespace ZephParty.Activities.Category;

/// <summary>Keeps the chosen door on the screen after the activity ended.</summary>
public sealed class CategorySelectSetChosenCategoryRequest : CategorySelectScreenRequest
{
    public CategorySelectSetChosenCategoryRequest(int zChosenCategoryId) => ChosenCategoryId = zChosenCategoryId;

    public int ChosenCategoryId { get; }

    public override void PerformProcessorHandshake(CategorySelectScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
