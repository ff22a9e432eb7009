/*
 * Shows a column title, marks the column being sorted on and reports presses to the manager. The
 * manager owns the sort column and direction; this view reads them in Refresh and keeps just the
 * detail it last showed. A press on a column that cannot be sorted does nothing.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.LocPreview;

/// <summary>A column header; pressing a sortable one sorts on it or flips the direction.</summary>
public class PreviewableItemDetailHeaderView : WidgetLayoutElement
{
    public Label? nameLabel;
    public GuiSimpleButtonView? sortButton;
    public SceneObject? sortEnabledVisual;
    public SceneObject? sortAscendingVisual;
    public SceneObject? sortDescendingVisual;
    private ISortableItemDetail? sortableDetailLastRefresh;

    protected override void Awake()
    {
        base.Awake();
        sortButton?.ButtonClickedEvent.RegisterListener(HandleSortPressed);
    }

    public void HandleSortPressed()
    {
        if (sortableDetailLastRefresh != null) DebugLocalisationPreviewManager.Instance?.HandleSortDetailPressed(sortableDetailLastRefresh);
    }

    public void Refresh(ItemDetailDefinition zDetail)
    {
        if (nameLabel != null) nameLabel.Text = zDetail.Name;
        var manager = DebugLocalisationPreviewManager.Instance;
        // Null for a column that cannot be sorted, which also turns off HandleSortPressed.
        sortableDetailLastRefresh = zDetail as ISortableItemDetail;
        // The null check comes first because two nulls count as the same reference: without it,
        // unsortable columns would be marked whenever no sort detail is set. The comparison relies
        // on the detail objects being shared.
        sortEnabledVisual?.EnsureActive(sortableDetailLastRefresh != null && ReferenceEquals(sortableDetailLastRefresh, manager?.GetDetailToSortOn()));
        // The direction is one setting for the whole list, so both arrows are set on unsorted
        // columns too. It counts as ascending when there is no manager.
        bool ascending = manager?.GetSortDirectionIsAscending() ?? true;
        sortAscendingVisual?.EnsureActive(ascending);
        sortDescendingVisual?.EnsureActive(!ascending);
    }
}
