/*
 * Describes telemetry state that callers may both read and change, including failed events.
 */
namespace ZephParty.Telemetry;

public interface IWritableAppTelemetryState
{
    bool HaveSeenIntro { get; set; }
    bool IsAudioMuted { get; set; }
    void StoreFailedEvent();
    void ClearFailedEvents();
    int NumTimesPlayedPassPlay { get; set; }
}
