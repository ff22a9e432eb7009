/*
 * Holds the telemetry values in memory behind two views. The public properties only read, while
 * the explicit IWritableAppTelemetryState members write the same fields, so a caller needs the
 * interface to change anything. Setting a value does not write the file; it waits for the next
 * SaveTelemetry call in AppTelemetryStateSerialiser.
 */
using ZephParty.Core.State;

namespace ZephParty.Telemetry;

/// <summary>The small telemetry state that outlives a run. Only the four marked members reach the file; the timing
/// members live for one run.</summary>
public class AppTelemetryState : SaveableState, IWritableAppTelemetryState
{
    [SavedMember] private bool haveSeenIntro;
    [SavedMember] private bool isAudioMuted;
    [SavedMember] private int failedEventsSinceLastSuccess;
    [SavedMember] private int numTimesPlayedPassPlay;
    /// <summary>
    /// Stays at DateTime's default until GameStarted runs in this process.
    /// </summary>
    private DateTime gameStartTime;
    private float gameStartBatteryLevel;
    /// <summary>
    /// Seconds on the engine's clock since startup, so it cannot be compared with gameStartTime,
    /// which is a calendar time.
    /// </summary>
    private float gameRejoinedTime;
    private bool timingGameRejoin;

    public bool HaveSeenIntro => haveSeenIntro;
    public bool IsAudioMuted => isAudioMuted;
    public int FailedEventsSinceLastSuccess => failedEventsSinceLastSuccess;
    public int NumTimesPlayedPassPlay => numTimesPlayedPassPlay;
    public DateTime GameStartTime => gameStartTime;
    public float GameStartBatteryLevel => gameStartBatteryLevel;
    public float GameRejoinedTime => gameRejoinedTime;
    public bool TimingGameRejoin => timingGameRejoin;

    bool IWritableAppTelemetryState.HaveSeenIntro { get => haveSeenIntro; set => haveSeenIntro = value; }
    bool IWritableAppTelemetryState.IsAudioMuted { get => isAudioMuted; set => isAudioMuted = value; }
    /// <summary>
    /// The interface offers no setter for this count: it goes up by one or back to 0.
    /// </summary>
    void IWritableAppTelemetryState.StoreFailedEvent() => failedEventsSinceLastSuccess++;
    void IWritableAppTelemetryState.ClearFailedEvents() => failedEventsSinceLastSuccess = 0;
    float IWritableAppTelemetryState.GameStartBatteryLevel { get => gameStartBatteryLevel; set => gameStartBatteryLevel = value; }
    float IWritableAppTelemetryState.GameRejoinedTime { get => gameRejoinedTime; set => gameRejoinedTime = value; }
    bool IWritableAppTelemetryState.TimingGameRejoin { get => timingGameRejoin; set => timingGameRejoin = value; }
    int IWritableAppTelemetryState.NumTimesPlayedPassPlay { get => numTimesPlayedPassPlay; set => numTimesPlayedPassPlay = value; }
    DateTime IWritableAppTelemetryState.GameStartTime { get => gameStartTime; set => gameStartTime = value; }
}
