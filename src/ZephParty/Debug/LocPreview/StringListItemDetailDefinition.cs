/*
 * Describes a detail whose value is a list of strings, shown as a count and not as its contents.
 */
namespace ZephParty.Debug.LocPreview;

public class StringListItemDetailDefinition : ItemDetailDefinition
{
    private readonly Func<PreviewableItem, IReadOnlyList<string>> retrieval;

    public StringListItemDetailDefinition(string zName, Func<PreviewableItem, IReadOnlyList<string>> zRetrieval) : base(zName)
        => retrieval = zRetrieval;

    public IReadOnlyList<string> GetValueFromItem(PreviewableItem zItem) => retrieval(zItem);

    public override string GetValueFromItemAsString(PreviewableItem zItem)
    {
        // Only a count of one takes the singular: "0 items", "1 item", "2 items".
        int count = GetValueFromItem(zItem).Count;
        return count + " " + (count == 1 ? "item" : "items");
    }
}
