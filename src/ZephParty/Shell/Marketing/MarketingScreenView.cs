using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;

namespace ZephParty.Shell.Marketing;

/// <summary>The marketing screen: the framework can show it, nothing in the app goes to it, it has no content.</summary>
public class MarketingScreenView : GuiTransitioningScreenView<MarketingScreenState>
{
    public ViewValueSunburstView? sunburstView;

    public override eGuiScreenType ScreenType => eGuiScreenType.MARKETING;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
    }

    protected override void RefreshView(MarketingScreenState zState)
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
