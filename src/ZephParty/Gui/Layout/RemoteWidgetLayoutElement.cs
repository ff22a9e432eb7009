using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Layout;

/// <summary>A layout element the size of a widget set on it, which may live on another scene object.</summary>
public class RemoteWidgetLayoutElement : AbstractWidgetLayoutElement
{
    public Widget? widget;

    public override Widget? Widget => widget;
}
