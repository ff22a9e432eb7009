/*
 * Checks when the navigation bar exists, when its back button shows and when the bar takes taps.
 * The two table tests ask the static visibility helper directly, with no app running. The others
 * start a shell run at the main menu, change the screen and look up the bar's view in the world.
 * That lookup comes after the change because the menu has no bar.
 */
using ZephParty.Gui.Framework;
using ZephParty.Shell.NavigationBar;

namespace ZephParty.Tests.Shell;

public sealed class NavigationBarTests
{
    /// <summary>
    /// The arguments are screen, in game, in profile creation and the expected result. The flags
    /// matter as much as the screen: LEGAL_INFO shows the button outside a game but not inside one,
    /// and CONFIRM_PROFILE in a game shows it only while the profile is being created. NAME_ENTRY
    /// stays without it even then.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.LEGAL_INFO, false, false, true)]
    [InlineData(eGuiScreenType.MARKETING, false, false, true)]
    [InlineData(eGuiScreenType.CHOOSE_ZOLT, false, false, true)]
    [InlineData(eGuiScreenType.PASS_PLAY_INITIAL, false, false, true)]
    [InlineData(eGuiScreenType.AR_EFFECTS, false, false, true)]
    [InlineData(eGuiScreenType.DEBUG_SERVER_SETUP, false, false, true)]
    [InlineData(eGuiScreenType.INITIAL, false, false, false)]
    [InlineData(eGuiScreenType.PASS_PLAY_TEAM_SELECT, false, false, false)]
    [InlineData(eGuiScreenType.NAME_ENTRY, true, true, false)]
    [InlineData(eGuiScreenType.PROFILE_AVATAR_PORTRAIT, true, true, true)]
    [InlineData(eGuiScreenType.CONFIRM_PROFILE, true, true, true)]
    [InlineData(eGuiScreenType.CONFIRM_PROFILE, true, false, false)]
    [InlineData(eGuiScreenType.LEGAL_INFO, true, false, false)]
    [InlineData(eGuiScreenType.TRIVIA_ANSWER, true, false, false)]
    public void TheBackButtonShowsWhereTheScreenHasAWayBack(eGuiScreenType zScreen, bool zInGame, bool zInProfileCreation, bool zShows)
        => Assert.Equal(zShows, NavigationBarOverlayVisibilityHelper.IsBackButtonOnScreen(zScreen, zInGame, zInProfileCreation));

    [Theory]
    [InlineData(eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiScreenType.STARTUP, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    [InlineData(eGuiScreenType.LEGAL_INFO, eGuiScreenOverlaySupportType.FORCE_APPEAR)]
    [InlineData(eGuiScreenType.TRIVIA_ANSWER, eGuiScreenOverlaySupportType.FORCE_APPEAR)]
    public void TheBarExistsOnEveryScreenButTheMenuAndTheStartScreen(eGuiScreenType zScreen, eGuiScreenOverlaySupportType zSupport)
    {
        Assert.Equal(zSupport, NavigationBarOverlayVisibilityHelper.IsNavigationBarOverlaySupportedByScreen(zScreen, null, out var config));
        Assert.Null(config);
    }

    [Fact]
    public void OnTheLegalScreenTheBackButtonShowsAndIsPutBackWhenSomethingHidesIt()
    {
        using var run = ShellRun.AtMainMenu();
        Assert.False(ShellRun.Overlays(run).DoesOverlayStateExist(eGuiOverlayType.NAVIGATION_BAR));
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        var bar = run.World.FindFirst<NavigationBarOverlayView>()!;
        Assert.True(bar.backButton!.ActiveInHierarchy);
        // Only the button's own flag is cleared, behind the view's back. One host step must set it
        // again, so the view has to rewrite the flag while the screen stays the same, not only on
        // a screen change.
        bar.backButton.SetActive(false);
        run.Host.Step();
        Assert.True(bar.backButton.ActiveSelf);
    }

    [Fact]
    public void TheBackButtonIsHiddenOnAScreenWithoutAWayBack()
    {
        using var run = ShellRun.AtMainMenu();
        ShellRun.ChangeScreen(run, eGuiScreenType.PASS_PLAY_TEAM_SELECT);
        var bar = run.World.FindFirst<NavigationBarOverlayView>()!;
        // The bar itself is active here, so the button is hidden by its own flag and not by a
        // missing or inactive parent.
        Assert.True(bar.SceneObject.ActiveInHierarchy);
        Assert.False(bar.backButton!.ActiveSelf);
    }

    [Fact]
    public void TheBackButtonRefusesTapsWhileTheScreenIsChanging()
    {
        using var run = ShellRun.AtMainMenu();
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        var bar = run.World.FindFirst<NavigationBarOverlayView>()!;
        Assert.True(bar.IsAllowingInteraction);
        var screen = (IWritableTransitioningGuiScreenState)run.State.AppState.GuiState.CurrentScreen;
        // The screen state is driven by hand through its writable interface, so no frame has to
        // run between the phase change and the check. Interaction stops once the outro starts and
        // returns when EndIntro settles the screen.
        screen.StartOutro(new TransitioningGuiScreenState.ScreenConstructionInfo());
        Assert.False(bar.IsAllowingInteraction);
        screen.EndIntro();
        Assert.True(bar.IsAllowingInteraction);
    }
}
