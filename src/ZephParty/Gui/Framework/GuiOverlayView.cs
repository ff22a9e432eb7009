using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Framework;

/// <summary>Base of every overlay view: the view of one overlay type, shown while its overlay has a state. Its
/// panel's depth decides which overlays it hides from touches when it blocks interaction below it.</summary>
public abstract class GuiOverlayView : GuiRootObjectView
{
    public Panel? panel;

    public Panel? Panel => panel;

    public abstract eGuiOverlayType OverlayType { get; }

    public virtual bool IsBlockingInteractionBelow => false;

    public virtual void RefreshOverlay(GuiOverlayState zOverlayState)
    {
    }

    public virtual void BeforeFirstRefresh()
    {
        CallBeforeFirstRefreshOnAutoButtonInteractionViews();
        if (panel == null) panel = GetComponent<Panel>();
    }

    public virtual void AfterFirstRefresh()
    {
    }

    public virtual void LastRefresh()
    {
    }
}
