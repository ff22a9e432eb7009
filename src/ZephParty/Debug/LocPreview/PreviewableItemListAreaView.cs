/*
 * Places the column headers and the item rows as one block, and passes refreshes and page moves on
 * to them.
 */
using ZephParty.Gui.Layout;

namespace ZephParty.Debug.LocPreview;

public class PreviewableItemListAreaView : GuiAutomaticLayoutList
{
    public PreviewableItemDetailHeaderListView? headerList;
    public PreviewableItemListView? itemList;

    protected override void Awake()
    {
        base.Awake();
        // The headers are registered before the rows, which sets their order among the children.
        if (headerList != null) RegisterChildElement(headerList);
        if (itemList != null) RegisterChildElement(itemList);
    }

    public void Refresh(PreviewableItemDefinition zDefinition, IReadOnlyList<PreviewableItem> zItems, PreviewableItem? zActiveItem)
    {
        headerList?.Refresh(zDefinition.Details);
        itemList?.RefreshItems(zItems, zActiveItem);
    }

    /// <summary>
    /// Changes the page number in the item list without redrawing; the rows move at the next
    /// Refresh.
    /// </summary>
    public void MoveToNextPage() => itemList?.MoveToNextPage();

    public void MoveToPreviousPage() => itemList?.MoveToPreviousPage();
}
