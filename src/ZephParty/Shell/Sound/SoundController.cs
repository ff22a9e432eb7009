using ZephParty.Core.State;

namespace ZephParty.Shell.Sound;

/// <summary>Writes the sound state; the mute setting also goes to the saved telemetry state so it outlives the run.</summary>
public class SoundController
{
    public SoundState State => StateManager.Instance!.AppState.SoundState;

    public IWritableSoundState Writable => State;

    public void SoundStarted(SoundEvent.eSoundEvent zSoundEvent) => Writable.SoundsPlaying.Add(zSoundEvent);

    public void SoundFinished(SoundEvent.eSoundEvent zSoundEvent) => Writable.SoundsPlaying.Remove(zSoundEvent);

    public void SetMuteState(bool zMuted)
    {
        Writable.Muted = zMuted;
        var manager = StateManager.Instance;
        if (manager?.AppTelemetryState != null) manager.WritableAppTelemetryState.IsAudioMuted = zMuted;
    }
}
