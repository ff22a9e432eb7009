using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Seam: an element of the app's layouts. Only the dirty flag that localised labels raise exists so far.</summary>
public class GuiLayoutElement : Component
{
    public bool IsDirtySinceLastLayout { get; private set; }

    /// <summary>The element's content changed: layouts containing it must be redone.</summary>
    public void FlagAsDirtySinceLastLayout() => IsDirtySinceLastLayout = true;
}
