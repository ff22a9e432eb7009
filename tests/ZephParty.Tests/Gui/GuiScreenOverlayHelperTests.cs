/*
 * Checks the helper that decides, for an overlay and a screen, whether the overlay must appear
 * there, may stay if it is already open, or has no place there. The answer comes from a static
 * call that also hands back a configuration through an out parameter, so no hub, screen or overlay
 * state is set up. A table covers the decisions, and a second test looks at the configuration.
 */
using ZephParty.Gui.Framework;
using ZephParty.Shell.Options;

namespace ZephParty.Tests.Gui;

public class GuiScreenOverlayHelperTests
{
    /// <summary>
    /// Keeps the third argument null and the transition type fixed, so in these tests the answer
    /// can vary only with the overlay and the screen.
    /// </summary>
    private static eGuiScreenOverlaySupportType Ask(eGuiOverlayType zOverlay, eGuiScreenType zScreen, out GuiOverlayInitialConfiguration? zConfig)
        => GuiScreenOverlayHelper.DoesScreenSupportOverlay(zOverlay, zScreen, null, out zConfig, eGuiScreenTransitionType.STANDARD_VANILLA);

    /// <summary>
    /// One overlay can get different answers: OPTIONS is forced on INITIAL but refused on STARTUP,
    /// and PASS_PLAY_PROGRESS is refused on team select, forced from team ready to pass, and
    /// refused again on the reveal countdown. NOT_SUPPORTED alone does not mean that a screen
    /// change closes the overlay: BATTERY_DISPLAY gets that answer here, yet
    /// GuiScreenOverlayPassTests shows it staying open.
    /// </summary>
    [Theory]
    [InlineData(eGuiOverlayType.FRAMERATE_DISPLAY, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN)]
    [InlineData(eGuiOverlayType.DEBUG_BLOCKER, eGuiScreenType.SORTING, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN)]
    [InlineData(eGuiOverlayType.BATTERY_DISPLAY, eGuiScreenType.SORTING, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiOverlayType.INTRO_SLIDES, eGuiScreenType.STARTUP, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN)]
    [InlineData(eGuiOverlayType.DISCONNECTED_POPUP, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN)]
    [InlineData(eGuiOverlayType.UNARY_POPUP, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN)]
    [InlineData(eGuiOverlayType.BINARY_POPUP, eGuiScreenType.LINKING, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN)]
    [InlineData(eGuiOverlayType.PAUSE, eGuiScreenType.LINKING, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN)]
    [InlineData(eGuiOverlayType.CONNECTION_WARNING, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN)]
    [InlineData(eGuiOverlayType.OPTIONS, eGuiScreenType.STARTUP, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiOverlayType.OPTIONS, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.FORCE_APPEAR)]
    [InlineData(eGuiOverlayType.NAVIGATION_BAR, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiOverlayType.NAVIGATION_BAR, eGuiScreenType.STARTUP, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiOverlayType.NAVIGATION_BAR, eGuiScreenType.LEGAL_INFO, eGuiScreenOverlaySupportType.FORCE_APPEAR)]
    [InlineData(eGuiOverlayType.SMALL_CAMERA, eGuiScreenType.GENERAL_HOLDING, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiOverlayType.PARTY_GAME_FACT, eGuiScreenType.GENERAL_HOLDING, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiOverlayType.PASS_PLAY_PROGRESS, eGuiScreenType.PASS_PLAY_TEAM_SELECT, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiOverlayType.PASS_PLAY_PROGRESS, eGuiScreenType.PASS_PLAY_TEAM_READY, eGuiScreenOverlaySupportType.FORCE_APPEAR)]
    [InlineData(eGuiOverlayType.PASS_PLAY_PROGRESS, eGuiScreenType.PASS_PLAY_PASS, eGuiScreenOverlaySupportType.FORCE_APPEAR)]
    [InlineData(eGuiOverlayType.PASS_PLAY_PROGRESS, eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiOverlayType.TUTORIAL_HINTS, eGuiScreenType.SORTING, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiOverlayType.WIFI_CONNECTIVITY, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiOverlayType.NONE, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    public void SupportTable(eGuiOverlayType zOverlay, eGuiScreenType zScreen, eGuiScreenOverlaySupportType zExpected)
        => Assert.Equal(zExpected, Ask(zOverlay, zScreen, out _));

    [Fact]
    public void OptionsOpenWithAFreshCopyOfTheVanillaConfiguration()
    {
        Ask(eGuiOverlayType.OPTIONS, eGuiScreenType.INITIAL, out var first);
        Ask(eGuiOverlayType.OPTIONS, eGuiScreenType.INITIAL, out var second);
        var cfg = Assert.IsType<OptionsOverlayInitialConfiguration>(first);
        // Were the shared VanillaIn object handed out, a change made for one opening would show up
        // in the next. Two questions must also give two separate objects.
        Assert.NotSame(OptionsOverlayInitialConfiguration.VanillaIn, cfg);
        Assert.NotSame(first, second);
        Ask(eGuiOverlayType.NAVIGATION_BAR, eGuiScreenType.LEGAL_INFO, out var nav);
        // FORCE_APPEAR does not promise a configuration: the navigation bar is forced on this
        // screen and still comes with null, so the code that opens it has to accept that.
        Assert.Null(nav);
    }
}
