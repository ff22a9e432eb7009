namespace ZephParty.Shell.Sound;

/// <summary>The root of the sound data file.</summary>
public class SoundDataContainer
{
    public List<SoundData> sounds = new();
    public List<PitchSoundData> pitchSounds = new();

    /// <summary>A new list: every plain entry, then every pitch entry.</summary>
    public List<SoundData> GetAllSounds()
    {
        var all = new List<SoundData>(sounds.Count + pitchSounds.Count);
        all.AddRange(sounds);
        all.AddRange(pitchSounds);
        return all;
    }

    /// <summary>The first plain entry of the event, else the first pitch entry, else none.</summary>
    public SoundData? GetSound(SoundEvent.eSoundEvent zSoundEvent)
    {
        foreach (var s in sounds)
            if (s.SoundEvent == zSoundEvent) return s;
        foreach (var s in pitchSounds)
            if (s.SoundEvent == zSoundEvent) return s;
        return null;
    }

    public List<PitchSoundData> GetPitchSounds() => pitchSounds;
}
