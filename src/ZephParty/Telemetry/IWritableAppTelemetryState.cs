/*
 * Gives write access to the telemetry state, whose public properties only read;
 * AppTelemetryController makes its changes through it.
 */
namespace ZephParty.Telemetry;

public interface IWritableAppTelemetryState
{
    bool HaveSeenIntro { get; set; }
    bool IsAudioMuted { get; set; }
    void StoreFailedEvent();
    void ClearFailedEvents();
    float GameStartBatteryLevel { get; set; }
    float GameRejoinedTime { get; set; }
    bool TimingGameRejoin { get; set; }
    int NumTimesPlayedPassPlay { get; set; }
    DateTime GameStartTime { get; set; }
}
