using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Layout;

/// <summary>A layout element the size of the widget on its own scene object.</summary>
public class WidgetLayoutElement : AbstractWidgetLayoutElement
{
    public Widget? widget;

    protected override void Awake()
    {
        base.Awake();
        widget = GetComponent<Widget>();
    }

    public override Widget? Widget
    {
        get
        {
            if (widget == null || !widget.IsAlive) widget = GetComponent<Widget>();
            return widget;
        }
    }
}
