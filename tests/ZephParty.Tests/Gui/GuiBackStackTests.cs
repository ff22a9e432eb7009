using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Gui;

public sealed class GuiBackStackTests : IDisposable
{
    private readonly GuiFlowFixture m_gui = new();

    public void Dispose() => m_gui.Dispose();

    private eGuiScreenType[] Stack => m_gui.State.Stack.Entries.Select(r => r.type).ToArray();

    private void Go(eGuiScreenType zType)
    {
        m_gui.Change(zType);
        m_gui.EndOutro();
        m_gui.EndIntro();
    }

    [Fact]
    public void NothingIsRecordedBeforeTheFirstNormalChangeReachesTheOutroStep()
    {
        m_gui.Immediate(eGuiScreenType.INITIAL);
        m_gui.EndIntro();
        m_gui.Immediate(eGuiScreenType.LEGAL_INFO);
        Assert.Empty(Stack);
        Assert.Equal(eGuiScreenType.INITIAL, m_gui.State.PeekCurrentScreen().type);
    }

    [Fact]
    public void RecordingStartsEvenWhenTheOutroCannotStart()
    {
        // STARTUP is in phase NONE: no outro, but recording is switched on.
        m_gui.Change(eGuiScreenType.INITIAL);
        m_gui.Immediate(eGuiScreenType.LEGAL_INFO);
        Assert.Equal(new[] { eGuiScreenType.INITIAL }, Stack);
        Assert.Equal(eGuiScreenType.LEGAL_INFO, m_gui.State.PeekCurrentScreen().type);
    }

    [Fact]
    public void ReachingInitialLeavesExactlyTheScreenLeft()
    {
        m_gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        Go(eGuiScreenType.LEGAL_INFO);
        Go(eGuiScreenType.CONNECTION_HELP);
        Assert.Equal(new[] { eGuiScreenType.INITIAL, eGuiScreenType.LEGAL_INFO }, Stack);
        m_gui.Immediate(eGuiScreenType.INITIAL);
        Assert.Equal(new[] { eGuiScreenType.CONNECTION_HELP }, Stack);
        Assert.Equal(eGuiScreenType.INITIAL, m_gui.State.PeekPreviousScreen(1).type);
    }

    [Fact]
    public void BackRequestLeadsToInitialWithoutPoppingOrRecording()
    {
        m_gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        Go(eGuiScreenType.LEGAL_INFO);
        Go(eGuiScreenType.CONNECTION_HELP);
        m_gui.Hub.ProcessRequest(new GuiBackRequest());
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, m_gui.Current.TransitionPhase);
        Assert.Equal(eGuiScreenType.INITIAL, m_gui.Current.ConstructionInfo!.screenType);
        m_gui.EndOutro();
        Assert.Equal(eGuiScreenType.INITIAL, m_gui.Current.ScreenType);
        Assert.Equal(new[] { eGuiScreenType.INITIAL, eGuiScreenType.LEGAL_INFO }, Stack);
        Assert.Equal(eGuiScreenType.CONNECTION_HELP, m_gui.State.PeekCurrentScreen().type);
    }

    [Fact]
    public void ReturnToPreviousScreenPopsAndPlaysTheVanillaOutroTowardIt()
    {
        m_gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        var cfg = new GuiScreenInitialConfiguration();
        m_gui.Change(eGuiScreenType.LEGAL_INFO, zConfig: cfg);
        m_gui.EndOutro();
        m_gui.EndIntro();
        Go(eGuiScreenType.CONNECTION_HELP);
        var screens = m_gui.Hub.GuiController.ScreenSystem;
        screens.ReturnToPreviousScreen(1);
        Assert.False(screens.IsRecording);
        var info = m_gui.Current.ConstructionInfo!;
        Assert.Equal(eGuiScreenType.LEGAL_INFO, info.screenType);
        Assert.Same(cfg, info.initialConfig);
        Assert.Equal(eGuiScreenTransitionType.STANDARD_VANILLA, info.subsequentTransitionType);
    }

    [Fact]
    public void BackToInitialIsOneNotificationAndDoesNothingOnASettledMainMenu()
    {
        m_gui.Bring(eGuiScreenType.INITIAL, eTransitionPhase.IN);
        var menu = m_gui.Current;
        m_gui.Requests.Clear();
        m_gui.Hub.ProcessRequest(new GUIBackToInitialScreenRequest());
        Assert.IsType<GUIBackToInitialScreenRequest>(Assert.Single(m_gui.Requests));
        Assert.Same(menu, m_gui.Current);
        Assert.Equal(eTransitionPhase.IN, menu.TransitionPhase);
        Assert.Equal(eGuiScreenType.INITIAL, m_gui.Console.Told[^1]);

        Go(eGuiScreenType.LEGAL_INFO);
        m_gui.Hub.ProcessRequest(new GUIBackToInitialScreenRequest());
        Assert.Equal(eGuiScreenType.INITIAL, m_gui.Current.ConstructionInfo!.screenType);
    }
}
