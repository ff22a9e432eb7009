using System.Collections.ObjectModel;

namespace ZephParty.Shell.Sound;

/// <summary>The sound part of the application state: one occurrence per started playback, and the full mute.</summary>
public class SoundState : IWritableSoundState
{
    private List<SoundEvent.eSoundEvent> soundsPlaying = new();
    private bool muted;

    public ReadOnlyCollection<SoundEvent.eSoundEvent> SoundsPlaying => soundsPlaying.AsReadOnly();

    public bool Muted => muted;

    public bool IsSoundPlaying(SoundEvent.eSoundEvent zSoundEvent) => soundsPlaying.Contains(zSoundEvent);

    List<SoundEvent.eSoundEvent> IWritableSoundState.SoundsPlaying { get => soundsPlaying; set => soundsPlaying = value ?? new(); }

    bool IWritableSoundState.Muted { get => muted; set => muted = value; }
}
