/*
 * Shows one item's values and makes the item current when the row is tapped quickly. The press and
 * the click are timed separately: the press time goes to the tap timer, which judges the click
 * against it. Rows are reused as pages and filters change, so a tap uses the id stored by the
 * latest Refresh.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.LocPreview;

/// <summary>One row of the preview list; a quick tap on it picks its item.</summary>
public class PreviewableItemView : LayoutPassDownElement
{
    public PreviewableItemDetailListView? detailList;
    public SceneObject? activeVisual;
    public GuiSimpleButtonView? bgButton;
    private readonly PreviewableItemTapTimer tapTimer = new();
    private string? itemIdFromLastRefresh;

    public override GuiLayoutElement? TargetChild => detailList;

    protected override void Awake()
    {
        base.Awake();
        bgButton?.ButtonPressedEvent.RegisterListener(() => tapTimer.HandlePressed(Now));
        bgButton?.ButtonClickedEvent.RegisterListener(() => HandleClicked(Now));
    }

    /// <summary>
    /// Real time since startup, used for both press and click so that they can be compared; 0 when
    /// there is no world.
    /// </summary>
    private float Now => World?.Time.RealtimeSinceStartup ?? 0f;

    public void HandleClicked(float zTime)
    {
        // Pressed at 10.0 and clicked at 10.2, the item is picked; clicked at 10.5, the hold was
        // too long and nothing happens.
        if (tapTimer.IsQuickTap(zTime)) DebugLocalisationPreviewManager.Instance?.TrySetCurrentItemUsingId(itemIdFromLastRefresh);
    }

    public void HandlePressed(float zTime) => tapTimer.HandlePressed(zTime);

    public void Refresh(PreviewableItem zItem, bool zIsActive)
    {
        detailList?.Refresh(zItem.GetAllDetailValuesAsStrings());
        activeVisual?.EnsureActive(zIsActive);
        itemIdFromLastRefresh = zItem.Id;
    }
}
