/*
 * Cuts the items into pages and shows one row view for each item on the current page. The page
 * size comes from the available height, and PreviewableItemListPaging works out the slice. Page
 * moves change the number alone; RefreshItems applies it and stores the page count that the next
 * move is checked against.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Layout;

namespace ZephParty.Debug.LocPreview;

/// <summary>The paged list of preview items; as many rows per page as fit in the bounding widget.</summary>
public class PreviewableItemListView : GuiSpawningLayoutList<PreviewableItemView>
{
    public Widget? allowableItemAreaWidget;
    private int currentPage = 1;
    private int numPagesLastRefresh;

    public int CurrentPage => currentPage;
    public int NumPagesLastRefresh => numPagesLastRefresh;

    public int GetNumPerPage()
    {
        // Takes the height of a cell in the row template, reached through two nested templates; a
        // missing link gives 0 and so no rows.
        float itemHeight = templateToClone?.detailList?.templateToClone?.Widget?.Height ?? 0;
        if (allowableItemAreaWidget == null || itemHeight <= 0) return 0;
        // Rounded down so that no row is cut off: a height of 100 with rows of 30 gives 3.
        return (int)Math.Floor(allowableItemAreaWidget.Height / itemHeight);
    }

    public void RefreshItems(IReadOnlyList<PreviewableItem> zItems, PreviewableItem? zActiveItem)
    {
        var paging = PreviewableItemListPaging.Compute(zItems.Count, GetNumPerPage(), currentPage);
        // Stores the page back because it may have been lowered to fit a shorter list.
        currentPage = paging.CurrentPage;
        BuildViewsIfNeeded(paging.NumShown);
        for (int k = 0; k < Views.Count; k++)
        {
            var item = zItems[paging.FirstIndex + k];
            // The active row is found by reference, so an equal copy of the active item would not
            // be marked.
            Views[k].Refresh(item, ReferenceEquals(item, zActiveItem));
        }
        numPagesLastRefresh = paging.NumPages;
    }

    /// <summary>
    /// Uses the page count of the last refresh, which is 0 before the first one, so an early press
    /// leaves the page as it is.
    /// </summary>
    public void MoveToNextPage() => currentPage = PreviewableItemListPaging.NextPage(currentPage, numPagesLastRefresh);

    public void MoveToPreviousPage() => currentPage = PreviewableItemListPaging.PreviousPage(currentPage);
}
