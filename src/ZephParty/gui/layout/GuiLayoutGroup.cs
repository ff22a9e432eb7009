/*
 * Presents a list of child elements as one layout element by combining their corners, dirty state
 * and refreshes. The corners are worked out again on each read, relative to the group's own
 * transform, so they follow the children's current state without a cache to invalidate.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Layout;

/// <summary>A plain container: lays its children out in order and reports the union of their rectangles. It does
/// not move them.</summary>
public class GuiLayoutGroup : GuiLayoutElement
{
    public List<GuiLayoutElement> children = new();

    public override Vector2 LocalMinCorner
    {
        get
        {
            bool any = false;
            var min = new Vector2(float.MaxValue);
            foreach (var c in children)
            {
                // Null slots and children switched off for layout do not widen the rectangle.
                if (c == null || !c.layoutEnabled) continue;
                min = Vector2.Min(min, c.GetMinCorner(CachedTransform));
                any = true;
            }
            // With no counted child, min would still be float.MaxValue, so an empty group reports
            // zero for both corners.
            return any ? min : Vector2.Zero;
        }
    }

    public override Vector2 LocalMaxCorner
    {
        get
        {
            bool any = false;
            var max = new Vector2(float.MinValue);
            foreach (var c in children)
            {
                if (c == null || !c.layoutEnabled) continue;
                max = Vector2.Max(max, c.GetMaxCorner(CachedTransform));
                any = true;
            }
            return any ? max : Vector2.Zero;
        }
    }

    public override bool IsConsideredDirtySinceLastLayout
    {
        get
        {
            // The own flag or the first dirty child settles it; children disabled for layout count
            // here, unlike in the corners.
            if (flaggedAsDirtySinceLastLayout) return true;
            foreach (var c in children)
                if (c != null && c.IsConsideredDirtySinceLastLayout) return true;
            return false;
        }
    }

    protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        // Children refresh in list order, with the only-if-dirty choice passed down unchanged.
        foreach (var c in children) c?.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
    }

    public override void RefreshVisibilityBasedOnRect(Rect zVisibleArea) => RefreshChildrenVisibility(children, zVisibleArea);
}
