/*
 * Records game events in the telemetry state: a rejoin's time and flag, the start time and battery
 * level, pass-play games finished and failed events. Each method goes through Writable and does
 * nothing when no state is installed.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;

namespace ZephParty.Telemetry;

/// <summary>Writes the telemetry state's counters and run-only timings for the telemetry worker.</summary>
public class AppTelemetryController
{
    /// <summary>
    /// Checks the readable state first, so WritableAppTelemetryState is not touched before a state
    /// is installed.
    /// </summary>
    private static IWritableAppTelemetryState? Writable
        => StateManager.Instance?.AppTelemetryState != null ? StateManager.Instance.WritableAppTelemetryState : null;

    public void RejoinedGame()
    {
        if (Writable is not { } state) return;
        // With no current world the time is 0, yet the rejoin still counts as being timed.
        state.GameRejoinedTime = EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f;
        state.TimingGameRejoin = true;
    }

    public void GameContinued()
    {
        if (Writable is { } state) state.TimingGameRejoin = false;
    }

    public void PassPlayGameFinished()
    {
        if (Writable is { } state) state.NumTimesPlayedPassPlay += 1;
    }

    public void GameStarted()
    {
        if (Writable is not { } state) return;
        state.GameStartBatteryLevel = DebugBatteryLevel.GetBatteryLevel();
        state.GameStartTime = DateTime.Now;
    }

    public void StoreFailedEvent() => Writable?.StoreFailedEvent();

    public void ClearFailedEvents() => Writable?.ClearFailedEvents();
}
