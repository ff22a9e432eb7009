/*
 * Follows overlay views from the request that opens them to their removal, with and without view
 * templates. The fixture brings up one settled screen first; tests then send open and close
 * requests through the hub, step the host, and compare the log, the overlay states and the active
 * views. State and view are separate: the state changes first and the view catches up on a later
 * refresh. Which view takes input depends on the depth and blocking flag given for each overlay.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Options;
using ZephParty.Shell.Popups;
using ZephParty.Shell.TutorialHints;

namespace ZephParty.Tests.Gui.Views;

public sealed class OverlayViewContainerTests : IDisposable
{
    private ViewsFixture f = null!;

    /// <summary>
    /// The field is still null if a test fails before Make assigns it, hence the null check.
    /// </summary>
    public void Dispose() => f?.Dispose();

    /// <summary>
    /// Each tuple gives an overlay's type, its depth and whether it blocks what lies below. The
    /// screen is brought fully in and the log cleared, so a test starts from a settled state and
    /// sees only what it causes itself.
    /// </summary>
    private ViewsFixture Make(bool zTemplates = false, params (eGuiOverlayType, int, bool)[] zOverlays)
    {
        f = new ViewsFixture(new[] { eGuiScreenType.INITIAL }, zTemplates, zOverlays);
        f.Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.StepUntilIn();
        f.Log.Clear();
        return f;
    }

    /// <summary>
    /// Null means that the overlay has no state at all, which is how the tests recognise one that
    /// was fully removed.
    /// </summary>
    private TransitioningGuiOverlayState? StateOf(eGuiOverlayType zType)
        => f.State.OverlayStateContainer.GetOverlayState(zType) as TransitioningGuiOverlayState;

    /// <summary>The log less the screen's own lines.</summary>
    private List<string> OverlayLog => f.Log.Where(zL => !zL.EndsWith(nameof(eGuiScreenType.INITIAL))).ToList();

    private void Open(eGuiOverlayType zType, GuiOverlayInitialConfiguration? zConfig = null) => f.Hub.ProcessRequest(new GuiOpenOverlayRequest(zType, zConfig));

    private void Close(eGuiOverlayType zType) => f.Hub.ProcessRequest(new GuiCloseOverlayRequest(zType));

    /// <summary>A view registered to be built on first showing counts as present, is built once when its overlay
    /// first opens and is shown again from then on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOverlayViewBuiltWhenFirstShownIsBuiltOnceAndShowsLikeTheOthers(bool zTemplates)
    {
        var f = Make(zTemplates);
        int builds = 0;
        f.Overlays.BuildWhenFirstShown(eGuiOverlayType.PAUSE, zP => { builds++; return f.BuildOverlay(zP, eGuiOverlayType.PAUSE, 10, true); });
        Assert.True(f.Overlays.HasViewForType(eGuiOverlayType.PAUSE));
        // Steps without an open request must not trigger the build, even though the type already
        // counts as having a view.
        f.Host.Step(3);
        Assert.Equal(0, builds);

        // The second round opens the same overlay again. The build count must still be 1 after it,
        // so the first view has to be reused.
        for (int round = 0; round < 2; round++)
        {
            Open(eGuiOverlayType.PAUSE);
            f.Host.Step();
            Assert.Equal(new[] { "before PAUSE", "refresh PAUSE" }, OverlayLog.Take(2));
            Assert.True(f.ActiveOverlay(eGuiOverlayType.PAUSE)!.SceneObject.ActiveInHierarchy);
            Close(eGuiOverlayType.PAUSE);
            // More steps than the outro and the last refresh need, so that the next round starts
            // with no active view.
            f.Host.Step(10);
            Assert.Null(f.ActiveOverlay(eGuiOverlayType.PAUSE));
            f.Log.Clear();
        }
        Assert.Equal(1, builds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OverlayPlaysItsIntroReachesInThenPlaysItsOutroAndIsRemoved(bool zTemplates)
    {
        var f = Make(zTemplates, (eGuiOverlayType.PAUSE, 10, true));
        Open(eGuiOverlayType.PAUSE);
        f.Host.Step();
        var view = f.ActiveOverlay(eGuiOverlayType.PAUSE)!;
        Assert.True(view.SceneObject.ActiveInHierarchy);
        Assert.Equal(new[] { "before PAUSE", "refresh PAUSE", "after PAUSE" }, OverlayLog);
        // The view is already visible here but its intro is still running, and input stays shut
        // until the phase reaches IN.
        Assert.False(view.IsAllowingInteraction);
        f.Host.Step(2);
        Assert.Equal(eTransitionPhase.IN, StateOf(eGuiOverlayType.PAUSE)!.TransitionPhase);
        Assert.True(view.IsAllowingInteraction);

        Close(eGuiOverlayType.PAUSE);
        f.Host.Step(2);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, StateOf(eGuiOverlayType.PAUSE)!.TransitionPhase);
        // The third step after the request ends the outro and removes the state, while the view
        // stays visible for one more step.
        f.Host.Step();
        Assert.Null(StateOf(eGuiOverlayType.PAUSE));
        // The view goes on the next refresh, which is its last.
        Assert.True(view.SceneObject.ActiveInHierarchy);
        f.Log.Clear();
        f.Host.Step();
        Assert.Equal(new[] { "last PAUSE" }, OverlayLog);
        Assert.False(view.SceneObject.ActiveInHierarchy);
        // A view made from templates is destroyed when it goes; one built without them is only
        // switched off and can be shown again.
        Assert.Equal(zTemplates, view.SceneObject.IsDestroyed);
        Assert.Empty(f.Overlays.ActiveOverlays);
    }

    [Fact]
    public void OverlayEnablesItsInteractivityBeforeReportingItsIntroEnd()
    {
        var f = Make(false, (eGuiOverlayType.PAUSE, 10, true));
        // Gui events are written into the same log as the view's own lines, which makes their
        // relative order checkable. A listener to the end of the intro can then count on the
        // overlay being interactive.
        f.Gui.ReceivedGuiInputEvent.RegisterListener(zE => f.Log.Add("event " + zE.GetType().Name));
        Open(eGuiOverlayType.PAUSE);
        f.Host.Step(3);
        int enable = f.Log.IndexOf("enable PAUSE");
        Assert.Equal("event GuiOverlayFinishedIntroEventArgs", f.Log[enable + 1]);
    }

    [Fact]
    public void OverlayOpenedAndClosedBeforeTheRefreshNeverGetsAView()
    {
        var f = Make(false, (eGuiOverlayType.PAUSE, 10, true));
        Open(eGuiOverlayType.PAUSE);
        // No step runs between opening and closing, and the state is removed at once, so the
        // refresh finds nothing to show and logs no overlay line.
        f.Hub.GuiController.OverlaySystem.EnsureOverlayClosed(eGuiOverlayType.PAUSE, true);
        Assert.Null(StateOf(eGuiOverlayType.PAUSE));
        f.Host.Step();
        Assert.Empty(OverlayLog);
    }

    [Fact]
    public void BlockingOverlayAboveHidesTheOnesBelowAndTheScreen()
    {
        // The popup at 50 blocks the options at 40 and the screen. The hints at 90 lie above both
        // but do not block, so the popup stays usable.
        var f = Make(false, (eGuiOverlayType.OPTIONS, 40, true), (eGuiOverlayType.UNARY_POPUP, 50, true), (eGuiOverlayType.TUTORIAL_HINTS, 90, false));
        Open(eGuiOverlayType.OPTIONS, new OptionsOverlayInitialConfiguration());
        Open(eGuiOverlayType.UNARY_POPUP, new UnaryPopupOverlayInitialConfiguration());
        Open(eGuiOverlayType.TUTORIAL_HINTS, new TutorialHintOverlayInitialConfiguration());
        f.Host.Step(4);
        var options = f.ActiveOverlay(eGuiOverlayType.OPTIONS)!;
        var popup = f.ActiveOverlay(eGuiOverlayType.UNARY_POPUP)!;
        var hints = f.ActiveOverlay(eGuiOverlayType.TUTORIAL_HINTS)!;
        Assert.True(f.Overlays.IsChildInteractionBlocked(options));
        Assert.False(f.Overlays.IsChildInteractionBlocked(popup));
        Assert.False(f.Overlays.IsChildInteractionBlocked(hints));
        Assert.False(options.IsAllowingInteraction);
        Assert.True(popup.IsAllowingInteraction);
        Assert.True(f.Gui.IsChildInteractionBlocked(f.Screens));
        Assert.False(f.Screens.IsAllowingInteraction);

        // Blocking reads the views' own answers: once nothing blocks, everything is touchable at once.
        options.blocking = popup.blocking = false;
        Assert.False(f.Overlays.IsChildInteractionBlocked(options));
        Assert.True(f.Screens.IsAllowingInteraction);
    }

    /// <summary>
    /// Only a blocking overlay at a greater depth counts. With both at 50 neither is above the
    /// other, and blocking at equal depth would leave both unusable.
    /// </summary>
    [Fact]
    public void TwoBlockingOverlaysAtOneDepthDoNotBlockEachOther()
    {
        var f = Make(false, (eGuiOverlayType.PAUSE, 50, true), (eGuiOverlayType.UNARY_POPUP, 50, true));
        Open(eGuiOverlayType.PAUSE);
        Open(eGuiOverlayType.UNARY_POPUP, new UnaryPopupOverlayInitialConfiguration());
        f.Host.Step();
        Assert.False(f.Overlays.IsChildInteractionBlocked(f.ActiveOverlay(eGuiOverlayType.PAUSE)!));
        Assert.False(f.Overlays.IsChildInteractionBlocked(f.ActiveOverlay(eGuiOverlayType.UNARY_POPUP)!));
        // A child that is null is reported as not blocked.
        Assert.False(f.Overlays.IsChildInteractionBlocked(null!));
    }

    [Fact]
    public void InputOfAnActiveOverlayReachesTheTopViewAndStopsWithItsView()
    {
        var f = Make(false, (eGuiOverlayType.PAUSE, 10, true));
        Open(eGuiOverlayType.PAUSE);
        f.Host.Step();
        var view = f.ActiveOverlay(eGuiOverlayType.PAUSE)!;
        view.RaiseUserInput();
        Assert.Single(f.Received);
        // After the forced close and one step the view is no longer listened to. Raising input on
        // the kept reference must leave the count at one.
        f.Hub.GuiController.OverlaySystem.EnsureOverlayClosed(eGuiOverlayType.PAUSE, true);
        f.Host.Step();
        view.RaiseUserInput();
        Assert.Single(f.Received);
    }
}
