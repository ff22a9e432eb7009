/*
 * Plays sound events on slots supplied by the playback helper, with clips chosen by
 * SoundDataManager. A start readies a slot, sets its source going, then reports to the controller
 * and begins any fade-in. Playback ends in EnsureClipReleased, whether through a stop, a finished
 * fade-out or the frame update noticing that the source has gone quiet. Awake must run before the
 * other methods, because it creates or finds the controller and helpers they share.
 */
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Audio;
using ZephParty.Engine.Platform;

namespace ZephParty.Shell.Sound;

/// <summary>
/// The one component that makes sound: starts, stops, pauses and fades sound events on the pool's slots, releases
/// slots whose sound has ended, and every frame applies the full mute (the listener volume) and the partial mute
/// (the sources). Reached only through the sound request processor.
/// </summary>
public class SoundWorker : SingletonBehaviour<SoundWorker>
{
    /// <summary>The sound data text asset.</summary>
    public TextAsset? audioFile;

    [NonSerialized] private SoundController controller = null!;
    [NonSerialized] private SoundWorkerPlaybackHelper playbackHelper = null!;
    [NonSerialized] private SoundWorkerFadeHelper fadeHelper = null!;
    [NonSerialized] private SoundWorkerPowerPlayHelper powerPlayWorker = null!;
    [NonSerialized] private SoundDataManager dataManager = null!;

    public SoundController Controller => controller;
    public SoundWorkerPlaybackHelper PlaybackHelper => playbackHelper;
    public SoundWorkerFadeHelper FadeHelper => fadeHelper;
    public SoundWorkerPowerPlayHelper PowerPlayWorker => powerPlayWorker;

    protected override void Awake()
    {
        controller = new SoundController();
        // Prefers a manager on this object, then an existing singleton, and adds a new one only
        // when both are absent.
        dataManager = GetComponent<SoundDataManager>() ?? SoundDataManager.Instance ?? SceneObject.AddComponent<SoundDataManager>();
        // Parses the data now, replacing whatever file a reused manager held.
        dataManager.Setup(audioFile);
        playbackHelper = GetComponent<SoundWorkerPlaybackHelper>() ?? SceneObject.AddComponent<SoundWorkerPlaybackHelper>();
        fadeHelper = GetComponent<SoundWorkerFadeHelper>() ?? SceneObject.AddComponent<SoundWorkerFadeHelper>();
        powerPlayWorker = GetComponent<SoundWorkerPowerPlayHelper>() ?? SceneObject.AddComponent<SoundWorkerPowerPlayHelper>();
        // A finished fade-out only signals its slot; this listener stops the source and releases
        // it. Without it the sound would run on at zero volume.
        fadeHelper.StopFadeSound.RegisterListener(StopSource);
    }

    protected override void Update()
    {
        // Fades go first, so a slot whose fade-out ends this frame is stopped before the scan
        // below looks for ended sounds.
        fadeHelper.UpdateFadeSounds();
        // By index: the frame allocates nothing.
        var clips = playbackHelper.PlayingClips;
        for (int i = 0; i < clips.Count; i++)
        {
            var p = clips[i];
            // The pause check keeps a paused slot, whose source is not playing, from being
            // mistaken for one that has ended.
            if (p.SoundEvent != SoundEvent.eSoundEvent.INVALID && p.PauseStatus == eSoundPauseAction.UNPAUSE && !p.AudioSource.IsPlaying)
                EnsureClipReleased(p);
        }
        ManageFullMute();
        ManagePartialMute();
    }

    public void PlaySound(SoundEvent.eSoundEvent zSoundEvent, float zDelay, float zFadeDuration, bool zUniquePlayback)
    {
        if (zSoundEvent == SoundEvent.eSoundEvent.INVALID) return;
        // A unique request is dropped while a slot already serves the event; otherwise the same
        // sound may start again.
        if (zUniquePlayback && playbackHelper.FindClipPlayback(zSoundEvent) != null) return;
        var playback = ReadySlot(zSoundEvent, out _);
        if (playback == null) return;
        if (zDelay != 0f) playback.AudioSource.PlayDelayed(zDelay);
        else playback.AudioSource.Play();
        Started(zSoundEvent, playback, zFadeDuration);
    }

    /// <summary>Starts the sound part-way: at the given proportion of its clip's length.</summary>
    public void PlaySoundAtProp(SoundEvent.eSoundEvent zSoundEvent, float zProportion, float zFadeDuration)
    {
        var playback = ReadySlot(zSoundEvent, out var clip);
        if (playback == null) return;
        // ReadySlot has just reset the time to 0, so this must follow it: a 4-second clip at
        // proportion 0.25 starts at 1 second. The clip is non-null whenever a slot came back.
        playback.AudioSource.Time = clip!.Length * zProportion;
        playback.AudioSource.Play();
        Started(zSoundEvent, playback, zFadeDuration);
    }

    /// <summary>A slot for the event with its fades dropped and its clip loaded at the start, or none when the
    /// event has no slot or no clip.</summary>
    private SoundClipPlayback? ReadySlot(SoundEvent.eSoundEvent zSoundEvent, out AudioClipData? zClip)
    {
        zClip = null;
        var playback = playbackHelper.FindOrCreateClipPlayback(zSoundEvent);
        if (playback == null) return null;
        // A fade left from the slot's earlier sound would otherwise keep changing the volume, and
        // a fade-out would stop the new sound.
        fadeHelper.RemoveFades(playback);
        zClip = dataManager.LoadClip(zSoundEvent);
        if (zClip == null) return null;
        playback.AudioSource.Clip = zClip;
        playback.AudioSource.Time = 0f;
        return playback;
    }

    private void Started(SoundEvent.eSoundEvent zSoundEvent, SoundClipPlayback zPlayback, float zFadeDuration)
    {
        controller.SoundStarted(zSoundEvent);
        StartFadeIn(zPlayback, zFadeDuration);
    }

    public void StopSound(SoundEvent.eSoundEvent zSoundEvent, float zFadeDuration)
    {
        if (zSoundEvent == SoundEvent.eSoundEvent.INVALID) return;
        var playback = playbackHelper.FindClipPlayback(zSoundEvent);
        if (playback == null) return;
        // During a fade-out the slot stays in service and the controller is told of the finish
        // only when the fade ends. A zero or negative duration stops at once.
        if (zFadeDuration > 0f) fadeHelper.AddToFadeClipList(eFadeType.OUT, playback, zFadeDuration);
        else StopSource(playback);
    }

    public void PauseSound(SoundEvent.eSoundEvent zSoundEvent)
    {
        if (zSoundEvent == SoundEvent.eSoundEvent.INVALID) return;
        var playback = playbackHelper.FindClipPlayback(zSoundEvent);
        if (playback == null) return;
        playback.AudioSource.Pause();
        // The status makes Update leave the silent slot alone until UnPauseSound sets it back.
        playback.SetPauseStatus(eSoundPauseAction.PAUSE);
    }

    public void UnPauseSound(SoundEvent.eSoundEvent zSoundEvent)
    {
        if (zSoundEvent == SoundEvent.eSoundEvent.INVALID) return;
        var playback = playbackHelper.FindClipPlayback(zSoundEvent);
        if (playback == null) return;
        playback.AudioSource.UnPause();
        playback.SetPauseStatus(eSoundPauseAction.UNPAUSE);
    }

    public void SetMute(bool zMute) => controller.SetMuteState(zMute);

    public void StartPartialMute(IReadOnlyList<SoundEvent.eSoundEvent>? zExceptions) => playbackHelper.SetNewPartialMuteExceptions(zExceptions);

    public void EndPartialMute()
    {
        playbackHelper.ResetPartialMuteExceptions();
        playbackHelper.StopPartialMute();
    }

    /// <summary>
    /// Each position the helper accepts starts another playback, which may overlap the last.
    /// </summary>
    public void UpdatePaintPowerPlayWipe(Vector2 zScreenPosition)
    {
        if (powerPlayWorker.ShouldPlayPaintWipe(zScreenPosition))
            PlaySound(SoundEvent.eSoundEvent.POWER_PLAY_PAINT_WIPE, 0f, 0f, false);
    }

    public void UpdateSoundPitch(SoundEvent.eSoundEvent zSoundEvent, float zProportion)
    {
        // Only a pitch slot is changed; a missing or plain one is ignored. With pitches 0.8 to
        // 1.2, proportion 0.5 gives 1.0, and 1.7 is clamped to 1 and gives 1.2.
        if (playbackHelper.FindClipPlayback(zSoundEvent) is PitchSoundClipPlayback p)
            p.AudioSource.Pitch = p.MinPitch + (p.MaxPitch - p.MinPitch) * Math.Clamp(zProportion, 0f, 1f);
    }

    public void UpdateSoundPitchAndVolume(SoundEvent.eSoundEvent zSoundEvent, float zProportion, float zVolume)
    {
        UpdateSoundPitch(zSoundEvent, zProportion);
        // A running fade rewrites the volume every frame, so the direct value is skipped until
        // that fade is gone.
        if (playbackHelper.FindClipPlayback(zSoundEvent) is PitchSoundClipPlayback p && !fadeHelper.FadeClipExists(p))
            p.AudioSource.Volume = zVolume;
    }

    public void StopSource(SoundClipPlayback zPlayback)
    {
        zPlayback.AudioSource.Stop();
        EnsureClipReleased(zPlayback);
    }

    /// <summary>
    /// Single exit for a slot, matching the SoundStarted call in Started. The event is read for the
    /// controller before the helper releases the slot.
    /// </summary>
    public void EnsureClipReleased(SoundClipPlayback zPlayback)
    {
        fadeHelper.RemoveFades(zPlayback);
        controller.SoundFinished(zPlayback.SoundEvent);
        playbackHelper.EnsureClipReleased(zPlayback);
    }

    /// <summary>Full mute silences the listener, every frame; the sources keep playing.</summary>
    public void ManageFullMute() => AudioListener.Volume = controller.State.Muted ? 0f : 1f;

    public void ManagePartialMute() => playbackHelper.RefreshPartialMute();

    /// <summary>
    /// The clip is discarded, but the call can still load the sound data and, for an event with
    /// several clips, record a choice that the next play will avoid.
    /// </summary>
    public void LoadClip(SoundEvent.eSoundEvent zSoundEvent) => dataManager.LoadClip(zSoundEvent);

    public void ReloadStreamAudio() { }

    private void StartFadeIn(SoundClipPlayback zPlayback, float zFadeDuration)
    {
        if (zFadeDuration <= 0f) return;
        // Must come before the fade is added, since the fade takes the current volume as its
        // start. With the default linear curve, a 2-second fade-in reaches 0.25 after half a
        // second.
        zPlayback.AudioSource.Volume = 0f;
        fadeHelper.AddToFadeClipList(eFadeType.IN, zPlayback, zFadeDuration);
    }
}
