/*
 * Adds pitch bounds to a sound entry; SoundDataJson creates it empty and then sets the members it
 * finds.
 */
namespace ZephParty.Shell.Sound;

/// <summary>A sound whose pitch a caller may drive within a range.</summary>
public class PitchSoundData : SoundData
{
    /// <summary>
    /// Both bounds start at 1, so an entry that omits them keeps normal pitch.
    /// </summary>
    private float minPitch = 1f;
    private float maxPitch = 1f;

    public PitchSoundData() { }

    public PitchSoundData(SoundEvent.eSoundEvent zSoundEvent, eSoundType zType, int zLoopTimeInMs, string zSoundPath, float zMinPitch, float zMaxPitch)
        : base(zSoundEvent, zType, zLoopTimeInMs, zSoundPath)
    {
        minPitch = zMinPitch;
        maxPitch = zMaxPitch;
    }

    public float MinPitch { get => minPitch; set => minPitch = value; }
    public float MaxPitch { get => maxPitch; set => maxPitch = value; }
}
