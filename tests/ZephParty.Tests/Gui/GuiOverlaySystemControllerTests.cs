/*
 * Drives the overlay controller directly, without hub or screens, and reads the outcome from the
 * overlay container of the state it writes to. Overlays with a transition phase move through it
 * when opened, forced, closed or completed, while those without one merely exist or do not. Tests
 * that need a certain phase open the pause overlay and then overwrite its phase. xUnit builds a
 * new instance for each case, so no overlay carries over from one to the next.
 */
using ZephParty.Gui.Framework;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.NavigationBar;
using ZephParty.Shell.Options;

namespace ZephParty.Tests.Gui;

public class GuiOverlaySystemControllerTests
{
    private readonly GuiState state = new();
    private readonly GuiOverlaySystemController overlays;

    /// <summary>
    /// The controller gets its state through a delegate. This one hands back the same object at
    /// each call, so the changes show up in Container.
    /// </summary>
    public GuiOverlaySystemControllerTests() => overlays = new GuiOverlaySystemController(() => state);

    private GuiOverlayStateContainer Container => state.OverlayStateContainer;

    /// <summary>
    /// Looks the state up afresh at each use. The cast lets null through, so a test that expects
    /// removal has to ask the container instead of reading a phase here.
    /// </summary>
    private TransitioningGuiOverlayState Pause => (TransitioningGuiOverlayState)Container.GetOverlayState(eGuiOverlayType.PAUSE)!;

    private void PutPauseIn(eTransitionPhase zPhase)
    {
        // Opening first makes sure there is a state to write to. Whatever phase that leaves is
        // then overwritten, so the helper also works on an overlay that is already open.
        overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        ((IWritableTransitioningGuiOverlayState)Pause).TransitionPhase = zPhase;
    }

    /// <summary>
    /// Open and force part ways only at IN: open leaves a settled overlay as it is, while force
    /// plays its intro again. From TRANSITIONING_OUT both turn the overlay round.
    /// </summary>
    [Theory]
    [InlineData(eTransitionPhase.NONE, eTransitionPhase.TRANSITIONING_IN, eTransitionPhase.TRANSITIONING_IN)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, eTransitionPhase.TRANSITIONING_IN, eTransitionPhase.TRANSITIONING_IN)]
    [InlineData(eTransitionPhase.IN, eTransitionPhase.IN, eTransitionPhase.TRANSITIONING_IN)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, eTransitionPhase.TRANSITIONING_IN, eTransitionPhase.TRANSITIONING_IN)]
    [InlineData(eTransitionPhase.OUT, eTransitionPhase.TRANSITIONING_IN, eTransitionPhase.TRANSITIONING_IN)]
    public void OpenAndForceFromEachPhase(eTransitionPhase zFrom, eTransitionPhase zAfterOpen, eTransitionPhase zAfterForce)
    {
        PutPauseIn(zFrom);
        // This local hides the field of the same name. It keeps the overlay's state object to show
        // at the end that neither call replaced it.
        var state = Pause;
        overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        Assert.Equal(zAfterOpen, Pause.TransitionPhase);

        // Sets the starting phase again, because the open above may have moved it.
        PutPauseIn(zFrom);
        overlays.ForceOverlayTransitionIn(eGuiOverlayType.PAUSE, null);
        Assert.Equal(zAfterForce, Pause.TransitionPhase);
        Assert.Same(state, Pause);
        Assert.Single(Container.Overlays);
    }

    /// <summary>
    /// A null in the last column means the state is gone. A plain close starts the outro, except
    /// from OUT, where the overlay is removed directly; the immediate flag skips the outro from IN.
    /// </summary>
    [Theory]
    [InlineData(eTransitionPhase.NONE, false, eTransitionPhase.TRANSITIONING_OUT)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, false, eTransitionPhase.TRANSITIONING_OUT)]
    [InlineData(eTransitionPhase.IN, false, eTransitionPhase.TRANSITIONING_OUT)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, false, eTransitionPhase.TRANSITIONING_OUT)]
    [InlineData(eTransitionPhase.OUT, false, null)]
    [InlineData(eTransitionPhase.IN, true, null)]
    public void CloseFromEachPhase(eTransitionPhase zFrom, bool zImmediate, eTransitionPhase? zAfter)
    {
        PutPauseIn(zFrom);
        overlays.EnsureOverlayClosed(eGuiOverlayType.PAUSE, zImmediate);
        if (zAfter == null) Assert.False(Container.DoesOverlayStateExist(eGuiOverlayType.PAUSE));
        else Assert.Equal(zAfter, Pause.TransitionPhase);
    }

    [Theory]
    [InlineData(eGuiOverlayType.FRAMERATE_DISPLAY)]
    [InlineData(eGuiOverlayType.BATTERY_DISPLAY)]
    [InlineData(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS)]
    [InlineData(eGuiOverlayType.NETWORK_DIAGNOSTICS)]
    public void OverlaysWithoutPhaseAreOpenWhileTheyExistAndGoAtOnce(eGuiOverlayType zType)
    {
        overlays.EnsureOverlayOpen(zType, null);
        Assert.True(Container.IsOverlayOpen(zType));
        Assert.False(Container.AreAnyOverlayCurrentlyTransition());
        // Not an immediate close, yet the state goes at once, since without a phase there is no
        // outro to wait for.
        overlays.EnsureOverlayClosed(zType, false);
        Assert.False(Container.DoesOverlayStateExist(zType));
    }

    [Theory]
    [InlineData(eTransitionPhase.NONE, true)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, true)]
    [InlineData(eTransitionPhase.IN, true)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, false)]
    [InlineData(eTransitionPhase.OUT, false)]
    public void IsOverlayOpenFollowsThePhase(eTransitionPhase zPhase, bool zOpen)
    {
        // Having no state counts as closed, whereas a state in phase NONE counts as open.
        Assert.False(Container.IsOverlayOpen(eGuiOverlayType.PAUSE));
        PutPauseIn(zPhase);
        Assert.Equal(zOpen, Container.IsOverlayOpen(eGuiOverlayType.PAUSE));
    }

    [Fact]
    public void MarkCompleteInSettlesAndOutRemovesWhateverThePhase()
    {
        // Starts in the opposite direction to show that completion is not matched against the
        // running transition: a finished IN settles even a leaving overlay.
        PutPauseIn(eTransitionPhase.TRANSITIONING_OUT);
        overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.IN);
        Assert.Equal(eTransitionPhase.IN, Pause.TransitionPhase);
        // NONE is written as a phase and keeps the state; only OUT removes it.
        overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.NONE);
        Assert.Equal(eTransitionPhase.NONE, Pause.TransitionPhase);
        overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.OUT);
        Assert.Empty(Container.Overlays);
        // Completing an overlay that is gone does nothing.
        overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.IN);
        Assert.Empty(Container.Overlays);
    }

    /// <summary>
    /// Only the open that creates the state stores a configuration. The second open and the force
    /// find the overlay there and drop theirs.
    /// </summary>
    [Fact]
    public void OpeningAnExistingOverlayKeepsItsConfiguration()
    {
        var first = new OptionsOverlayInitialConfiguration();
        overlays.EnsureOverlayOpen(eGuiOverlayType.OPTIONS, first);
        overlays.EnsureOverlayOpen(eGuiOverlayType.OPTIONS, new OptionsOverlayInitialConfiguration());
        overlays.ForceOverlayTransitionIn(eGuiOverlayType.OPTIONS, new OptionsOverlayInitialConfiguration());
        var state = Assert.IsType<OptionsOverlayState>(Assert.Single(Container.Overlays));
        Assert.Same(first, state.InitialConfiguration);
    }

    [Fact]
    public void OpeningAnUnknownTypeChangesNothing()
    {
        // Neither NONE nor the number 777 yields a state, and the calls must return without
        // throwing.
        overlays.EnsureOverlayOpen(eGuiOverlayType.NONE, null);
        overlays.EnsureOverlayOpen((eGuiOverlayType)777, null);
        overlays.EnsureOverlayClosed(eGuiOverlayType.NONE, true);
        Assert.Empty(Container.Overlays);
    }

    [Fact]
    public void OverlayConfigurationsAreCopiedIntoTransitionTypes()
    {
        var cfg = new IntroSlidesOverlayInitialConfiguration
        {
            inTransitionType = eGuiOverlayTransitionType.INTRO_SLIDES_MENU_INTRO,
            outTransitionType = eGuiOverlayTransitionType.NONE,
        };
        overlays.EnsureOverlayOpen(eGuiOverlayType.INTRO_SLIDES, cfg);
        overlays.EnsureOverlayOpen(eGuiOverlayType.NAVIGATION_BAR, null);
        var slides = (TransitioningGuiOverlayState)Container.GetOverlayState(eGuiOverlayType.INTRO_SLIDES)!;
        Assert.Equal(eGuiOverlayTransitionType.INTRO_SLIDES_MENU_INTRO, slides.InOverlayTransitionType);
        Assert.Equal(eGuiOverlayTransitionType.NONE, slides.OutOverlayTransitionType);
        var nav = Assert.IsType<NavigationBarOverlayState>(Container.GetOverlayState(eGuiOverlayType.NAVIGATION_BAR));
        // Opened with null, the bar still gets a configuration, but not the shared VanillaIn
        // object, so changing the bar's own one leaves the shared one untouched.
        Assert.NotSame(NavigationBarOverlayInitialConfiguration.VanillaIn, nav.InitialConfiguration);
        Assert.True(Container.AreAnyOverlayCurrentlyTransition());
    }

    [Fact]
    public void ReadOnlyListIsRebuiltSoAnOldViewKeepsWhatItSaw()
    {
        overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        var before = Container.Overlays;
        overlays.EnsureOverlayOpen(eGuiOverlayType.SMALL_CAMERA, null);
        // The list taken earlier still holds one entry while the container has two, so a caller
        // can walk it while overlays are being opened.
        Assert.Single(before);
        Assert.Equal(2, Container.Overlays.Count);
    }
}
