/*
 * Tables the rules that decide which cog menu buttons show on a screen and whether the overlay
 * itself comes up there. The tests call the static helper directly with a screen type and the game
 * flags, without building a world or a view, so a failing row points at the rule and not at the
 * layout. The last test goes one step further and feeds the returned configuration into an overlay
 * state to see the mode it starts in.
 */
using ZephParty.Gui.Framework;
using ZephParty.Shell.Options;

namespace ZephParty.Tests.Shell.Overlays;

public sealed class OptionsOverlayVisibilityTests
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, so the helper's label id has to stay a
    /// const for these rows to compile.
    /// </summary>
    private const string LEAVE = OptionsOverlayVisiblityHelper.LEAVE_GAME_LABEL_ID;

    [Theory]
    // Outside any game: never, and no label.
    [InlineData(eGuiScreenType.INITIAL, false, false, false, "")]
    [InlineData(eGuiScreenType.LOOK_AT_TV_HOLDING, false, false, false, "")]
    // A party game: only where leaving is allowed, never on the main menu.
    [InlineData(eGuiScreenType.INITIAL, true, false, false, LEAVE)]
    [InlineData(eGuiScreenType.LOOK_AT_TV_HOLDING, true, false, true, LEAVE)]
    [InlineData(eGuiScreenType.SORTING, true, false, true, LEAVE)]
    [InlineData(eGuiScreenType.GAMEPLAY_PROTOTYPE, true, false, true, LEAVE)]
    [InlineData(eGuiScreenType.LEGAL_INFO, true, false, false, LEAVE)]
    // A pass-and-play game: everywhere but where leaving is not allowed, the main menu included.
    [InlineData(eGuiScreenType.INITIAL, false, true, true, LEAVE)]
    [InlineData(eGuiScreenType.PASS_PLAY_TEAM_SELECT, false, true, true, LEAVE)]
    [InlineData(eGuiScreenType.PASS_PLAY_PASS, false, true, true, LEAVE)]
    [InlineData(eGuiScreenType.PASS_PLAY_RESULTS, false, true, false, LEAVE)]
    [InlineData(eGuiScreenType.CONNECTION_HELP, false, true, false, LEAVE)]
    public void TheLeaveButtonFollowsTheScreenAndTheGame(eGuiScreenType zScreen, bool zParty, bool zPassPlay, bool zShows, string zLabel)
    {
        // The label follows the game alone, not the button: on INITIAL in a party game the button
        // is hidden, yet the label is still LEAVE. It is empty just in the rows where neither kind
        // of game runs.
        Assert.Equal(zShows, OptionsOverlayVisiblityHelper.ShouldLeaveButtonShow(zScreen, zParty, zPassPlay, out var label));
        Assert.Equal(zLabel, label);
    }

    /// <summary>
    /// The flags after the screen are help, intro, legal and privacy. INITIAL shows all four, the
    /// three connection screens keep help alone, and the last two screens show none.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.INITIAL, true, true, true, true)]
    [InlineData(eGuiScreenType.MANUAL_IP_ENTRY, true, false, false, false)]
    [InlineData(eGuiScreenType.CHOOSE_ZOLT, true, false, false, false)]
    [InlineData(eGuiScreenType.WIFI_DIRECT, true, false, false, false)]
    [InlineData(eGuiScreenType.LEGAL_INFO, false, false, false, false)]
    [InlineData(eGuiScreenType.TRIVIA_ANSWER, false, false, false, false)]
    public void TheOtherButtonsFollowTheScreen(eGuiScreenType zScreen, bool zHelp, bool zIntro, bool zLegal, bool zPrivacy)
    {
        Assert.Equal(zHelp, OptionsOverlayVisiblityHelper.ShouldConnectionHelpButtonShow(zScreen));
        Assert.Equal(zIntro, OptionsOverlayVisiblityHelper.ShouldIntroSlidesButtonShow(zScreen));
        Assert.Equal(zLegal, OptionsOverlayVisiblityHelper.ShouldLegalInfoButtonShow(zScreen));
        // Passing true takes the preferences condition out of play, so this line tests the
        // screen's part of the rule; the call with false then has to give false whatever the
        // screen is.
        Assert.Equal(zPrivacy, OptionsOverlayVisiblityHelper.ShouldPrivacyButtonShow(zScreen, true));
        // Privacy only when the preferences may be changed; mute always.
        Assert.False(OptionsOverlayVisiblityHelper.ShouldPrivacyButtonShow(zScreen, false));
        Assert.True(OptionsOverlayVisiblityHelper.ShouldMuteButtonShow());
    }

    [Fact]
    public void TheCogMenuIsOnEveryScreenButTheStartScreenWithAFreshConfiguration()
    {
        Assert.Equal(eGuiScreenOverlaySupportType.NOT_SUPPORTED,
            OptionsOverlayVisiblityHelper.IsOptionsOverlayOnUpcomingScreen(eGuiScreenType.STARTUP, null, eGuiScreenTransitionType.STANDARD_VANILLA, out var none));
        Assert.Null(none);
        Assert.Equal(eGuiScreenOverlaySupportType.FORCE_APPEAR,
            OptionsOverlayVisiblityHelper.IsOptionsOverlayOnUpcomingScreen(eGuiScreenType.INITIAL, null, eGuiScreenTransitionType.STANDARD_VANILLA, out var config));
        // IsType demands the exact type, not a subclass, and returns the value already cast for
        // the checks below.
        var copy = Assert.IsType<OptionsOverlayInitialConfiguration>(config);
        // VanillaIn is a shared static preset. Handing out that very object would let a change
        // made for one screen leak into later ones, so a separate instance is required.
        Assert.NotSame(OptionsOverlayInitialConfiguration.VanillaIn, copy);
        // The copy must also carry the right content: a state made from it starts with the top bar
        // alone, not with the panel open.
        Assert.Equal(OptionsOverlayState.eMode.TOP_BAR_ONLY, new OptionsOverlayState(copy).Mode);
    }
}
