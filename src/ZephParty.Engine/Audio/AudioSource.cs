using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Audio;

/// <summary>
/// Plays one clip at a time through the installed backend. Its settings (clip, volume, pitch, loop, mute) are
/// copied when its scene object is cloned, so a template source configures every copy. A delayed play counts down
/// in unscaled time and reports itself playing while it waits; a paused source reports not playing.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClipData? clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public bool mute;

    [NonSerialized] private int voice = -1;
    [NonSerialized] private IAudioBackend? backend;
    [NonSerialized] private float delay = -1f;
    [NonSerialized] private bool paused;
    [NonSerialized] private float pendingTime;

    public AudioClipData? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            Stop();
            clip = value;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (HasVoice) backend!.SetVolume(voice, EffectiveVolume);
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            if (HasVoice) backend!.SetPitch(voice, pitch);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (HasVoice) backend!.SetLoop(voice, loop);
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (HasVoice) backend!.SetVolume(voice, EffectiveVolume);
        }
    }

    /// <summary>True while the clip sounds or a delayed start is counting down; false while paused.</summary>
    public bool IsPlaying => !paused && (delay >= 0f || (HasVoice && backend!.IsPlaying(voice)));

    /// <summary>Whether the source is paused part-way (a paused delayed start included).</summary>
    public bool IsPaused => paused;

    /// <summary>The clip's length in seconds; 0 without a clip.</summary>
    public float Length => clip?.Length ?? 0f;

    /// <summary>The play position in seconds. Set before a play, the play starts there.</summary>
    public float Time
    {
        get => HasVoice && backend!.Exists(voice) ? backend.GetPosition(voice) : pendingTime;
        set
        {
            float t = Math.Clamp(value, 0f, Length);
            if (HasVoice && backend!.Exists(voice)) backend.Seek(voice, t);
            else pendingTime = t;
        }
    }

    /// <summary>Starts the clip now from <see cref="Time"/>; a playing clip restarts.</summary>
    public void Play()
    {
        StopVoice();
        delay = -1f;
        paused = false;
        StartVoice();
    }

    /// <summary>Starts the clip after the given seconds; until then the source reports itself playing.</summary>
    public void PlayDelayed(float zDelay)
    {
        if (zDelay <= 0f)
        {
            Play();
            return;
        }
        StopVoice();
        paused = false;
        delay = zDelay;
    }

    public void Stop()
    {
        StopVoice();
        delay = -1f;
        paused = false;
        pendingTime = 0f;
    }

    public void Pause()
    {
        if (paused || !IsPlaying) return;
        paused = true;
        if (HasVoice) backend!.Pause(voice);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        if (HasVoice) backend!.Resume(voice);
    }

    protected internal override void Update()
    {
        if (delay < 0f || paused) return;
        delay -= World?.Time.UnscaledDeltaTime ?? 0f;
        // A few frame deltas summed never hit the delay exactly.
        if (delay > 1e-5f) return;
        delay = -1f;
        StartVoice();
    }

    protected internal override void OnDestroy() => Stop();

    private float EffectiveVolume => mute ? 0f : volume;

    private bool HasVoice => voice >= 0 && backend != null && ReferenceEquals(backend, PlatformServices.Audio);

    private void StartVoice()
    {
        if (clip == null) return;
        backend = PlatformServices.Audio;
        float start = pendingTime;
        pendingTime = 0f;
        voice = backend.Play(clip, EffectiveVolume, pitch, loop, start);
    }

    private void StopVoice()
    {
        if (HasVoice) backend!.Stop(voice);
        voice = -1;
        backend = null;
    }
}
