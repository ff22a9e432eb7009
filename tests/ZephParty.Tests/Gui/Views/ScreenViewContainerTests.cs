/*
 * Exercises GuiScreenViewContainer, which swaps screen views as the GUI state moves between
 * screens, by stepping a headless world 0.1 s at a time through ViewsFixture. A test sends a
 * change request through the hub, steps frames, then compares the state (Current), the container's
 * view (LiveScreen) and the ordered log that the views write. State and live view are checked
 * separately because the state moves on when an outro ends, while the container swaps views one
 * refresh later. Theories with zTemplates run the same steps on prebuilt views and on clones.
 * Dispose quits the world of the fixture a test has built.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Tests.Gui.Views;

public sealed class ScreenViewContainerTests : IDisposable
{
    /// <summary>
    /// INITIAL is where MakeSettledOnInitial starts and LEGAL_INFO is the screen to change to.
    /// Types outside this list, such as MARKETING or STARTUP, have no view unless a test adds one.
    /// </summary>
    private static readonly eGuiScreenType[] TWO_SCREENS = { eGuiScreenType.INITIAL, eGuiScreenType.LEGAL_INFO };
    /// <summary>
    /// Held in a field so that Dispose can reach the fixture. Tests with a local f hold the same
    /// object, because Make stores it here first. The field stays null if the fixture's constructor
    /// throws, hence the null check in Dispose.
    /// </summary>
    private ViewsFixture f = null!;

    public void Dispose() => f?.Dispose();

    private ViewsFixture Make(bool zTemplates = false)
    {
        f = new ViewsFixture(TWO_SCREENS, zTemplates);
        return f;
    }

    /// <summary>Shows INITIAL settled, with the log cleared.</summary>
    private ViewsFixture MakeSettledOnInitial(bool zTemplates = false)
    {
        var f = Make(zTemplates);
        f.Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.StepUntilIn();
        f.Log.Clear();
        // Received is emptied too, so a later Assert.Single on it counts just the input that the
        // test itself raises.
        f.Received.Clear();
        return f;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FirstFrameOfAViewRunsBeforeRefreshAfterAndTheOldViewsLastRefreshComesFirst(bool zTemplates)
    {
        var f = MakeSettledOnInitial(zTemplates);
        f.Change(eGuiScreenType.LEGAL_INFO);
        // The 0.25 s outro takes three frames; its end starts the next intro inside that refresh.
        f.Host.Step(2);
        Assert.Equal(eGuiScreenType.INITIAL, f.Current.ScreenType);
        f.Host.Step();
        Assert.Equal((eGuiScreenType.LEGAL_INFO, eTransitionPhase.TRANSITIONING_IN), (f.Current.ScreenType, f.Current.TransitionPhase));
        // In a post entry the first name is the screen of the state handed in and the last is the
        // view's own type. The state already stands at LEGAL_INFO here, yet the outgoing view
        // still got its own INITIAL state for this refresh.
        Assert.Equal("post INITIAL in INITIAL", f.Log[^1]);
        f.Log.Clear();
        f.Host.Step();
        // The swap frame in full: the old view has its last refresh before the new one is
        // prepared, and AfterFirstRefresh waits until the new view has refreshed, started its
        // intro and done its post-transition refresh.
        Assert.Equal(new[]
        {
            "last INITIAL",
            "before LEGAL_INFO", "refresh LEGAL_INFO", "start TRANSITIONING_IN LEGAL_INFO", "post LEGAL_INFO in LEGAL_INFO",
            "after LEGAL_INFO",
        }, f.Log);
        f.Log.Clear();
        f.Host.Step();
        // From the second frame on the one-off calls (before, start, after) no longer appear.
        Assert.Equal(new[] { "refresh LEGAL_INFO", "post LEGAL_INFO in LEGAL_INFO" }, f.Log);
    }

    /// <summary>A view registered to be built on first showing counts as present, is built once when its screen
    /// first shows and then lives the same life as a view built with the scene.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AViewBuiltWhenFirstShownIsBuiltOnceAndRunsLikeTheOthers(bool zTemplates)
    {
        var f = MakeSettledOnInitial(zTemplates);
        int builds = 0;
        // The lambda captures builds, so it counts the container's calls to the builder. The view
        // goes under the object that the container passes in, which must lie below Screens for
        // ScreenViews to find it.
        f.Screens.BuildWhenFirstShown(eGuiScreenType.MARKETING, zP => { builds++; return f.BuildScreen(zP, eGuiScreenType.MARKETING); });
        Assert.True(f.Screens.HasViewForType(eGuiScreenType.MARKETING));
        Assert.Empty(f.ScreenViews(eGuiScreenType.MARKETING));

        // IMMEDIATE skips the outro of INITIAL, so one frame is enough for the swap; a NORMAL
        // change would first spend three frames on the outro.
        f.Change(eGuiScreenType.MARKETING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.Host.Step();
        Assert.Equal(1, builds);
        Assert.Equal(new[] { "last INITIAL", "before MARKETING", "refresh MARKETING" }, f.Log.Take(3));
        // ScreenViews returns hidden views as well, so the filter is needed: with templates, the
        // built view and its clone both belong to this type, and exactly one of them may be
        // visible.
        Assert.Same(f.LiveScreen, f.ScreenViews(eGuiScreenType.MARKETING).Single(zV => zV.SceneObject.ActiveInHierarchy));
        f.StepUntilIn();

        f.Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.StepUntilIn();
        Assert.DoesNotContain(f.ScreenViews(eGuiScreenType.MARKETING), zV => zV.SceneObject.ActiveInHierarchy);
        f.Change(eGuiScreenType.MARKETING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.StepUntilIn();
        // The second visit must not call the builder again; in template mode a new clone is made
        // from the view that is already built.
        Assert.Equal(1, builds);
        Assert.Equal(eGuiScreenType.MARKETING, f.LiveScreen!.ScreenType);
    }

    [Fact]
    public void AViewBuiltAheadWaitsHiddenAndIsNotBuiltAgainWhenShown()
    {
        var f = MakeSettledOnInitial();
        int builds = 0;
        f.Screens.BuildWhenFirstShown(eGuiScreenType.MARKETING, zP => { builds++; return f.BuildScreen(zP, eGuiScreenType.MARKETING); });
        // The builder runs during this call, before any frame is stepped. WIFI_DIRECT has neither
        // a view nor a registered builder here, so BuildAhead has to pass over it.
        f.Screens.BuildAhead(eGuiScreenType.MARKETING, eGuiScreenType.WIFI_DIRECT);
        Assert.Equal(1, builds);
        Assert.False(f.ScreenViews(eGuiScreenType.MARKETING).Single().SceneObject.ActiveInHierarchy);

        f.Change(eGuiScreenType.MARKETING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.StepUntilIn();
        Assert.Equal(1, builds);
        Assert.Equal(eGuiScreenType.MARKETING, f.LiveScreen!.ScreenType);
    }

    [Fact]
    public void IntroEndIsReportedBeforeTheScreenViewEnablesItsInteractivity()
    {
        var f = Make();
        // Events go into the same log as the views' own calls, so their order relative to each
        // other can be read off.
        f.Gui.ReceivedGuiInputEvent.RegisterListener(zE => f.Log.Add("event " + zE.GetType().Name));
        f.Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        // The elapsed time is 0.1, 0.2, then 0.3 s, so the 0.25 s intro ends on the third frame.
        Assert.Equal(3, f.StepUntilIn());
        int end = f.Log.IndexOf("event GuiScreenFinishedIntroAnimationEventArgs");
        // IndexOf gives -1 for a missing entry, and end + 1 would then point at the first log
        // line, so this check has to come first.
        Assert.True(end >= 0);
        Assert.Equal("enable INITIAL", f.Log[end + 1]);
    }

    /// <summary>
    /// With a length of 0, BuildSequence adds no wait step and the sequence is empty. It has to end
    /// within the refresh that starts it, or a screen without an intro animation would lose a frame
    /// before it settles.
    /// </summary>
    [Fact]
    public void IntroWithoutStepsEndsOnItsFirstRefresh()
    {
        // The lambda works through zF because it runs inside the fixture's constructor, before the
        // field f has been assigned.
        f = new ViewsFixture(Array.Empty<eGuiScreenType>(), zExtraScreenBuild: (zF, zScreens) => zF.BuildScreen(zScreens, eGuiScreenType.INITIAL, 0f));
        f.Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.Host.Step();
        Assert.Equal(eTransitionPhase.IN, f.Current.TransitionPhase);
    }

    /// <summary>
    /// Two frames make 0.2 s, short of the 0.25 s outro; the third passes it. The state goes from
    /// TRANSITIONING_OUT of one screen to TRANSITIONING_IN of the next with no idle frame between
    /// them.
    /// </summary>
    [Fact]
    public void OutroEndStartsTheNextIntroInsideTheSameRefresh()
    {
        var f = MakeSettledOnInitial();
        f.Change(eGuiScreenType.LEGAL_INFO);
        f.Host.Step(2);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, f.Current.TransitionPhase);
        f.Host.Step();
        Assert.Equal(eGuiScreenType.LEGAL_INFO, f.Current.ScreenType);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, f.Current.TransitionPhase);
        // The old view is still live until the next refresh swaps it.
        Assert.Equal(eGuiScreenType.INITIAL, f.LiveScreen!.type);
        // The intro takes three frames of its own, counted from the refresh that swaps the views.
        Assert.Equal(3, f.StepUntilIn());
        Assert.Equal(eGuiScreenType.LEGAL_INFO, f.LiveScreen!.type);
    }

    /// <summary>
    /// After three frames the state is at LEGAL_INFO while the INITIAL view is still live. Input
    /// raised in that one-frame gap must be dropped, or the new screen would receive a press meant
    /// for the old one.
    /// </summary>
    [Fact]
    public void InputFromAViewThatIsNoLongerCurrentIsDropped()
    {
        var f = MakeSettledOnInitial();
        f.LiveScreen!.RaiseUserInput();
        Assert.Single(f.Received);
        f.Change(eGuiScreenType.LEGAL_INFO);
        f.Host.Step(3);
        Assert.Equal(eGuiScreenType.LEGAL_INFO, f.Current.ScreenType);
        f.Received.Clear();
        // LiveScreen changes with the next step, so the old view is kept here to raise input once
        // more after the swap.
        var old = f.LiveScreen!;
        old.RaiseUserInput();
        Assert.Empty(f.Received);
        f.Host.Step();
        // Retired: not listened to any more.
        old.RaiseUserInput();
        Assert.Empty(f.Received);
        f.LiveScreen!.RaiseUserInput();
        Assert.Single(f.Received);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheLiveViewIsShownAndClonesLastOnlyAsLongAsTheirScreen(bool zTemplates)
    {
        var f = MakeSettledOnInitial(zTemplates);
        var first = f.LiveScreen!;
        Assert.True(first.SceneObject.ActiveInHierarchy);
        f.Change(eGuiScreenType.LEGAL_INFO);
        f.StepUntilIn();
        f.Host.Step();
        Assert.False(first.SceneObject.ActiveInHierarchy);
        // A prebuilt view is only hidden on leaving, while a clone is destroyed, so the expected
        // value is zTemplates itself.
        Assert.Equal(zTemplates, first.SceneObject.IsDestroyed);
        f.Change(eGuiScreenType.INITIAL);
        f.StepUntilIn();
        // Coming back gives a new object with templates and the same object without them.
        Assert.Equal(zTemplates, !ReferenceEquals(first, f.LiveScreen));
        Assert.Single(f.ScreenViews(eGuiScreenType.INITIAL), zV => zV.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void ForcedChangeToTheSameTypeKeepsTheLiveViewWithoutFirstOrLastRefresh()
    {
        var f = MakeSettledOnInitial();
        var view = f.LiveScreen;
        // Change passes false as the last argument, so this request is built by hand with true.
        f.Hub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, true));
        f.StepUntilIn();
        Assert.Same(view, f.LiveScreen);
        // A before or last entry would mean that the container had treated the same view as
        // leaving and arriving again.
        Assert.DoesNotContain(f.Log, zL => zL.StartsWith("before") || zL.StartsWith("last"));
    }

    [Fact]
    public void FirstOfTwoMatchingTransitionsPlays()
    {
        f = new ViewsFixture(Array.Empty<eGuiScreenType>(), zExtraScreenBuild: (zF, zScreens) =>
        {
            var view = zF.BuildScreen(zScreens, eGuiScreenType.INITIAL, 0.15f);
            // A second, longer intro of the same type later in the hierarchy.
            zF.AddScreenTransition(view.SceneObject, "SecondIntro", eTransitionPhase.TRANSITIONING_IN, eGuiScreenTransitionType.STANDARD_VANILLA, 5f);
        });
        f.Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        // The 0.15 s intro ends on the second frame, at 0.2 s. Had the 5 s intro been picked,
        // StepUntilIn would have stopped at its cap and returned 10.
        Assert.Equal(2, f.StepUntilIn());
    }

    [Fact]
    public void MissingTransitionEndsAtOnceAndAViewlessTypeStillMovesOn()
    {
        var f = MakeSettledOnInitial();
        // STARTUP has no view here: its transitions end a frame after they start, as without views.
        f.Change(eGuiScreenType.STARTUP, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.Host.Step();
        Assert.Equal(eTransitionPhase.IN, f.Current.TransitionPhase);
        // Null rather than the INITIAL view: a type without a view still retires the view shown
        // before it.
        Assert.Null(f.Screens.CurrentScreen);
        // A screen whose view lacks the asked-for intro type settles on its first refresh.
        f.Hub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.INITIAL_INTRO_FROM_STARTUP, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        // The INITIAL view has only STANDARD_VANILLA transitions, so the requested intro finds no
        // match. The state must reach IN all the same, or the screen would stay in transition for
        // good.
        f.Host.Step();
        Assert.Equal((eGuiScreenType.INITIAL, eTransitionPhase.IN), (f.Current.ScreenType, f.Current.TransitionPhase));
    }

    private sealed class LoggingBackground : GuiBackgroundView
    {
        /// <summary>
        /// Set after the component is added; while it is null a refresh leaves no entry.
        /// </summary>
        public List<string>? Log;
        public override void RefreshView() => Log?.Add("background");
    }

    [Fact]
    public void TopViewRefreshesBackgroundThenOverlaysThenTheScreen()
    {
        f = new ViewsFixture(new[] { eGuiScreenType.INITIAL }, zOverlays: new[] { (eGuiOverlayType.PAUSE, 10, false) });
        var background = new ZephParty.Engine.Scenes.SceneObject("Background", f.Host.World).AddComponent<LoggingBackground>();
        background.Log = f.Log;
        f.Gui.background = background;
        f.Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE, null));
        f.Host.Step();
        // The first frame also holds one-off entries such as before and after, so it is cleared
        // away. The next frame brings the intros to 0.2 of 0.25 s, so nothing ends in it and the
        // plain order of a frame is left.
        f.Log.Clear();
        f.Host.Step();
        Assert.Equal(new[] { "background", "refresh PAUSE", "refresh INITIAL", "post INITIAL in INITIAL" }, f.Log);
    }

    [Fact]
    public void IntroResetSequencesRunWhenTheIntroBeginsAndLeavingResetsTheTransitions()
    {
        // Both variables are filled by the build lambda, which has run by the time the fixture's
        // constructor returns.
        GuiScreenTransition? intro = null;
        ZephParty.Gui.Timelines.Sequence? reset = null;
        f = new ViewsFixture(new[] { eGuiScreenType.LEGAL_INFO }, zExtraScreenBuild: (zF, zScreens) =>
        {
            var view = zF.BuildScreen(zScreens, eGuiScreenType.INITIAL);
            // Index 0 is the intro because BuildScreen adds it before the outro.
            intro = view.SceneObject.GetComponentsInChildren<GuiScreenTransition>(true)[0];
            reset = zF.BuildSequence(view.SceneObject, "Reset", 0.5f);
            intro.resetSequence = reset;
        });
        f.Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.Host.Step();
        // Begun and advanced once by 0.1 s, ahead of the intro.
        Assert.True(reset!.IsRunning);
        // The only step is the 0.5 s wait from BuildSequence. One frame uses 0.1 s of it, which is
        // why the reset sequence is still running.
        var wait = (ZephParty.Gui.Timelines.Steps.WaitSequenceStep)reset.Steps[0];
        Assert.Equal(0.1f, wait.TimeElapsed, 5);
        Assert.True(intro!.Sequence!.IsRunning);
        // Leaving mid-intro resets both, so the next visit starts the intro afresh.
        f.Change(eGuiScreenType.LEGAL_INFO, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.Host.Step();
        Assert.False(intro.Sequence.IsRunning);
        Assert.False(reset.IsRunning);
        // An index of -1 means that no step has been entered, so the next start begins at step 0.
        Assert.Equal(-1, intro.Sequence.CurrentStepIndex);
    }
}
