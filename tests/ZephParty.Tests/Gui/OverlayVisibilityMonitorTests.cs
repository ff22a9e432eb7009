/*
 * Drives an overlay monitor through a switchable rule and checks which requests it sends. Each
 * Tick clears the recorded requests, runs the monitor once against the fixture's hub and returns
 * the request type names, so an empty string means nothing was sent. The ticks build on each
 * other, because the overlay state left by one decides what the next must do.
 */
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

    private readonly GuiFlowFixture gui = new();
    private readonly FlagMonitor monitor = new();

    public void Dispose() => gui.Dispose();

    private string Tick()
    {
        gui.Requests.Clear();
        monitor.Run(0.016f, 1f, gui.Hub);
        return string.Join(" ", gui.Requests.Select(zR => zR.GetType().Name));
    }

    [Fact]
    public void OpensAndClosesOnlyWhenTheRuleAndTheStateDisagree()
    {
        Assert.True(monitor.ShouldRun);
        Assert.Equal("", Tick());
        monitor.Wanted = true;
        Assert.Equal("GuiOpenOverlayRequest", Tick());
        // The rule still holds, but the overlay already counts as open, so no second request may
        // follow.
        Assert.Equal("", Tick());
        monitor.Wanted = false;
        Assert.Equal("GuiCloseOverlayRequest", Tick());
        // Leaving counts as not open: wanting it again re-opens it.
        monitor.Wanted = true;
        Assert.Equal("GuiOpenOverlayRequest", Tick());
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN,
            ((TransitioningGuiOverlayState)gui.Overlays.GetOverlayState(eGuiOverlayType.PAUSE)!).TransitionPhase);
    }
}
