/*
 * Follows overlays through whole screen changes and through their own requests and events, all
 * sent by way of the hub. An accepted change closes overlays the new screen does not support and
 * opens the ones it forces, the latter only when the new screen's intro starts. A few overlay
 * types are left out of this and keep their state. When an overlay reports that its intro or outro
 * has finished, the hub turns the event into a request that settles or removes it.
 */
using ZephParty.Gui.Framework;
using P = ZephParty.Gui.Framework.Requests.GuiChangeScreenRequest.eChangePriority;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Tests.Gui;

public sealed class GuiScreenOverlayPassTests : IDisposable
{
    private readonly GuiFlowFixture gui = new();

    public void Dispose() => gui.Dispose();

    /// <summary>
    /// Opens the overlay and then overwrites its phase, by default with IN, so no intro has to be
    /// played. An overlay without a phase is just opened.
    /// </summary>
    private void Open(eGuiOverlayType zType, eTransitionPhase zPhase = eTransitionPhase.IN)
    {
        gui.Hub.ProcessRequest(new GuiOpenOverlayRequest(zType, null));
        if (gui.Overlays.GetOverlayState(zType) is IWritableTransitioningGuiOverlayState t) t.TransitionPhase = zPhase;
    }

    /// <summary>Null means the overlay has no state.</summary>
    private eTransitionPhase? PhaseOf(eGuiOverlayType zType)
        => gui.Overlays.GetOverlayState(zType) is TransitioningGuiOverlayState t ? t.TransitionPhase : null;

    /// <summary>
    /// The last column is the phase after the change, with null for an overlay that is gone.
    /// BATTERY_DISPLAY is the exception: its null stands for having no phase, and the overlay must
    /// still be there.
    /// </summary>
    [Theory]
    // The small camera is supported nowhere: a NORMAL change plays its outro, an IMMEDIATE one removes it.
    [InlineData(eGuiOverlayType.SMALL_CAMERA, eGuiScreenType.SORTING, P.NORMAL, eTransitionPhase.TRANSITIONING_OUT)]
    [InlineData(eGuiOverlayType.SMALL_CAMERA, eGuiScreenType.SORTING, P.IMMEDIATE, null)]
    [InlineData(eGuiOverlayType.NAVIGATION_BAR, eGuiScreenType.INITIAL, P.NORMAL, eTransitionPhase.TRANSITIONING_OUT)]
    [InlineData(eGuiOverlayType.NAVIGATION_BAR, eGuiScreenType.STARTUP, P.IMMEDIATE, null)]
    [InlineData(eGuiOverlayType.OPTIONS, eGuiScreenType.STARTUP, P.IMMEDIATE, null)]
    [InlineData(eGuiOverlayType.PARTY_GAME_FACT, eGuiScreenType.SORTING, P.NORMAL, eTransitionPhase.TRANSITIONING_OUT)]
    // Supported-if-open overlays stay as they are.
    [InlineData(eGuiOverlayType.PAUSE, eGuiScreenType.SORTING, P.IMMEDIATE, eTransitionPhase.IN)]
    [InlineData(eGuiOverlayType.DISCONNECTED_POPUP, eGuiScreenType.INITIAL, P.NORMAL, eTransitionPhase.IN)]
    [InlineData(eGuiOverlayType.BINARY_POPUP, eGuiScreenType.SORTING, P.NORMAL, eTransitionPhase.IN)]
    // Overlays in neither pass are never touched by a screen change.
    [InlineData(eGuiOverlayType.BATTERY_DISPLAY, eGuiScreenType.SORTING, P.IMMEDIATE, null)]
    [InlineData(eGuiOverlayType.TUTORIAL_HINTS, eGuiScreenType.SORTING, P.IMMEDIATE, eTransitionPhase.IN)]
    [InlineData(eGuiOverlayType.WIFI_CONNECTIVITY, eGuiScreenType.INITIAL, P.IMMEDIATE, eTransitionPhase.IN)]
    public void OpenOverlayAgainstTheNewScreensSupport(eGuiOverlayType zOverlay, eGuiScreenType zTarget, P zPriority, eTransitionPhase? zExpected)
    {
        gui.Bring(eGuiScreenType.LEGAL_INFO, eTransitionPhase.IN);
        // Opened only after the screen is in place, so that bringing up LEGAL_INFO cannot disturb
        // it. The navigation bar, which that screen forces open, is set to IN here as well.
        Open(zOverlay);
        gui.Change(zTarget, zPriority);
        // PhaseOf gives null both for a missing overlay and for one without a phase, so the
        // battery display is checked by its existence.
        if (zOverlay == eGuiOverlayType.BATTERY_DISPLAY)
            Assert.True(gui.Overlays.DoesOverlayStateExist(zOverlay));
        else
            Assert.Equal(zExpected, PhaseOf(zOverlay));
    }

    [Fact]
    public void NormalChangeClosesUnsupportedOverlaysAtTheOutroAndOpensForcedOnesWithTheIntro()
    {
        gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        Assert.Null(PhaseOf(eGuiOverlayType.NAVIGATION_BAR));
        // INITIAL has forced the options overlay open. The screen is settled, but the overlay is
        // still in its intro, because each overlay waits for its own finished event.
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, PhaseOf(eGuiOverlayType.OPTIONS));

        gui.Change(eGuiScreenType.LEGAL_INFO);
        // The navigation bar is forced by the new screen, but only when its intro starts.
        Assert.Null(PhaseOf(eGuiOverlayType.NAVIGATION_BAR));
        gui.EndOutro();
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, PhaseOf(eGuiOverlayType.NAVIGATION_BAR));
    }

    [Fact]
    public void ProgressOverlayAppearsOnTeamReadyStaysThroughPassAndLeavesElsewhere()
    {
        gui.Immediate(eGuiScreenType.PASS_PLAY_TEAM_SELECT);
        Assert.Null(PhaseOf(eGuiOverlayType.PASS_PLAY_PROGRESS));
        gui.Immediate(eGuiScreenType.PASS_PLAY_TEAM_READY);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, PhaseOf(eGuiOverlayType.PASS_PLAY_PROGRESS));
        var progress = gui.Overlays.GetOverlayState(eGuiOverlayType.PASS_PLAY_PROGRESS);
        // Settles the overlay in IN first. If a later screen played the intro again, the phase
        // would show TRANSITIONING_IN and the loop below would fail.
        gui.Hub.HandleReceivedEvent(new GuiOverlayFinishedIntroEventArgs(eGuiOverlayType.PASS_PLAY_PROGRESS));
        foreach (var screen in new[] { eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW, eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY, eGuiScreenType.PASS_PLAY_PASS })
        {
            gui.Immediate(screen);
            Assert.Equal(eTransitionPhase.IN, PhaseOf(eGuiOverlayType.PASS_PLAY_PROGRESS));
        }
        // The same state object has lasted through all three screens, so it was not closed and
        // opened again in between.
        Assert.Same(progress, gui.Overlays.GetOverlayState(eGuiOverlayType.PASS_PLAY_PROGRESS));
        gui.Immediate(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN);
        // Unlike the small camera on an IMMEDIATE change, this overlay is not removed directly but
        // plays its outro, and its state lasts until the finished event below.
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, PhaseOf(eGuiOverlayType.PASS_PLAY_PROGRESS));
        gui.Hub.HandleReceivedEvent(new GuiOverlayFinishedOutroEventArgs(eGuiOverlayType.PASS_PLAY_PROGRESS));
        Assert.False(gui.Overlays.DoesOverlayStateExist(eGuiOverlayType.PASS_PLAY_PROGRESS));
    }

    [Fact]
    public void IgnoredChangeLeavesOverlaysAlone()
    {
        gui.Bring(eGuiScreenType.LEGAL_INFO, eTransitionPhase.IN);
        Open(eGuiOverlayType.SMALL_CAMERA);
        // A NORMAL request for the type of a settled screen is ignored even with the even-if-same
        // flag. No overlay is then closed, although the small camera is not supported on this
        // screen.
        gui.Change(eGuiScreenType.LEGAL_INFO, P.NORMAL, true);
        Assert.Equal(eTransitionPhase.IN, PhaseOf(eGuiOverlayType.SMALL_CAMERA));
    }

    [Fact]
    public void OverlayRequestsAndEventsDriveTheOverlayLife()
    {
        gui.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE, null));
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, PhaseOf(eGuiOverlayType.PAUSE));
        gui.Requests.Clear();
        gui.Hub.HandleReceivedEvent(new GuiOverlayFinishedIntroEventArgs(eGuiOverlayType.PAUSE));
        // The event does not change the overlay by itself; it becomes exactly one request, and
        // handling that request sets the phase to IN.
        var mark = Assert.IsType<MarkGuiOverlayTransitionCompleteRequest>(Assert.Single(gui.Requests));
        Assert.Equal((eGuiOverlayType.PAUSE, eTransitionType.IN), (mark.OverlayType, mark.TransitionType));
        Assert.Equal(eTransitionPhase.IN, PhaseOf(eGuiOverlayType.PAUSE));

        gui.Hub.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, PhaseOf(eGuiOverlayType.PAUSE));
        // A late intro-finished after the close puts it back in: the last request wins.
        gui.Hub.HandleReceivedEvent(new GuiOverlayFinishedIntroEventArgs(eGuiOverlayType.PAUSE));
        Assert.Equal(eTransitionPhase.IN, PhaseOf(eGuiOverlayType.PAUSE));
        // Force plays the intro again from IN, where a plain open would leave the overlay settled.
        gui.Hub.ProcessRequest(new GuiForceOverlayInitialiseRequest(eGuiOverlayType.PAUSE, null));
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, PhaseOf(eGuiOverlayType.PAUSE));
        // The overlay is in its intro at this point, yet a finished outro still removes it, as the
        // phase is not compared with the event.
        gui.Hub.HandleReceivedEvent(new GuiOverlayFinishedOutroEventArgs(eGuiOverlayType.PAUSE));
        Assert.Empty(gui.Overlays.Overlays);
    }
}
