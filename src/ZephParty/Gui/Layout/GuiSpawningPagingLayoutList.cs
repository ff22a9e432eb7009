using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Layout;

/// <summary>A spawning list that shows one page of items at a time in the height of an item area. The owner calls
/// <see cref="RefreshView"/> with the number of items and fills each shown view in <see cref="OnRefreshView"/>;
/// page moves take effect at the next refresh.</summary>
public class GuiSpawningPagingLayoutList<T> : GuiSpawningLayoutList<T> where T : LayoutPagingElement
{
    public int currentPage = 1;
    public int numPagesLastRefresh;
    public Widget? allowableItemAreaWidget;

    public int CurrentPage => currentPage;

    public int TotalNumPages => numPagesLastRefresh;

    public void MoveToNextPage()
    {
        if (currentPage < numPagesLastRefresh) currentPage++;
    }

    public void MoveToPreviousPage()
    {
        if (currentPage > 1) currentPage--;
    }

    public void RefreshView(int zNumItems) => RefreshItems(zNumItems);

    /// <summary>How many items fit the area; 0 without an area or a template, or when an item and its gap take
    /// no height (no count would be meaningful then).</summary>
    public int MeasureNumItemsPerPage()
    {
        if (allowableItemAreaWidget == null || templateToClone == null) return 0;
        float step = templateToClone.ItemHeight + spaceBetweenElements;
        if (step <= 0f) return 0;
        return (int)MathF.Floor((allowableItemAreaWidget.Height - (topBufferSpace + bottomBufferSpace)) / step);
    }

    public void RefreshItems(int zNumItems)
    {
        int per = MeasureNumItemsPerPage();
        int pages;
        if (per <= 0)
        {
            EnsureExistingViewsDestroyed();
            pages = 0;
        }
        else
        {
            pages = (int)MathF.Ceiling((float)zNumItems / per);
            if (pages < currentPage) currentPage = pages;
            int c = currentPage - 1;
            if (c < 0) c = 0;
            else if (c > pages - 1) c = pages - 1;
            int last = Math.Min(per * (c + 1) - 1, zNumItems - 1);
            int first = per * c;
            RefreshPageItemViews(last - first + 1, first, last);
        }
        numPagesLastRefresh = pages;
    }

    public void RefreshPageItemViews(int zCount, int zIndexOfFirst, int zIndexOfLast)
    {
        BuildViewsIfNeeded(Math.Max(0, zCount));
        for (int k = 0; zIndexOfFirst + k <= zIndexOfLast && k < Views.Count; k++)
            OnRefreshView(Views[k], zIndexOfFirst + k);
    }

    protected virtual void OnRefreshView(T zView, int zIndex)
    {
    }
}
