using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Keeps the widget on its own object centred on and sized to a layout element, after all updates of
/// every frame.</summary>
public class WidgetLayoutSlave : Component
{
    public GuiLayoutElement? master;
    public Widget? widget;

    protected override void Awake()
    {
        base.Awake();
        widget = GetComponent<Widget>();
    }

    protected override void LateUpdate()
    {
        if (master == null || !master.IsAlive || widget == null || !widget.IsAlive) return;
        var c = master.GetCentre();
        var min = master.GetMinCorner(widget.Transform);
        var max = master.GetMaxCorner(widget.Transform);
        widget.Transform.Position = new Vector3(c.X, c.Y, 0f);
        widget.Pivot = Pivot.Center;
        widget.Width = EngineMath.RoundToInt(MathF.Abs(max.X - min.X));
        widget.Height = EngineMath.RoundToInt(MathF.Abs(max.Y - min.Y));
    }
}
