namespace ZephParty.Activities.Category;

/// <summary>The player chose the category at this position of the offered list.</summary>
public sealed class PartyGameSetCategoryRequest : PartyGameCategorySelectActivityRequest
{
    public PartyGameSetCategoryRequest(int zCategory)
    {
        Category = zCategory;
    }

    public int Category { get; }

    public override void PerformProcessorHandshake(PartyGameCategorySelectActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
