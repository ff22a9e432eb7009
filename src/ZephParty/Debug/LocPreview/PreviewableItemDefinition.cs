/*
 * Describes one kind of item by a name and an ordered set of details, which serve as list columns,
 * filters and sort keys.
 */
namespace ZephParty.Debug.LocPreview;

/// <summary>A kind of previewable item, described as a row of named details.</summary>
public class PreviewableItemDefinition
{
    private readonly string name;
    private readonly IReadOnlyList<ItemDetailDefinition> details;
    private readonly ISortableItemDetail? defaultSortDetail;

    public PreviewableItemDefinition(string zName, IEnumerable<ItemDetailDefinition> zDetails)
    {
        name = zName;
        // Copied into a read-only list, so later changes to the caller's collection do not reach
        // the definition.
        details = zDetails.ToList().AsReadOnly();
        // The first sortable detail in column order wins, so reordering the columns can change the
        // default sort; it is null when none is sortable.
        defaultSortDetail = details.OfType<ISortableItemDetail>().FirstOrDefault();
    }

    public string Name => name;
    public IReadOnlyList<ItemDetailDefinition> Details => details;
    public ISortableItemDetail? DefaultSortDetail => defaultSortDetail;

    /// <summary>
    /// Keeps the column order and builds a new list on each call.
    /// </summary>
    public List<IFilterableItemDetail> GetFilterableDetails() => details.OfType<IFilterableItemDetail>().ToList();

    public override string ToString() => name;
}
