/*
 * Tests what a screen change request does, given the phase of the current screen, the priority and
 * whether the requested type is already showing. A request is ignored, or starts the outro of the
 * current screen, or replaces that screen at once by a new one in its intro. During an outro the
 * next screen exists only as data in the leaving screen's construction info. The end of the outro
 * creates it and starts its intro, and the end of the intro settles it in IN. The fixture carries
 * the requests and events and records what was requested and what the console link was told.
 */
using ZephParty.Gui.Framework;
using ZephParty.Shell;
using P = ZephParty.Gui.Framework.Requests.GuiChangeScreenRequest.eChangePriority;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.LegalInfo;
using ZephParty.Shell.Startup;

namespace ZephParty.Tests.Gui;

public sealed class GuiScreenChangeTests : IDisposable
{
    private readonly GuiFlowFixture gui = new();

    public void Dispose() => gui.Dispose();

    /// <summary>
    /// Public because it is a parameter type of a public test method, which C# demands.
    /// </summary>
    public enum Outcome { Ignored, Outro, Intro }

    /// <summary>
    /// The type of the current screen in each phase but NONE. OTHER must differ from it, or the
    /// rows for a different type would test nothing.
    /// </summary>
    private const eGuiScreenType X = eGuiScreenType.LEGAL_INFO;
    private const eGuiScreenType OTHER = eGuiScreenType.MARKETING;

    /// <summary>
    /// From IN, a NORMAL change to another type plays the outro and an IMMEDIATE one skips it. A
    /// screen still in its intro is cut off by either. A request for the type already showing is
    /// ignored unless the even-if-same flag is set, and on a settled screen that flag helps only an
    /// IMMEDIATE request.
    /// </summary>
    [Theory]
    // From the unstarted start-up screen (phase NONE) only an IMMEDIATE change leaves.
    [InlineData(eTransitionPhase.NONE, P.NORMAL, false, false, Outcome.Ignored)]
    [InlineData(eTransitionPhase.NONE, P.NORMAL, true, false, Outcome.Ignored)]
    [InlineData(eTransitionPhase.NONE, P.IMMEDIATE, false, false, Outcome.Intro)]
    [InlineData(eTransitionPhase.NONE, P.IMMEDIATE, true, false, Outcome.Ignored)]
    [InlineData(eTransitionPhase.NONE, P.IMMEDIATE, true, true, Outcome.Intro)]
    [InlineData(eTransitionPhase.IN, P.NORMAL, false, false, Outcome.Outro)]
    [InlineData(eTransitionPhase.IN, P.NORMAL, true, false, Outcome.Ignored)]
    [InlineData(eTransitionPhase.IN, P.NORMAL, true, true, Outcome.Ignored)]
    [InlineData(eTransitionPhase.IN, P.IMMEDIATE, false, false, Outcome.Intro)]
    [InlineData(eTransitionPhase.IN, P.IMMEDIATE, true, false, Outcome.Ignored)]
    [InlineData(eTransitionPhase.IN, P.IMMEDIATE, true, true, Outcome.Intro)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, P.NORMAL, false, false, Outcome.Intro)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, P.NORMAL, true, false, Outcome.Ignored)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, P.NORMAL, true, true, Outcome.Intro)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, P.IMMEDIATE, true, false, Outcome.Ignored)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, P.IMMEDIATE, true, true, Outcome.Intro)]
    // A leaving screen is replaced even by a request for its own type.
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, P.NORMAL, false, false, Outcome.Intro)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, P.NORMAL, true, false, Outcome.Intro)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, P.IMMEDIATE, true, false, Outcome.Intro)]
    public void PhaseTable(eTransitionPhase zPhase, P zPriority, bool zSameType, bool zEvenIfSame, Outcome zOutcome)
    {
        // Phase NONE is tested on the start-up screen, which is current before any change has been
        // made.
        var currentType = zPhase == eTransitionPhase.NONE ? eGuiScreenType.STARTUP : X;
        gui.Bring(currentType, zPhase);
        var before = gui.Current;
        // The phase is copied now because the screen state is a live object whose phase the
        // request may alter; comparing it with itself afterwards would prove nothing.
        var phaseBefore = before.TransitionPhase;
        int historyBefore = gui.State.History.Count;
        var requested = zSameType ? currentType : OTHER;

        gui.Change(requested, zPriority, zEvenIfSame, zIntro: eGuiScreenTransitionType.STANDARD_FADE_SUNBURST);

        var after = gui.Current;
        switch (zOutcome)
        {
            case Outcome.Ignored:
                Assert.Same(before, after);
                Assert.Equal(phaseBefore, after.TransitionPhase);
                Assert.Equal(historyBefore, gui.State.History.Count);
                break;
            case Outcome.Outro:
                // The old screen stays current throughout its outro. The requested type and intro
                // wait in its construction info, and the history does not grow yet.
                Assert.Same(before, after);
                Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, after.TransitionPhase);
                Assert.Equal(requested, after.ConstructionInfo!.screenType);
                Assert.Equal(eGuiScreenTransitionType.STANDARD_FADE_SUNBURST, after.ConstructionInfo.subsequentTransitionType);
                break;
            case Outcome.Intro:
                // A new state object is demanded even when the type is the same, so nothing kept
                // in the old state survives such a change.
                Assert.NotSame(before, after);
                Assert.Equal(requested, after.ScreenType);
                Assert.Equal(eTransitionPhase.TRANSITIONING_IN, after.TransitionPhase);
                Assert.Equal(eGuiScreenTransitionType.STANDARD_FADE_SUNBURST, after.ConstructionInfo!.transitionType);
                // The history gains its entry when an intro starts.
                Assert.Equal(historyBefore + 1, gui.State.History.Count);
                break;
        }
        // Every change request ends by telling the console link the requested type, ignored or not.
        Assert.Equal(requested, gui.Console.Told[^1]);
    }

    [Fact]
    public void NormalChangeRunsOutroThenTheRecordedIntroThenSettles()
    {
        var cfg = new GuiScreenInitialConfiguration();
        gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        var leaving = gui.Current;
        gui.Change(eGuiScreenType.LEGAL_INFO, zConfig: cfg, zOutro: eGuiScreenTransitionType.STANDARD_FADE_SUNBURST,
            zIntro: eGuiScreenTransitionType.CONNECTION_HELP_INTRO_FROM_WIFI_HOTSPOT);
        // During the outro transitionType is the outro's; the intro type is kept apart until the
        // outro ends.
        Assert.Equal(eGuiScreenTransitionType.STANDARD_FADE_SUNBURST, leaving.ConstructionInfo!.transitionType);
        Assert.Same(cfg, leaving.ConstructionInfo.initialConfig);

        gui.EndOutro();
        var arriving = gui.Current;
        Assert.Equal(eGuiScreenType.LEGAL_INFO, arriving.ScreenType);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, arriving.TransitionPhase);
        // The intro's info holds only the intro type.
        Assert.Equal(eGuiScreenTransitionType.CONNECTION_HELP_INTRO_FROM_WIFI_HOTSPOT, arriving.ConstructionInfo!.transitionType);
        Assert.Equal(eGuiScreenType.NONE, arriving.ConstructionInfo.screenType);
        Assert.Null(arriving.ConstructionInfo.initialConfig);
        Assert.Equal(eGuiScreenTransitionType.NONE, arriving.ConstructionInfo.subsequentTransitionType);
        // The replaced screen is not moved to OUT, so that phase is no sign here that a screen has
        // been left.
        Assert.NotEqual(eTransitionPhase.OUT, leaving.TransitionPhase);

        gui.EndIntro();
        Assert.Equal(eTransitionPhase.IN, arriving.TransitionPhase);
        // Construction info lives only as long as a transition, so code that reads it must expect
        // null on a settled screen.
        Assert.Null(arriving.ConstructionInfo);
        // The start-up screen is missing from the history, although it was the current one before
        // INITIAL.
        Assert.Equal(new[] { eGuiScreenType.INITIAL, eGuiScreenType.LEGAL_INFO }, gui.State.History);
    }

    [Fact]
    public void SecondRequestBeforeTheOutroEndsCutsTheOutroShort()
    {
        gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        gui.Change(eGuiScreenType.LEGAL_INFO);
        // The same request as before, with a different result: the screen is now
        // TRANSITIONING_OUT, so the intro starts without waiting for the outro to end.
        gui.Change(eGuiScreenType.LEGAL_INFO);
        Assert.Equal(eGuiScreenType.LEGAL_INFO, gui.Current.ScreenType);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, gui.Current.TransitionPhase);
    }

    [Fact]
    public void RequestForTheLeavingScreensOwnTypeDropsThePendingNextScreen()
    {
        gui.Bring(X, eTransitionPhase.TRANSITIONING_OUT);
        // Its own type would be ignored if the screen were settled, but a leaving screen is
        // replaced by a new one of that type. The history shows that CONNECTION_HELP was not
        // entered on the way.
        gui.Change(X);
        Assert.Equal(X, gui.Current.ScreenType);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, gui.Current.TransitionPhase);
        Assert.DoesNotContain(eGuiScreenType.CONNECTION_HELP, gui.State.History);
    }

    [Fact]
    public void StartupLeavesOnlyByAnImmediateChange()
    {
        // Ignored without an error, because the start-up screen is in phase NONE and the change is
        // not IMMEDIATE.
        gui.Change(eGuiScreenType.INITIAL);
        Assert.IsType<StartupScreenState>(gui.State.CurrentScreen);
        gui.Change(eGuiScreenType.INITIAL, P.IMMEDIATE, zIntro: eGuiScreenTransitionType.INITIAL_INTRO_FROM_STARTUP);
        Assert.IsType<InitialScreenState>(gui.State.CurrentScreen);
        Assert.Equal(new[] { eGuiScreenType.INITIAL }, gui.State.History);
    }

    [Fact]
    public void UnhandledPriorityChangesNothingButTheLinkIsStillTold()
    {
        gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        var before = gui.Current;
        // The number 7 matches no handled priority, so neither an outro nor an intro starts.
        gui.Change(eGuiScreenType.LEGAL_INFO, (P)7);
        Assert.Same(before, gui.Current);
        Assert.Equal(eTransitionPhase.IN, before.TransitionPhase);
        Assert.Equal(eGuiScreenType.LEGAL_INFO, gui.Console.Told[^1]);
    }

    /// <summary>
    /// No state can be built for these types. A NORMAL request has to be refused before the outro
    /// begins, or the current screen would leave with nothing to follow it; that is why the phase
    /// must still be IN.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.NONE, P.NORMAL)]
    [InlineData(eGuiScreenType.LOADING, P.NORMAL)]
    [InlineData(eGuiScreenType.LOADING, P.IMMEDIATE)]
    [InlineData((eGuiScreenType)4242, P.IMMEDIATE)]
    public void ScreenWithoutAStateIsRefusedWithoutStrandingTheCurrentOne(eGuiScreenType zType, P zPriority)
    {
        gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        var before = gui.Current;
        gui.Change(zType, zPriority);
        Assert.Same(before, gui.Current);
        Assert.Equal(eTransitionPhase.IN, before.TransitionPhase);
        Assert.Equal(zType, gui.Console.Told[^1]);
    }

    [Fact]
    public void EndOfTransitionEventsBecomeExactlyOneEndRequestEach()
    {
        gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.TRANSITIONING_IN);
        // Drops the requests made while bringing up the screen, so that the single one found below
        // must come from the end-of-intro event.
        gui.Requests.Clear();
        gui.EndIntro();
        Assert.IsType<GUIEndIntroTransitionRequest>(Assert.Single(gui.Requests));
        gui.Change(eGuiScreenType.LEGAL_INFO, zOutro: eGuiScreenTransitionType.STANDARD_FADE_SUNBURST);
        // Cleared again, this time to leave out the change request itself.
        gui.Requests.Clear();
        gui.EndOutro();
        var end = Assert.IsType<GUIEndOutroTransitionRequest>(Assert.Single(gui.Requests));
        Assert.Equal(eGuiScreenTransitionType.STANDARD_FADE_SUNBURST, end.IntroType);
    }

    [Fact]
    public void StartIntroRequestStartsAReadyMadeState()
    {
        // The request carries a finished state object instead of a type. That very object becomes
        // current and is put into its intro; no second state is built from its type.
        var restored = new LegalInfoScreenState();
        gui.Hub.ProcessRequest(new GUIStartIntroTransitionRequest(restored, eGuiScreenTransitionType.STANDARD_VANILLA, null));
        Assert.Same(restored, gui.Current);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, restored.TransitionPhase);
    }
}
