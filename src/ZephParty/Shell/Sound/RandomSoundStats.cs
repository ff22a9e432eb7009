namespace ZephParty.Shell.Sound;

/// <summary>The clip last chosen for a sound event served by a folder of clips.</summary>
public class RandomSoundStats
{
    private readonly SoundEvent.eSoundEvent soundEvent;
    private int lastIndex;

    public RandomSoundStats(SoundEvent.eSoundEvent zSoundEvent, int zLastIndex)
    {
        soundEvent = zSoundEvent;
        lastIndex = zLastIndex;
    }

    public SoundEvent.eSoundEvent SoundEvent => soundEvent;
    public int LastIndex => lastIndex;

    public void SetLastIndex(int zIndex) => lastIndex = zIndex;

    public bool IsDifferentIndex(int zIndex) => zIndex != lastIndex;
}
