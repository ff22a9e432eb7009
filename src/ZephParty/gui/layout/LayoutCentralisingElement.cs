/*
 * Wraps a single child, reports that child's corners as its own, and on each layout refresh shifts
 * the child so that the middle of its rectangle lands on this element's origin.
 */
using System.Numerics;

namespace ZephParty.Gui.Layout;

/// <summary>Centres its child on its own origin on the chosen axes.</summary>
public class LayoutCentralisingElement : GuiLayoutElement
{
    public bool horizontal = true;
    public bool vertical = true;
    public GuiLayoutElement? child;

    public override Vector2 LocalMinCorner => child == null ? Vector2.Zero : child.GetMinCorner(CachedTransform);

    public override Vector2 LocalMaxCorner => child == null ? Vector2.Zero : child.GetMaxCorner(CachedTransform);

    public override bool IsConsideredDirtySinceLastLayout
        => flaggedAsDirtySinceLastLayout || (child != null && child.IsConsideredDirtySinceLastLayout);

    protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        base.PerformLayoutRefresh(zOnlyPerformOnChildrenIfDirty);
        if (child == null) return;
        // The child must refresh first, since its corners, read just below, may change with its
        // layout.
        child.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
        // Corners (10, 0) and (30, 20) give the midpoint (20, 10); a child at x = 5 then moves to
        // x = -15, while an axis switched off keeps its position.
        var m = (LocalMinCorner + LocalMaxCorner) / 2f;
        var p = child.CachedTransform.LocalPosition;
        child.SetPosition(new Vector3(horizontal ? p.X - m.X : p.X, vertical ? p.Y - m.Y : p.Y, p.Z));
    }
}
