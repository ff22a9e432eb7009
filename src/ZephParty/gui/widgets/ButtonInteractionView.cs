using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

// Seam: the button interaction profiles fill in the press and toggle animations.
public class ButtonInteractionView : Component
{
    public virtual void BeforeFirstRefresh()
    {
    }

    public virtual void RefreshView()
    {
    }
}
