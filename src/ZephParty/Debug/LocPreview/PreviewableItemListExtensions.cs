/*
 * Sorts and filters lists of preview items using the details of their definition.
 */
namespace ZephParty.Debug.LocPreview;

public static class PreviewableItemListExtensions
{
    /// <summary>
    /// Sorts the given list in place. List.Sort is not stable, so items with equal values may
    /// change places.
    /// </summary>
    public static void SortOnDetail(this List<PreviewableItem> zItems, ISortableItemDetail zDetail, bool zDirectionIsAscending)
    {
        if (zDirectionIsAscending) zItems.Sort(zDetail.AscendingSortComparer);
        else zItems.Sort(zDetail.DescendingSortComparer);
    }

    /// <summary>
    /// Returns a new list in the original order and leaves the input as it was.
    /// </summary>
    public static List<PreviewableItem> ApplyAllFilters(this IEnumerable<PreviewableItem> zItems, PreviewableItemDefinition? zDefinition,
        IReadOnlyDictionary<IFilterableItemDetail, IItemDetailFilterSettings> zSettings)
        => zItems.Where(zItem => DoesItemPassAllFilters(zItem, zDefinition, zSettings)).ToList();

    public static bool DoesItemPassAllFilters(PreviewableItem zItem, PreviewableItemDefinition? zDefinition,
        IReadOnlyDictionary<IFilterableItemDetail, IItemDetailFilterSettings> zSettings)
    {
        // Without a definition there are no columns to test, so the item passes.
        if (zDefinition == null) return true;
        // Filters combine as "and": one failure rejects the item. A detail without an entry in the
        // settings counts as off, and settings for columns outside this definition are ignored.
        foreach (var detail in zDefinition.GetFilterableDetails())
            if (zSettings.TryGetValue(detail, out var settings) && !detail.DoesItemPassFilter(zItem, settings)) return false;
        return true;
    }
}
