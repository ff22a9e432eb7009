using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Framework;

// Seam: the shared background's drawing, movement and zoom come with the background view's own work.
/// <summary>The shared background behind every screen, refreshed first each frame by the top view.</summary>
public class GuiBackgroundView : Component
{
    public virtual void RefreshView()
    {
    }
}
