/*
 * Describes a text detail of previewable items, read by a delegate and used alike for display,
 * sorting and filtering. Sorting and lower-casing go through the localisation manager, or the
 * thread's current culture when there is no manager.
 */
using System.Globalization;
using ZephParty.Core.Localisation;

namespace ZephParty.Debug.LocPreview;

public class StringItemDetailDefinition : ItemDetailDefinition, ISortableItemDetail, IFilterableItemDetail
{
    private readonly Func<PreviewableItem, string?> retrieval;

    public StringItemDetailDefinition(string zName, Func<PreviewableItem, string?> zRetrieval) : base(zName) => retrieval = zRetrieval;

    public string? GetValueFromItem(PreviewableItem zItem) => retrieval(zItem);

    public override string GetValueFromItemAsString(PreviewableItem zItem) => GetValueFromItem(zItem) ?? "";

    /// <summary>
    /// Null sorts before any text, so items without a value come first here and last in descending
    /// order.
    /// </summary>
    public virtual int AscendingSortComparer(PreviewableItem zA, PreviewableItem zB)
        => string.Compare(GetValueFromItem(zA), GetValueFromItem(zB), CurrentCulture(), CompareOptions.None);

    /// <summary>
    /// Swapping the arguments reverses the order and also follows an override of the ascending
    /// comparer.
    /// </summary>
    public virtual int DescendingSortComparer(PreviewableItem zA, PreviewableItem zB) => AscendingSortComparer(zB, zA);

    /// <summary>
    /// Null settings, settings of another type and empty text let all items pass, even those with a
    /// null value.
    /// </summary>
    public virtual bool DoesItemPassFilter(PreviewableItem zItem, IItemDetailFilterSettings? zSettings)
    {
        var filterText = (zSettings as StringFilterSettings)?.filterText ?? "";
        if (filterText.Length == 0) return true;
        var value = GetValueFromItem(zItem);
        if (value == null) return false;
        // An exact match is tried first; otherwise both sides are lower-cased, so "PAR" finds
        // "party".
        return value.Contains(filterText, StringComparison.Ordinal)
            || LowerCase(value).Contains(LowerCase(filterText), StringComparison.Ordinal);
    }

    private static CultureInfo CurrentCulture()
        => LocalisationManager.Instance?.CurrentCultureInfo ?? CultureInfo.CurrentCulture;

    private static string LowerCase(string zText)
        => LocalisationManager.Instance?.MakeStringLowerCase(zText) ?? CultureInfo.CurrentCulture.TextInfo.ToLower(zText);
}
