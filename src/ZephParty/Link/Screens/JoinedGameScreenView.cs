using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;

namespace ZephParty.Link.Screens;

/// <summary>The console has taken the player into its game, or a game has ended: eyes on the TV.</summary>
public class JoinedGameScreenView : GuiTransitioningScreenView<JoinedGameScreenState>
{
    public ViewValueSunburstView? sunburstView;

    public override eGuiScreenType ScreenType => eGuiScreenType.JOINED_GAME;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
    }

    protected override void RefreshView(JoinedGameScreenState zState)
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
