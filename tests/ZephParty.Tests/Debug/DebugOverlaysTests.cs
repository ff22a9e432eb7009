using ZephParty.Debug.Overlays;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Debug;

public sealed class DebugOverlaysTests : IDisposable
{
    private readonly AppRun run = AppRun.WithIntroSeen();

    public void Dispose() => run.Dispose();

    private void Open(eGuiOverlayType zType) => run.Hub.ProcessRequest(new GuiOpenOverlayRequest(zType, null));

    private T State<T>(eGuiOverlayType zType) where T : GuiOverlayState
        => (T)run.State.AppState.GuiState.OverlayStateContainer.GetOverlayState(zType)!;

    [Fact]
    public void TheFrameRateShowsTheRateOfSixteenUpdatesAgoAndASmoothedMean()
    {
        run.Host.Step(3);
        Open(eGuiOverlayType.FRAMERATE_DISPLAY);
        var state = State<FramerateDisplayOverlayState>(eGuiOverlayType.FRAMERATE_DISPLAY);
        var controller = run.Hub.GuiController.Overlays.FramerateController;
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
        run.Host.Advance(11f);
        Assert.DoesNotContain(run.Requests, zR => zR is UpdateBatteryDisplayValueRequest);
        Assert.True(run.State.AppState.DebugAppState.BatteryQueryTimer > 10f);
        Open(eGuiOverlayType.BATTERY_DISPLAY);
        var state = State<BatteryDisplayOverlayState>(eGuiOverlayType.BATTERY_DISPLAY);
        Assert.Equal(" ", state.BatteryLevelToShow);
        run.Host.Step(2);
        Assert.Contains(run.Requests, zR => zR is UpdateBatteryDisplayValueRequest);
        Assert.Equal("0", state.BatteryLevelToShow);
        run.Hub.ProcessRequest(new UpdateBatteryDisplayValueRequest(57.6f, eBatteryChargeState.CHARGING));
        Assert.Equal("58", state.BatteryLevelToShow);
        Assert.Equal(eBatteryChargeState.CHARGING, state.ChargingState);
    }

    [Fact]
    public void TheNetworkDiagnosticsOverlayOpensWithItsLabelsUnchanged()
    {
        run.Host.Step(3);
        Open(eGuiOverlayType.NETWORK_DIAGNOSTICS);
        run.Host.Step(2);
        Assert.IsType<DebugNetworkDiagnosticsDisplayOverlayState>(State<GuiOverlayState>(eGuiOverlayType.NETWORK_DIAGNOSTICS));
        var view = run.World.FindFirst<DebugNetworkDiagnosticsOverlayView>()!;
        DebugNetworkDiagnostics.RecordWifiSSID("Home");
        run.Host.Step();
        Assert.Equal("\u2605 Wi-Fi: -", view.wifiSSIDLabel!.Text);
    }
}
