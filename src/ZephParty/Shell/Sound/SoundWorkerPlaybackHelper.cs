using ZephParty.Engine.Audio;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Sound;

/// <summary>
/// The pool of slots, each with a source cloned from the template, and the partial mute. Slots are never
/// destroyed: the pool grows to the largest number of sounds ever serving at once.
/// </summary>
public class SoundWorkerPlaybackHelper : Component
{
    public AudioSource? templateAudioSource;

    [NonSerialized] private readonly List<SoundClipPlayback> playingClips = new();
    [NonSerialized] private readonly List<SoundEvent.eSoundEvent> partialMuteExceptions = new();

    public IReadOnlyList<SoundClipPlayback> PlayingClips => playingClips;
    public IReadOnlyList<SoundEvent.eSoundEvent> PartialMuteExceptions => partialMuteExceptions;

    /// <summary>The first slot whose event equals the argument (INVALID finds a free slot).</summary>
    public SoundClipPlayback? FindClipPlayback(SoundEvent.eSoundEvent zSoundEvent)
    {
        foreach (var p in playingClips)
            if (p.SoundEvent == zSoundEvent) return p;
        return null;
    }

    /// <summary>For a pitch entry the pitch slot already serving its event, else a free pitch slot; for a plain
    /// entry the first free plain slot. A free pitch slot met first must not make the pool grow for a plain sound:
    /// the pool would gain a slot on every such sound for as long as the pitch slot stays free.</summary>
    public SoundClipPlayback? FindClipPlayback(SoundEvent.eSoundEvent zSoundEvent, SoundData zEntry)
    {
        if (zEntry is PitchSoundData)
        {
            foreach (var p in playingClips)
                if (p is PitchSoundClipPlayback && p.SoundEvent == zEntry.SoundEvent) return p;
            foreach (var p in playingClips)
                if (p is PitchSoundClipPlayback && p.SoundEvent == zSoundEvent) return p;
            return null;
        }
        foreach (var p in playingClips)
            if (p is not PitchSoundClipPlayback && p.SoundEvent == zSoundEvent) return p;
        return null;
    }

    /// <summary>A slot readied for the event, or none when the event has no sound data.</summary>
    public SoundClipPlayback? FindOrCreateClipPlayback(SoundEvent.eSoundEvent zSoundEvent)
    {
        var entry = SoundDataManager.Instance?.GetSoundData(zSoundEvent);
        if (entry == null) return null;
        var candidate = FindClipPlayback(SoundEvent.eSoundEvent.INVALID, entry);
        if (candidate != null && candidate is not PitchSoundClipPlayback && entry is not PitchSoundData)
        {
            candidate.Setup(zSoundEvent, entry.Type, entry.LoopTimeInMs);
            return candidate;
        }
        if (candidate is PitchSoundClipPlayback pitchSlot && entry is PitchSoundData pitchEntry)
        {
            pitchSlot.PitchSetup(zSoundEvent, entry.Type, entry.LoopTimeInMs, pitchEntry.MinPitch, pitchEntry.MaxPitch);
            return pitchSlot;
        }
        return CreateNewPlayback(zSoundEvent, entry);
    }

    public SoundClipPlayback CreateNewPlayback(SoundEvent.eSoundEvent zSoundEvent, SoundData zEntry)
    {
        var source = CloneNewSource();
        source.Loop = zEntry.Type == eSoundType.LOOPING;
        SoundClipPlayback playback = zEntry is PitchSoundData p
            ? new PitchSoundClipPlayback(zSoundEvent, source, zEntry.Type, zEntry.LoopTimeInMs, p.MinPitch, p.MaxPitch)
            : new SoundClipPlayback(zSoundEvent, source, zEntry.Type, zEntry.LoopTimeInMs);
        playingClips.Add(playback);
        return playback;
    }

    /// <summary>A copy of the template's whole object, active, under this object, at rest.</summary>
    public AudioSource CloneNewSource()
    {
        if (templateAudioSource == null)
        {
            // Without a configured template every slot gets a plain source of its own.
            var plain = new SceneObject("AudioSource", SceneObject.World);
            plain.SetParent(SceneObject, false);
            return plain.AddComponent<AudioSource>();
        }
        var copy = templateAudioSource.SceneObject.Clone(SceneObject);
        copy.SetActive(true);
        copy.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        copy.Transform.LocalScale = System.Numerics.Vector3.One;
        copy.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        return copy.GetComponent<AudioSource>()!;
    }

    public void EnsureClipReleased(SoundClipPlayback zPlayback)
    {
        zPlayback.SetSoundEvent(SoundEvent.eSoundEvent.INVALID);
        zPlayback.AudioSource.Clip = null;
    }

    /// <summary>Takes a copy of the list; an empty list turns the partial mute off.</summary>
    public void SetNewPartialMuteExceptions(IReadOnlyList<SoundEvent.eSoundEvent>? zExceptions)
    {
        partialMuteExceptions.Clear();
        if (zExceptions != null) partialMuteExceptions.AddRange(zExceptions);
    }

    public void ResetPartialMuteExceptions() => partialMuteExceptions.Clear();

    public void StopPartialMute()
    {
        foreach (var p in playingClips)
        {
            p.SetPartialMutedStatus(eSoundPartialMuteStatus.NOT_MUTED);
            p.AudioSource.Mute = false;
        }
    }

    /// <summary>While the partial mute is on: listed events sound, every other newly started slot is muted.</summary>
    public void RefreshPartialMute()
    {
        if (partialMuteExceptions.Count == 0) return;
        foreach (var p in playingClips)
        {
            if (partialMuteExceptions.Contains(p.SoundEvent))
            {
                p.AudioSource.Mute = false;
                p.SetPartialMutedStatus(eSoundPartialMuteStatus.EXCEPTION);
            }
            else if (p.PartiallyMutedStatus == eSoundPartialMuteStatus.NOT_MUTED)
            {
                p.AudioSource.Mute = true;
                p.SetPartialMutedStatus(eSoundPartialMuteStatus.MUTED);
            }
        }
    }
}
