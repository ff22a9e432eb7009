/*
 * Describes a yes-or-no detail of a previewable item, read through the delegate given at
 * construction, and filters items by it.
 */
namespace ZephParty.Debug.LocPreview;

public class BooleanItemDetailDefinition : ItemDetailDefinition, IFilterableItemDetail
{
    private readonly Func<PreviewableItem, bool> retrieval;
    private readonly string filterTrueText;
    private readonly string filterFalseText;

    public BooleanItemDetailDefinition(string zName, Func<PreviewableItem, bool> zRetrieval, string zFilterTrueText, string zFilterFalseText)
        : base(zName)
    {
        retrieval = zRetrieval;
        filterTrueText = zFilterTrueText;
        filterFalseText = zFilterFalseText;
    }

    public bool GetValueFromItem(PreviewableItem zItem) => retrieval(zItem);

    public override string GetValueFromItemAsString(PreviewableItem zItem) => GetValueFromItem(zItem) ? "Specific" : "Global";

    public string GetFilterDisplayText(bool zValue) => zValue ? filterTrueText : filterFalseText;

    /// <summary>
    /// Null or another settings type lets the item pass. Otherwise its value must equal the wanted
    /// one, so a filterValue of false keeps the items whose detail is false.
    /// </summary>
    public virtual bool DoesItemPassFilter(PreviewableItem zItem, IItemDetailFilterSettings? zSettings)
        => zSettings is not BooleanFilterSettings settings || GetValueFromItem(zItem) == settings.filterValue;
}
