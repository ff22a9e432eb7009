/*
 * Ties one clip to one sound event for good; several instances may share an event, and
 * SoundDataManager then gathers their clips and picks one.
 */
using ZephParty.Engine.Audio;

namespace ZephParty.Shell.Sound;

/// <summary>One clip of the streamed-audio override.</summary>
public class SoundInfo
{
    private readonly SoundEvent.eSoundEvent soundEvent;
    private readonly AudioClipData audioclip;

    public SoundInfo(SoundEvent.eSoundEvent zSoundEvent, AudioClipData zClip)
    {
        soundEvent = zSoundEvent;
        audioclip = zClip;
    }

    public SoundEvent.eSoundEvent ClipSoundEvent => soundEvent;
    public AudioClipData AudioClip => audioclip;
}
