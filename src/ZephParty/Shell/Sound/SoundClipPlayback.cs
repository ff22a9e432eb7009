/*
 * Keeps the bookkeeping for one pooled audio source: the event it serves, its type and loop time,
 * and its pause and partial-mute status. Setup is the path for reuse and resets both these fields
 * and the source's own settings. The status setters change fields only, so setting a status pauses
 * or mutes nothing by itself. PitchSoundClipPlayback extends the slot and calls Setup before
 * storing its pitch range.
 */
using ZephParty.Engine.Audio;

namespace ZephParty.Shell.Sound;

/// <summary>One slot of the sound worker's pool: its own source, kept for the app's life, and the event it serves
/// (INVALID when free).</summary>
public class SoundClipPlayback
{
    private SoundEvent.eSoundEvent soundEvent;
    private readonly AudioSource audioSource;
    private eSoundType type;
    private int looptimeInMs;
    private eSoundPauseAction pauseStatus = eSoundPauseAction.UNPAUSE;
    private eSoundPartialMuteStatus partiallyMutedStatus = eSoundPartialMuteStatus.NOT_MUTED;

    /// <summary>
    /// Leaves the type at its enum default and the loop time at 0 until Setup is called.
    /// </summary>
    public SoundClipPlayback(SoundEvent.eSoundEvent zSoundEvent, AudioSource zSource)
    {
        soundEvent = zSoundEvent;
        audioSource = zSource;
    }

    public SoundClipPlayback(SoundEvent.eSoundEvent zSoundEvent, AudioSource zSource, eSoundType zType, int zLoopTimeInMs)
        : this(zSoundEvent, zSource)
    {
        type = zType;
        looptimeInMs = zLoopTimeInMs;
    }

    public SoundEvent.eSoundEvent SoundEvent => soundEvent;
    public AudioSource AudioSource => audioSource;
    public eSoundType Type => type;
    public int LooptimeInMs => looptimeInMs;
    public eSoundPauseAction PauseStatus => pauseStatus;
    public eSoundPartialMuteStatus PartiallyMutedStatus => partiallyMutedStatus;

    /// <summary>Readies a reused slot: loop by type, full volume, normal pitch, unmuted, running.</summary>
    public void Setup(SoundEvent.eSoundEvent zSoundEvent, eSoundType zType, int zLoopTime)
    {
        soundEvent = zSoundEvent;
        type = zType;
        looptimeInMs = zLoopTime;
        audioSource.Loop = zType == eSoundType.LOOPING;
        // The source outlives each sound, so a volume left at 0.2 by a fade would otherwise carry
        // into the next one.
        audioSource.Volume = 1f;
        audioSource.Pitch = 1f;
        audioSource.Mute = false;
        pauseStatus = eSoundPauseAction.UNPAUSE;
        partiallyMutedStatus = eSoundPartialMuteStatus.NOT_MUTED;
    }

    public void SetSoundEvent(SoundEvent.eSoundEvent zSoundEvent) => soundEvent = zSoundEvent;
    public void SetPauseStatus(eSoundPauseAction zStatus) => pauseStatus = zStatus;
    public void SetPartialMutedStatus(eSoundPartialMuteStatus zStatus) => partiallyMutedStatus = zStatus;
}
