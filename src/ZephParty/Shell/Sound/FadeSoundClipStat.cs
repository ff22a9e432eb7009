/*
 * Carries one fade as plain mutable data, tying its timing and starting volume to the slot it acts
 * on.
 */
namespace ZephParty.Shell.Sound;

/// <summary>One running fade of a slot's volume.</summary>
public class FadeSoundClipStat
{
    public FadeSoundClipStat(eFadeType zFadeType, SoundClipPlayback zClipPlayback, float zFullDuration, float zStartingVolume)
    {
        fadeType = zFadeType;
        clipPlayback = zClipPlayback;
        fullDuration = zFullDuration;
        startingVolume = zStartingVolume;
    }

    public eFadeType fadeType;
    public SoundClipPlayback clipPlayback;
    /// <summary>
    /// Not a constructor argument: it starts at 0, so no time has elapsed.
    /// </summary>
    public float currentDuration;
    public float fullDuration;
    public float startingVolume;
}
