/*
 * Carries the offered categories to the category choice's request processor through a
 * double-dispatch handshake.
 */
namespace ZephParty.Activities.Category;

/// <summary>The categories offered, in the console's order.</summary>
public sealed class CategorySelectActivitySetCategoriesRequest : PartyGameCategorySelectActivityRequest
{
    public CategorySelectActivitySetCategoriesRequest(IReadOnlyList<QuestionCategory> zCategories)
    {
        // Copies the list, so later changes to the caller's list don't alter the request; null
        // becomes an empty offer.
        Categories = zCategories?.ToArray() ?? Array.Empty<QuestionCategory>();
    }

    public IReadOnlyList<QuestionCategory> Categories { get; }

    public override void PerformProcessorHandshake(PartyGameCategorySelectActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
