/*
 * Sets the bar's width when the override gives a positive value, then shifts the bar sideways
 * against the target's edge in world space. The width goes first because the corners read
 * afterwards depend on it. Without a side or a target only the width changes.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;

namespace ZephParty.Gui.Widgets;

/// <summary>Sets a vertical bar's thickness and places it just outside the left or right edge of its list.</summary>
public class VerticalScrollBarPositioner : GuiScrollBarPositioner
{
    public enum eSide
    {
        NONE = 0,
        LEFT = 1,
        RIGHT = 2,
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
        if (thickness > 0) scrollBarWidget.Width = thickness;
        var target = targetWidget?.Value;
        if (hug == eSide.NONE || target == null) return;
        var bar = scrollBarWidget.Transform;
        float p = bar.Parent == null ? overlap : bar.Parent.TransformPoint(new Vector3(overlap, 0f, 0f)).X;
        var (targetBottomLeft, targetTopRight) = WidgetHelper.GetDiagonalWorldCorners(target);
        var (barBottomLeft, barTopRight) = WidgetHelper.GetDiagonalWorldCorners(scrollBarWidget);
        // LEFT brings the bar's right edge to the target's left: target left 100, bar right 130
        // and p 5 give -35, so the bar's right edge ends at 95.
        float dx = hug == eSide.LEFT ? targetBottomLeft.X - barTopRight.X - p : targetTopRight.X - barBottomLeft.X - p;
        bar.Position += new Vector3(dx, 0f, 0f);
    }
}
