using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Gui;

public sealed class OverlayVisibilityMonitorTests : IDisposable
{
    private sealed class FlagMonitor : OverlayVisibilityMonitor
    {
        public bool Wanted;
        public override eGuiOverlayType OverlayType => eGuiOverlayType.PAUSE;
        public override bool CheckIfOverlayShouldBeOpen(ref GuiOverlayInitialConfiguration? zConfig)
        {
            zConfig = null;
            return Wanted;
        }
    }

    private readonly GuiFlowFixture m_gui = new();
    private readonly FlagMonitor m_monitor = new();

    public void Dispose() => m_gui.Dispose();

    private string Tick()
    {
        m_gui.Requests.Clear();
        m_monitor.Run(0.016f, 1f, m_gui.Hub);
        return string.Join(" ", m_gui.Requests.Select(r => r.GetType().Name));
    }

    [Fact]
    public void OpensAndClosesOnlyWhenTheRuleAndTheStateDisagree()
    {
        Assert.True(m_monitor.ShouldRun);
        Assert.Equal("", Tick());
        m_monitor.Wanted = true;
        Assert.Equal("GuiOpenOverlayRequest", Tick());
        Assert.Equal("", Tick());
        m_monitor.Wanted = false;
        Assert.Equal("GuiCloseOverlayRequest", Tick());
        // Leaving counts as not open: wanting it again re-opens it.
        m_monitor.Wanted = true;
        Assert.Equal("GuiOpenOverlayRequest", Tick());
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN,
            ((TransitioningGuiOverlayState)m_gui.Overlays.GetOverlayState(eGuiOverlayType.PAUSE)!).TransitionPhase);
    }
}
