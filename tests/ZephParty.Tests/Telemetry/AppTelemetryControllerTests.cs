/*
 * Drives AppTelemetryController inside a running app and reads the outcome from the state
 * manager's AppTelemetryState. The battery folder is a static setting, so the constructor points
 * it at a temporary folder and Dispose returns it to the default.
 */
using ZephParty.Core.State;
using ZephParty.Telemetry;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Telemetry;

public sealed class AppTelemetryControllerTests : IDisposable
{
    private readonly string battery = Path.Combine(Path.GetTempPath(), "zeph-battery-" + Guid.NewGuid().ToString("N"));

    public AppTelemetryControllerTests()
    {
        Directory.CreateDirectory(battery);
        DebugBatteryLevel.PowerSupplyFolder = battery;
    }

    public void Dispose()
    {
        DebugBatteryLevel.PowerSupplyFolder = DebugBatteryLevel.DEFAULT_POWER_SUPPLY_FOLDER;
        Directory.Delete(battery, true);
    }

    [Fact]
    public void TheControllerKeepsTheRunOnlyTimingsAndTheCounters()
    {
        // The file must exist before GameStarted, which records the battery level; the trailing
        // newline must not spoil the number.
        File.WriteAllText(Path.Combine(battery, "capacity"), "64\n");
        using var run = new AppRun();
        run.Host.Step(3);
        var controller = new AppTelemetryController();
        var state = StateManager.Instance!.AppTelemetryState;
        // With the later DateTime.Now this brackets the recorded start time, and both ends are
        // inclusive.
        var before = DateTime.Now;

        controller.GameStarted();
        controller.RejoinedGame();
        controller.PassPlayGameFinished();
        // Two calls show that the counter adds up instead of merely marking a failure.
        controller.StoreFailedEvent();
        controller.StoreFailedEvent();

        Assert.Equal(64f, state.GameStartBatteryLevel);
        Assert.InRange(state.GameStartTime, before, DateTime.Now);
        Assert.True(state.TimingGameRejoin);
        Assert.True(state.GameRejoinedTime > 0f);
        Assert.Equal(1, state.NumTimesPlayedPassPlay);
        Assert.Equal(2, state.FailedEventsSinceLastSuccess);

        controller.GameContinued();
        controller.ClearFailedEvents();
        Assert.False(state.TimingGameRejoin);
        Assert.Equal(0, state.FailedEventsSinceLastSuccess);
    }
}
