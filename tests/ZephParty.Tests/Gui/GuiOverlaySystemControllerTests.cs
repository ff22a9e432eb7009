using ZephParty.Gui.Framework;
using ZephParty.Shell;

namespace ZephParty.Tests.Gui;

public class GuiOverlaySystemControllerTests
{
    private readonly GuiState m_state = new();
    private readonly GuiOverlaySystemController m_overlays;

    public GuiOverlaySystemControllerTests() => m_overlays = new GuiOverlaySystemController(() => m_state);

    private GuiOverlayStateContainer Container => m_state.OverlayStateContainer;

    private TransitioningGuiOverlayState Pause => (TransitioningGuiOverlayState)Container.GetOverlayState(eGuiOverlayType.PAUSE)!;

    private void PutPauseIn(eTransitionPhase zPhase)
    {
        m_overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        ((IWritableTransitioningGuiOverlayState)Pause).TransitionPhase = zPhase;
    }

    [Theory]
    [InlineData(eTransitionPhase.NONE, eTransitionPhase.TRANSITIONING_IN, eTransitionPhase.TRANSITIONING_IN)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, eTransitionPhase.TRANSITIONING_IN, eTransitionPhase.TRANSITIONING_IN)]
    [InlineData(eTransitionPhase.IN, eTransitionPhase.IN, eTransitionPhase.TRANSITIONING_IN)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, eTransitionPhase.TRANSITIONING_IN, eTransitionPhase.TRANSITIONING_IN)]
    [InlineData(eTransitionPhase.OUT, eTransitionPhase.TRANSITIONING_IN, eTransitionPhase.TRANSITIONING_IN)]
    public void OpenAndForceFromEachPhase(eTransitionPhase zFrom, eTransitionPhase zAfterOpen, eTransitionPhase zAfterForce)
    {
        PutPauseIn(zFrom);
        var state = Pause;
        m_overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        Assert.Equal(zAfterOpen, Pause.TransitionPhase);

        PutPauseIn(zFrom);
        m_overlays.ForceOverlayTransitionIn(eGuiOverlayType.PAUSE, null);
        Assert.Equal(zAfterForce, Pause.TransitionPhase);
        Assert.Same(state, Pause);
        Assert.Single(Container.Overlays);
    }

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
        m_overlays.EnsureOverlayClosed(eGuiOverlayType.PAUSE, zImmediate);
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
        m_overlays.EnsureOverlayOpen(zType, null);
        Assert.True(Container.IsOverlayOpen(zType));
        Assert.False(Container.AreAnyOverlayCurrentlyTransition());
        m_overlays.EnsureOverlayClosed(zType, false);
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
        Assert.False(Container.IsOverlayOpen(eGuiOverlayType.PAUSE));
        PutPauseIn(zPhase);
        Assert.Equal(zOpen, Container.IsOverlayOpen(eGuiOverlayType.PAUSE));
    }

    [Fact]
    public void MarkCompleteInSettlesAndOutRemovesWhateverThePhase()
    {
        PutPauseIn(eTransitionPhase.TRANSITIONING_OUT);
        m_overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.IN);
        Assert.Equal(eTransitionPhase.IN, Pause.TransitionPhase);
        m_overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.NONE);
        Assert.Equal(eTransitionPhase.NONE, Pause.TransitionPhase);
        m_overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.OUT);
        Assert.Empty(Container.Overlays);
        // Completing an overlay that is gone does nothing.
        m_overlays.MarkTransitionComplete(eGuiOverlayType.PAUSE, eTransitionType.IN);
        Assert.Empty(Container.Overlays);
    }

    [Fact]
    public void OpeningAnExistingOverlayKeepsItsConfiguration()
    {
        var first = new OptionsOverlayInitialConfiguration();
        m_overlays.EnsureOverlayOpen(eGuiOverlayType.OPTIONS, first);
        m_overlays.EnsureOverlayOpen(eGuiOverlayType.OPTIONS, new OptionsOverlayInitialConfiguration());
        m_overlays.ForceOverlayTransitionIn(eGuiOverlayType.OPTIONS, new OptionsOverlayInitialConfiguration());
        var state = Assert.IsType<OptionsOverlayState>(Assert.Single(Container.Overlays));
        Assert.Same(first, state.InitialConfiguration);
    }

    [Fact]
    public void OpeningAnUnknownTypeChangesNothing()
    {
        m_overlays.EnsureOverlayOpen(eGuiOverlayType.NONE, null);
        m_overlays.EnsureOverlayOpen((eGuiOverlayType)777, null);
        m_overlays.EnsureOverlayClosed(eGuiOverlayType.NONE, true);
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
        m_overlays.EnsureOverlayOpen(eGuiOverlayType.INTRO_SLIDES, cfg);
        m_overlays.EnsureOverlayOpen(eGuiOverlayType.NAVIGATION_BAR, null);
        var slides = (TransitioningGuiOverlayState)Container.GetOverlayState(eGuiOverlayType.INTRO_SLIDES)!;
        Assert.Equal(eGuiOverlayTransitionType.INTRO_SLIDES_MENU_INTRO, slides.InOverlayTransitionType);
        Assert.Equal(eGuiOverlayTransitionType.NONE, slides.OutOverlayTransitionType);
        var nav = Assert.IsType<NavigationBarOverlayState>(Container.GetOverlayState(eGuiOverlayType.NAVIGATION_BAR));
        Assert.NotSame(NavigationBarOverlayInitialConfiguration.VanillaIn, nav.InitialConfiguration);
        Assert.True(Container.AreAnyOverlayCurrentlyTransition());
    }

    [Fact]
    public void ReadOnlyListIsRebuiltSoAnOldViewKeepsWhatItSaw()
    {
        m_overlays.EnsureOverlayOpen(eGuiOverlayType.PAUSE, null);
        var before = Container.Overlays;
        m_overlays.EnsureOverlayOpen(eGuiOverlayType.SMALL_CAMERA, null);
        Assert.Single(before);
        Assert.Equal(2, Container.Overlays.Count);
    }
}
