using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;

namespace ZephParty.Gui.Widgets;

/// <summary>The rule the horizontal and vertical positioners share: sets the bar's thickness across its axis and
/// moves it along the other axis until it sits just outside the chosen edge, less the overlap.</summary>
public abstract class GuiEdgeScrollBarPositioner : GuiScrollBarPositioner
{
    public GuiWidgetTabMo? targetWidget;
    public Widget? scrollBarWidget;
    public int overlap;
    public IntTabMo? thicknessOverride;

    /// <summary>True for a bar placed above or below its target (moved along y), false for one beside it.</summary>
    protected abstract bool MovesVertically { get; }

    /// <summary>Whether the bar hugs an edge at all, and whether that is the target's upper (top or right) one.</summary>
    protected abstract (bool Hugs, bool UpperEdge) Side { get; }

    public override void RepositionScrollBar()
    {
        if (scrollBarWidget == null) return;
        int thickness = thicknessOverride?.Value ?? 0;
        if (thickness > 0)
        {
            if (MovesVertically) scrollBarWidget.Height = thickness;
            else scrollBarWidget.Width = thickness;
        }
        HugEdge();
    }

    protected void HugEdge()
    {
        var target = targetWidget?.Value;
        var (hugs, upper) = Side;
        if (scrollBarWidget == null || target == null || !hugs) return;
        var axis = MovesVertically ? Vector3.UnitY : Vector3.UnitX;
        var bar = scrollBarWidget.Transform;
        float o = bar.Parent == null ? overlap : Vector3.Dot(bar.Parent.TransformPoint(axis * overlap), axis);
        var (targetLow, targetHigh) = WidgetHelper.GetDiagonalWorldCorners(target);
        var (barLow, barHigh) = WidgetHelper.GetDiagonalWorldCorners(scrollBarWidget);
        float edge = Vector3.Dot(upper ? targetHigh : targetLow, axis);
        float own = Vector3.Dot(upper ? barLow : barHigh, axis);
        bar.Position += axis * (edge - own - o);
    }
}
