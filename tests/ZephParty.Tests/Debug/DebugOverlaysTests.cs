using ZephParty.Debug;
using ZephParty.Gui.Framework;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Debug;

public sealed class DebugOverlaysTests : IDisposable
{
    private readonly AppRun m_run = AppRun.WithIntroSeen();

    public void Dispose() => m_run.Dispose();

    private void Open(eGuiOverlayType zType) => m_run.Hub.ProcessRequest(new GuiOpenOverlayRequest(zType, null));

    private T State<T>(eGuiOverlayType zType) where T : GuiOverlayState
        => (T)m_run.State.AppState.GuiState.OverlayStateContainer.GetOverlayState(zType)!;

    [Fact]
    public void TheFrameRateShowsTheRateOfSixteenUpdatesAgoAndASmoothedMean()
    {
        m_run.Host.Step(3);
        Open(eGuiOverlayType.FRAMERATE_DISPLAY);
        var state = State<FramerateDisplayOverlayState>(eGuiOverlayType.FRAMERATE_DISPLAY);
        var controller = m_run.Hub.GuiController.Overlays.FramerateController;
        for (int i = 1; i <= 15; i++)
        {
            controller.SetFrameRate(60f);
            Assert.Equal(0f, state.Framerate);
            Assert.Equal(float.PositiveInfinity, state.DeltaTime);
            Assert.Equal(3.75f * i, state.SmoothedFrameRate, 3);
        }
        controller.SetFrameRate(60f);
        Assert.Equal(60f, state.SmoothedFrameRate, 3);
        controller.SetFrameRate(30f);
        Assert.Equal(60f, state.Framerate);
        Assert.Equal("17", FramerateDisplayOverlayView.WholeNumber(1000f / 60f));
    }

    [Fact]
    public void TheBatteryIsAskedOnlyWhileItsOverlayIsOpenAndShownAsAWholeNumber()
    {
        m_run.Host.Advance(11f);
        Assert.DoesNotContain(m_run.Requests, r => r is UpdateBatteryDisplayValueRequest);
        Assert.True(m_run.State.AppState.DebugAppState.BatteryQueryTimer > 10f);
        Open(eGuiOverlayType.BATTERY_DISPLAY);
        var state = State<BatteryDisplayOverlayState>(eGuiOverlayType.BATTERY_DISPLAY);
        Assert.Equal(" ", state.BatteryLevelToShow);
        m_run.Host.Step(2);
        Assert.Contains(m_run.Requests, r => r is UpdateBatteryDisplayValueRequest);
        Assert.Equal("0", state.BatteryLevelToShow);
        m_run.Hub.ProcessRequest(new UpdateBatteryDisplayValueRequest(57.6f, eBatteryChargeState.CHARGING));
        Assert.Equal("58", state.BatteryLevelToShow);
        Assert.Equal(eBatteryChargeState.CHARGING, state.ChargingState);
    }

    [Fact]
    public void TheNetworkDiagnosticsOverlayOpensWithItsLabelsUnchanged()
    {
        m_run.Host.Step(3);
        Open(eGuiOverlayType.NETWORK_DIAGNOSTICS);
        m_run.Host.Step(2);
        Assert.IsType<DebugNetworkDiagnosticsDisplayOverlayState>(State<GuiOverlayState>(eGuiOverlayType.NETWORK_DIAGNOSTICS));
        var view = m_run.World.FindFirst<DebugNetworkDiagnosticsOverlayView>()!;
        DebugNetworkDiagnostics.RecordWifiSSID("Home");
        m_run.Host.Step();
        Assert.Equal("\u2605 Wi-Fi: -", view.wifiSSIDLabel!.Text);
    }
}
