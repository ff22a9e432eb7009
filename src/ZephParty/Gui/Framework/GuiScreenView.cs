namespace ZephParty.Gui.Framework;

/// <summary>Base of every screen view: the view of one screen type, refreshed from that screen's state every frame
/// while it is the live view of the screen view container.</summary>
public abstract class GuiScreenView : GuiRootObjectView
{
    public abstract eGuiScreenType ScreenType { get; }

    public abstract void RefreshScreen(GuiScreenState zState);

    public virtual void BeforeFirstRefresh()
    {
    }

    public virtual void AfterFirstRefresh()
    {
    }

    public virtual void LastRefresh()
    {
    }
}
