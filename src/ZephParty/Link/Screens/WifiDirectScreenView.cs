/*
 * Shows fixed help, so its state is never read here: the top bar and sunburst are prepared before
 * the first refresh, and after that only the sunburst is driven, by each refresh and by a final
 * SetValues in LastRefresh.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;

namespace ZephParty.Link.Screens;

/// <summary>How to join through the console's own Wi-Fi; left with the navigation bar's back button.</summary>
public class WifiDirectScreenView : GuiTransitioningScreenView<WifiDirectScreenState>
{
    public TopBarViewInstance? topBarView;
    public ViewValueSunburstView? sunburstView;

    public override eGuiScreenType ScreenType => eGuiScreenType.WIFI_DIRECT;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        topBarView?.BeforeFirstRefresh(true);
        sunburstView?.BeforeFirstRefresh(true, false, true);
    }

    protected override void RefreshView(WifiDirectScreenState zState)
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
