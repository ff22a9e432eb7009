/*
 * Drives the help screen's backdrop through the view's life: set up before the first refresh,
 * refreshed with the state, given its values in the last refresh. The state has nothing to
 * display, so texts and buttons stay as they were built.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;

namespace ZephParty.Link.Screens;

/// <summary>Connection help: type the console's address, or read about the console's own Wi-Fi.</summary>
public class ConnectionHelpScreenView : GuiTransitioningScreenView<ConnectionHelpScreenState>
{
    /// <summary>
    /// Optional: its setup is skipped when null.
    /// </summary>
    public TopBarViewInstance? topBar;
    public ViewValueSunburstView? sunburstView;

    public override eGuiScreenType ScreenType => eGuiScreenType.CONNECTION_HELP;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        topBar?.BeforeFirstRefresh(true);
        sunburstView?.BeforeFirstRefresh(true, false, true);
    }

    protected override void RefreshView(ConnectionHelpScreenState zState)
    {
        base.RefreshView(zState);
        sunburstView?.RefreshView(false);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }
}
