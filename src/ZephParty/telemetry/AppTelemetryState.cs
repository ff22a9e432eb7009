/*
 * Keeps two flags and two counters behind read-only public properties. Writes go through
 * IWritableAppTelemetryState to the same fields, so both views agree at once.
 */
using ZephParty.Core.State;

namespace ZephParty.Telemetry;

/// <summary>The small telemetry state that outlives a run. Only the four marked members reach the file.</summary>
public class AppTelemetryState : SaveableState, IWritableAppTelemetryState
{
    [SavedMember] private bool haveSeenIntro;
    [SavedMember] private bool isAudioMuted;
    [SavedMember] private int failedEventsSinceLastSuccess;
    [SavedMember] private int numTimesPlayedPassPlay;

    public bool HaveSeenIntro => haveSeenIntro;
    public bool IsAudioMuted => isAudioMuted;
    public int FailedEventsSinceLastSuccess => failedEventsSinceLastSuccess;
    public int NumTimesPlayedPassPlay => numTimesPlayedPassPlay;

    /// <summary>
    /// Explicit implementation: the setter is reachable only through a reference typed as the
    /// interface.
    /// </summary>
    bool IWritableAppTelemetryState.HaveSeenIntro { get => haveSeenIntro; set => haveSeenIntro = value; }
    bool IWritableAppTelemetryState.IsAudioMuted { get => isAudioMuted; set => isAudioMuted = value; }
    /// <summary>
    /// Counts failures in a row: three calls give 3, and ClearFailedEvents returns it to 0, so a
    /// success must be reported there.
    /// </summary>
    void IWritableAppTelemetryState.StoreFailedEvent() => failedEventsSinceLastSuccess++;
    void IWritableAppTelemetryState.ClearFailedEvents() => failedEventsSinceLastSuccess = 0;
    int IWritableAppTelemetryState.NumTimesPlayedPassPlay { get => numTimesPlayedPassPlay; set => numTimesPlayedPassPlay = value; }
}
