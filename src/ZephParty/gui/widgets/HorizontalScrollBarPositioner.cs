/*
 * Sets the bar's height when the override gives a positive value, then shifts the bar vertically
 * against the target's edge in world space. RepositionScrollBar does both in that order, because
 * the bar's corners depend on its height. PositionVertically can be called alone, so it repeats
 * the null and side checks.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;

namespace ZephParty.Gui.Widgets;

/// <summary>Sets a horizontal bar's thickness and hugs it to the top or bottom edge of a target widget.</summary>
public class HorizontalScrollBarPositioner : GuiScrollBarPositioner
{
    public enum eSide
    {
        NONE = 0,
        TOP = 1,
        BOTTOM = 2,
    }

    public eSide hug;
    public GuiWidgetTabMo? targetWidget;
    public Widget? scrollBarWidget;
    public int overlap;
    public IntTabMo? thicknessOverride;

    public override void RepositionScrollBar()
    {
        if (scrollBarWidget == null) return;
        int thickness = thicknessOverride?.Value ?? 0;
        if (thickness > 0) scrollBarWidget.Height = thickness;
        if (hug != eSide.NONE) PositionVertically();
    }

    public void PositionVertically()
    {
        var target = targetWidget?.Value;
        if (scrollBarWidget == null || target == null || hug == eSide.NONE) return;
        var bar = scrollBarWidget.Transform;
        var parent = bar.Parent;
        float o = parent == null ? overlap : parent.TransformPoint(new Vector3(0f, overlap, 0f)).Y;
        var (targetBottomLeft, targetTopRight) = WidgetHelper.GetDiagonalWorldCorners(target);
        var (barBottomLeft, barTopRight) = WidgetHelper.GetDiagonalWorldCorners(scrollBarWidget);
        // TOP brings the bar's bottom edge to the target's top, BOTTOM the bar's top edge to the
        // target's bottom. With target top 200, bar bottom 150 and o 10 the bar rises by 40, so
        // its bottom ends at 190.
        float edge = hug == eSide.TOP ? targetTopRight.Y : targetBottomLeft.Y;
        float own = hug == eSide.TOP ? barBottomLeft.Y : barTopRight.Y;
        bar.Position += new Vector3(0f, edge - own - o, 0f);
    }
}
