/*
 * Gives a column one comparer per sort direction, taking whole items.
 */
namespace ZephParty.Debug.LocPreview;

public interface ISortableItemDetail : IItemDetail
{
    int AscendingSortComparer(PreviewableItem zA, PreviewableItem zB);
    int DescendingSortComparer(PreviewableItem zA, PreviewableItem zB);
}
