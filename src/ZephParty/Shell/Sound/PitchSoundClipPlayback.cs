using ZephParty.Engine.Audio;

namespace ZephParty.Shell.Sound;

/// <summary>A slot for a sound whose pitch a caller may drive; such a sound never overlaps itself.</summary>
public class PitchSoundClipPlayback : SoundClipPlayback
{
    private float minPitch;
    private float maxPitch;

    public PitchSoundClipPlayback(SoundEvent.eSoundEvent zSoundEvent, AudioSource zSource, eSoundType zType, int zLoopTimeInMs, float zMinPitch, float zMaxPitch)
        : base(zSoundEvent, zSource, zType, zLoopTimeInMs)
    {
        minPitch = zMinPitch;
        maxPitch = zMaxPitch;
    }

    public float MinPitch => minPitch;
    public float MaxPitch => maxPitch;

    public void PitchSetup(SoundEvent.eSoundEvent zSoundEvent, eSoundType zType, int zLoopTime, float zMinPitch, float zMaxPitch)
    {
        Setup(zSoundEvent, zType, zLoopTime);
        minPitch = zMinPitch;
        maxPitch = zMaxPitch;
    }
}
