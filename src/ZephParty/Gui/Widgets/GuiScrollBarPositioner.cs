using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>Places a scroll bar against an edge of another widget.</summary>
public abstract class GuiScrollBarPositioner : Component
{
    public abstract void RepositionScrollBar();
}
