/*
 * Pins what the screen back stack records and how the different ways back use it. The stack holds
 * the screens that were left, and recording stays off until the first change of normal priority.
 * Tests move through screens by sending a request and then ending the outro and intro by hand,
 * since no view does it.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Tests.Gui;

public sealed class GuiBackStackTests : IDisposable
{
    private readonly GuiFlowFixture gui = new();

    public void Dispose() => gui.Dispose();

    /// <summary>
    /// Entries run from the oldest to the most recently left, so the last one is the nearest way
    /// back.
    /// </summary>
    private eGuiScreenType[] Stack => gui.State.Stack.Entries.Select(zR => zR.type).ToArray();

    /// <summary>
    /// A complete change: request, end of outro, end of intro. It ends in phase IN, which the next
    /// call needs for its own outro to start.
    /// </summary>
    private void Go(eGuiScreenType zType)
    {
        gui.Change(zType);
        gui.EndOutro();
        gui.EndIntro();
    }

    /// <summary>
    /// Immediate changes alone do not switch recording on, so the stack is still empty after two of
    /// them, and the peek still reads INITIAL although LEGAL_INFO is now showing.
    /// </summary>
    [Fact]
    public void NothingIsRecordedBeforeTheFirstNormalChangeReachesTheOutroStep()
    {
        gui.Immediate(eGuiScreenType.INITIAL);
        gui.EndIntro();
        gui.Immediate(eGuiScreenType.LEGAL_INFO);
        Assert.Empty(Stack);
        Assert.Equal(eGuiScreenType.INITIAL, gui.State.PeekCurrentScreen().type);
    }

    [Fact]
    public void RecordingStartsEvenWhenTheOutroCannotStart()
    {
        // STARTUP is in phase NONE: no outro, but recording is switched on.
        gui.Change(eGuiScreenType.INITIAL);
        gui.Immediate(eGuiScreenType.LEGAL_INFO);
        Assert.Equal(new[] { eGuiScreenType.INITIAL }, Stack);
        Assert.Equal(eGuiScreenType.LEGAL_INFO, gui.State.PeekCurrentScreen().type);
    }

    [Fact]
    public void ReachingInitialLeavesExactlyTheScreenLeft()
    {
        gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        Go(eGuiScreenType.LEGAL_INFO);
        Go(eGuiScreenType.CONNECTION_HELP);
        Assert.Equal(new[] { eGuiScreenType.INITIAL, eGuiScreenType.LEGAL_INFO }, Stack);
        // Arriving at INITIAL drops the older history. The stack goes from INITIAL, LEGAL_INFO to
        // just CONNECTION_HELP, the screen being left.
        gui.Immediate(eGuiScreenType.INITIAL);
        Assert.Equal(new[] { eGuiScreenType.CONNECTION_HELP }, Stack);
        Assert.Equal(eGuiScreenType.INITIAL, gui.State.PeekPreviousScreen(1).type);
    }

    [Fact]
    public void BackRequestLeadsToInitialWithoutPoppingOrRecording()
    {
        gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        Go(eGuiScreenType.LEGAL_INFO);
        Go(eGuiScreenType.CONNECTION_HELP);
        // This request heads for INITIAL and not for LEGAL_INFO, the last entry. Unlike the
        // immediate change in the test above, the arrival leaves the stack as it was, and the peek
        // still names CONNECTION_HELP.
        gui.Hub.ProcessRequest(new GuiBackRequest());
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, gui.Current.TransitionPhase);
        Assert.Equal(eGuiScreenType.INITIAL, gui.Current.ConstructionInfo!.screenType);
        gui.EndOutro();
        Assert.Equal(eGuiScreenType.INITIAL, gui.Current.ScreenType);
        Assert.Equal(new[] { eGuiScreenType.INITIAL, eGuiScreenType.LEGAL_INFO }, Stack);
        Assert.Equal(eGuiScreenType.CONNECTION_HELP, gui.State.PeekCurrentScreen().type);
    }

    [Fact]
    public void ReturnToPreviousScreenPopsAndPlaysTheVanillaOutroTowardIt()
    {
        gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        // Kept so the test can show that going back restores this very configuration object, not
        // just the screen type.
        var cfg = new GuiScreenInitialConfiguration();
        gui.Change(eGuiScreenType.LEGAL_INFO, zConfig: cfg);
        gui.EndOutro();
        gui.EndIntro();
        Go(eGuiScreenType.CONNECTION_HELP);
        var screens = gui.Hub.GuiController.ScreenSystem;
        screens.ReturnToPreviousScreen(1);
        // Recording is off during the way back, so the screen being left is not pushed as a new
        // entry.
        Assert.False(screens.IsRecording);
        var info = gui.Current.ConstructionInfo!;
        Assert.Equal(eGuiScreenType.LEGAL_INFO, info.screenType);
        Assert.Same(cfg, info.initialConfig);
        Assert.Equal(eGuiScreenTransitionType.STANDARD_VANILLA, info.subsequentTransitionType);
    }

    [Fact]
    public void BackToInitialIsOneNotificationAndDoesNothingOnASettledMainMenu()
    {
        gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        var menu = gui.Current;
        gui.Requests.Clear();
        gui.Hub.ProcessRequest(new GUIBackToInitialScreenRequest());
        // The list holds the request itself and no follow-up screen change. The console link is
        // still told INITIAL, even though the menu does not move.
        Assert.IsType<GUIBackToInitialScreenRequest>(Assert.Single(gui.Requests));
        Assert.Same(menu, gui.Current);
        Assert.Equal(eTransitionPhase.IN, menu.TransitionPhase);
        Assert.Equal(eGuiScreenType.INITIAL, gui.Console.Told[^1]);

        // From any other settled screen, here LEGAL_INFO, the same request does start an outro
        // toward INITIAL.
        Go(eGuiScreenType.LEGAL_INFO);
        gui.Hub.ProcessRequest(new GUIBackToInitialScreenRequest());
        Assert.Equal(eGuiScreenType.INITIAL, gui.Current.ConstructionInfo!.screenType);
    }
}
