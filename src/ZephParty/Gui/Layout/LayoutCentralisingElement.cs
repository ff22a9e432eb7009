/*
 * Refreshes the child, then shifts it by the midpoint of its rectangle.
 */
using System.Numerics;

namespace ZephParty.Gui.Layout;

/// <summary>Centres its child on its own origin on the chosen axes.</summary>
public class LayoutCentralisingElement : LayoutSingleChildElement
{
    public bool horizontal = true;
    public bool vertical = true;

    protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        base.PerformLayoutRefresh(zOnlyPerformOnChildrenIfDirty);
        if (child == null) return;
        child.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
        // Measured after the child's refresh and including its current offset: a child at x 10
        // spanning 0 to 40 moves to -10, and repeating the refresh shifts nothing.
        var m = (LocalMinCorner + LocalMaxCorner) / 2f;
        var p = child.CachedTransform.LocalPosition;
        child.SetPosition(new Vector3(horizontal ? p.X - m.X : p.X, vertical ? p.Y - m.Y : p.Y, p.Z));
    }
}
