/*
 * Groups items by the definition each one reports, creating a list when the first item of a kind
 * arrives.
 */
namespace ZephParty.Debug.LocPreview;

/// <summary>The previewable items of one locale, by kind, each list in insertion order.</summary>
public class LocalisationPreviewDataCollection
{
    private readonly Dictionary<PreviewableItemDefinition, List<PreviewableItem>> itemsPerDefinition = new();

    /// <summary>
    /// A known kind returns the stored list itself, so changes to it show here; an unknown kind
    /// returns a new list that is not stored.
    /// </summary>
    public List<PreviewableItem> GetItems(PreviewableItemDefinition zDefinition)
        => itemsPerDefinition.TryGetValue(zDefinition, out var items) ? items : new List<PreviewableItem>();

    public void AddItem(PreviewableItem zItem)
    {
        var definition = zItem.GetDefinition();
        if (!itemsPerDefinition.TryGetValue(definition, out var items)) itemsPerDefinition[definition] = items = new List<PreviewableItem>();
        items.Add(zItem);
    }

    public void AddItems(IEnumerable<PreviewableItem> zItems)
    {
        foreach (var item in zItems) AddItem(item);
    }

    /// <summary>
    /// Call after the trivia questions are added; each call appends the generated categories again.
    /// </summary>
    public void PopulateCategoriesFromTriviaQuestions()
        => AddItems(LocalisationPreviewCategoryGenerator.GenerateCategoriesFromTriviaQuestionItems(GetItems(PreviewableItemDefinitions.TriviaQuestion)));
}
