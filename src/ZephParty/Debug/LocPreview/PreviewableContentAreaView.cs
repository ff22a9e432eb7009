/*
 * Joins the filter row, the paged item list and the page buttons of the open list. Awake registers
 * the filters and the list container for layout and wires the buttons; Refresh then passes the
 * current definition, items and active item down to the children. The buttons change the page
 * number alone, and the rows follow at the next Refresh.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.LocPreview;

/// <summary>The open item list: the filters above, the paged list below.</summary>
public class PreviewableContentAreaView : GuiAutomaticLayoutList
{
    public PreviewableItemDetailFilterListView? filterList;
    public GuiLayoutElement? itemListContainer;
    public PreviewableItemListAreaView? itemListArea;
    public GuiSimpleButtonView? nextPageButton;
    public GuiSimpleButtonView? previousPageButton;

    protected override void Awake()
    {
        base.Awake();
        // Registered before the list container so that the filters come first among the children.
        if (filterList != null) RegisterChildElement(filterList);
        if (itemListContainer != null) RegisterChildElement(itemListContainer);
        nextPageButton?.ButtonClickedEvent.RegisterListener(() => itemListArea?.MoveToNextPage());
        previousPageButton?.ButtonClickedEvent.RegisterListener(() => itemListArea?.MoveToPreviousPage());
    }

    public void Refresh(bool zShown, PreviewableItemDefinition? zDefinition, IReadOnlyList<PreviewableItem> zItems, PreviewableItem? zActiveItem)
    {
        SceneObject.EnsureActive(zShown);
        // A hidden list, or one without a definition, skips the work of building rows; the
        // children keep what they last showed.
        if (!zShown || zDefinition == null) return;
        filterList?.Refresh(zDefinition.GetFilterableDetails());
        itemListArea?.Refresh(zDefinition, zItems, zActiveItem);
        // Comes last because the refreshes above can change how many filter, header and row views
        // there are to lay out.
        RefreshLayout(true);
    }
}
