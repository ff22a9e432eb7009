using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Layout;

/// <summary>A plain container: lays its children out in order and reports the union of their rectangles. It does
/// not move them.</summary>
public class GuiLayoutGroup : GuiLayoutElement
{
    public List<GuiLayoutElement> children = new();

    public override Vector2 LocalMinCorner => LayoutStacking.MinOfIncluded(this, children);

    public override Vector2 LocalMaxCorner => LayoutStacking.MaxOfIncluded(this, children);

    public override bool IsConsideredDirtySinceLastLayout
    {
        get
        {
            if (flaggedAsDirtySinceLastLayout) return true;
            foreach (var c in children)
                if (c != null && c.IsConsideredDirtySinceLastLayout) return true;
            return false;
        }
    }

    protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        foreach (var c in children) c?.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
    }

    public override void RefreshVisibilityBasedOnRect(Rect zVisibleArea) => RefreshChildrenVisibility(children, zVisibleArea);
}
