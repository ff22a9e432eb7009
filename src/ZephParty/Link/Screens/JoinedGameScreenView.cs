using ZephParty.Core.Localisation;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;

namespace ZephParty.Link.Screens;

/// <summary>The console has taken the player into its game, or a game has ended: eyes on the TV; at the end of a
/// game in this app, that the game is over.</summary>
public class JoinedGameScreenView : GuiTransitioningScreenView<JoinedGameScreenState>
{
    public const string TITLE = "JoinedGameTitle";
    public const string MESSAGE = "JoinedGameMessage";
    public const string GAME_OVER_TITLE = "InAppGameOverTitle";
    public const string GAME_OVER_MESSAGE = "InAppGameOverMessage";

    public ViewValueSunburstView? sunburstView;
    public DynamicLocalisedLabel? title;
    public DynamicLocalisedLabel? message;

    public override eGuiScreenType ScreenType => eGuiScreenType.JOINED_GAME;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
    }

    protected override void RefreshView(JoinedGameScreenState zState)
    {
        base.RefreshView(zState);
        // The view is reused: every showing says which of the two it is.
        string wantedTitle = zState.IsGameOver ? GAME_OVER_TITLE : TITLE;
        if (title != null && title.StringId != wantedTitle) title.SetText(wantedTitle);
        string wantedMessage = zState.IsGameOver ? GAME_OVER_MESSAGE : MESSAGE;
        if (message != null && message.StringId != wantedMessage) message.SetText(wantedMessage);
        sunburstView?.RefreshView(false);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }
}
