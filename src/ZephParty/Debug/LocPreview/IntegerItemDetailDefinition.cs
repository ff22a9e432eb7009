/*
 * A list column whose number comes from a delegate given at construction; its text and both sort
 * orders derive from that number.
 */
using System.Globalization;

namespace ZephParty.Debug.LocPreview;

public class IntegerItemDetailDefinition : ItemDetailDefinition, ISortableItemDetail
{
    private readonly Func<PreviewableItem, int> retrieval;

    public IntegerItemDetailDefinition(string zName, Func<PreviewableItem, int> zRetrieval) : base(zName) => retrieval = zRetrieval;

    public int GetValueFromItem(PreviewableItem zItem) => retrieval(zItem);

    public override string GetValueFromItemAsString(PreviewableItem zItem) => GetValueFromItem(zItem).ToString(CultureInfo.InvariantCulture);

    public virtual int AscendingSortComparer(PreviewableItem zA, PreviewableItem zB) => GetValueFromItem(zA).CompareTo(GetValueFromItem(zB));

    /// <summary>
    /// Swaps the arguments, so an override of the ascending order carries over: 3 against 5 gives a
    /// positive result and 5 sorts first.
    /// </summary>
    public virtual int DescendingSortComparer(PreviewableItem zA, PreviewableItem zB) => AscendingSortComparer(zB, zA);
}
