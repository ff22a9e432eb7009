using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Sound;

/// <summary>Fades slots' volumes along curves in scaled time; a finished fade-out asks for its slot to be stopped.</summary>
public class SoundWorkerFadeHelper : Component
{
    public const float MIN = 0f;
    public const float MAX = 1f;

    /// <summary>The weight of the blend from the starting volume to the target, over [0, 1].</summary>
    public AnimationCurve fadeOutCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve fadeInCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    [NonSerialized] private readonly WrappedEvent<SoundClipPlayback> stopFadeSound = new();
    [NonSerialized] private readonly List<FadeSoundClipStat> fadeClips = new();
    [NonSerialized] private readonly List<FadeSoundClipStat> pass = new();

    public IListenableEvent<SoundClipPlayback> StopFadeSound => stopFadeSound;

    public IReadOnlyList<FadeSoundClipStat> FadeClips => fadeClips;

    /// <summary>Replaces any fade of the slot with a new one starting from the source's current volume.</summary>
    public void AddToFadeClipList(eFadeType zType, SoundClipPlayback zPlayback, float zDuration)
    {
        RemoveFades(zPlayback);
        fadeClips.Add(new FadeSoundClipStat(zType, zPlayback, zDuration, zPlayback.AudioSource.Volume));
    }

    /// <summary>Drops the slot's fades: a released or restarted slot must not be faded (or stopped) by a fade
    /// meant for the sound it served before.</summary>
    public void RemoveFades(SoundClipPlayback zPlayback) => fadeClips.RemoveAll(zF => zF.clipPlayback == zPlayback);

    public bool FadeClipExists(SoundClipPlayback zPlayback)
    {
        foreach (var f in fadeClips)
            if (f.clipPlayback == zPlayback) return true;
        return false;
    }

    public void UpdateFadeSounds() => UpdateFadeSounds(World?.Time.DeltaTime ?? 0f);

    public void UpdateFadeSounds(float zDeltaTime)
    {
        // A pass over a copy: stopping a slot drops its fades from the list.
        pass.Clear();
        pass.AddRange(fadeClips);
        foreach (var f in pass)
        {
            if (!fadeClips.Contains(f)) continue;
            f.currentDuration += zDeltaTime;
            float t = f.fullDuration <= 0f ? 1f : EngineMath.Clamp01(f.currentDuration / f.fullDuration);
            float c, target;
            if (f.fadeType == eFadeType.OUT)
            {
                c = fadeOutCurve.Evaluate(t);
                target = MIN;
            }
            else
            {
                c = fadeInCurve.Evaluate(t);
                target = MAX;
            }
            f.clipPlayback.AudioSource.Volume = f.startingVolume + (target - f.startingVolume) * EngineMath.Clamp01(c);
            if (f.currentDuration >= f.fullDuration && f.fadeType == eFadeType.OUT) stopFadeSound.Trigger(f.clipPlayback);
        }
        fadeClips.RemoveAll(zF => zF.currentDuration >= zF.fullDuration);
    }
}
