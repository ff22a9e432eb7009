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

    [NonSerialized] private int m_voice = -1;
    [NonSerialized] private IAudioBackend? m_backend;
    [NonSerialized] private float m_delay = -1f;
    [NonSerialized] private bool m_paused;
    [NonSerialized] private float m_pendingTime;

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
            if (HasVoice) m_backend!.SetVolume(m_voice, EffectiveVolume);
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            if (HasVoice) m_backend!.SetPitch(m_voice, pitch);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (HasVoice) m_backend!.SetLoop(m_voice, loop);
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (HasVoice) m_backend!.SetVolume(m_voice, EffectiveVolume);
        }
    }

    /// <summary>True while the clip sounds or a delayed start is counting down; false while paused.</summary>
    public bool IsPlaying => !m_paused && (m_delay >= 0f || (HasVoice && m_backend!.IsPlaying(m_voice)));

    /// <summary>Whether the source is paused part-way (a paused delayed start included).</summary>
    public bool IsPaused => m_paused;

    /// <summary>The clip's length in seconds; 0 without a clip.</summary>
    public float Length => clip?.Length ?? 0f;

    /// <summary>The play position in seconds. Set before a play, the play starts there.</summary>
    public float Time
    {
        get => HasVoice && m_backend!.Exists(m_voice) ? m_backend.GetPosition(m_voice) : m_pendingTime;
        set
        {
            float t = Math.Clamp(value, 0f, Length);
            if (HasVoice && m_backend!.Exists(m_voice)) m_backend.Seek(m_voice, t);
            else m_pendingTime = t;
        }
    }

    /// <summary>Starts the clip now from <see cref="Time"/>; a playing clip restarts.</summary>
    public void Play()
    {
        StopVoice();
        m_delay = -1f;
        m_paused = false;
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
        m_paused = false;
        m_delay = zDelay;
    }

    public void Stop()
    {
        StopVoice();
        m_delay = -1f;
        m_paused = false;
        m_pendingTime = 0f;
    }

    public void Pause()
    {
        if (m_paused || !IsPlaying) return;
        m_paused = true;
        if (HasVoice) m_backend!.Pause(m_voice);
    }

    public void UnPause()
    {
        if (!m_paused) return;
        m_paused = false;
        if (HasVoice) m_backend!.Resume(m_voice);
    }

    protected internal override void Update()
    {
        if (m_delay < 0f || m_paused) return;
        m_delay -= World?.Time.UnscaledDeltaTime ?? 0f;
        // A few frame deltas summed never hit the delay exactly.
        if (m_delay > 1e-5f) return;
        m_delay = -1f;
        StartVoice();
    }

    protected internal override void OnDestroy() => Stop();

    private float EffectiveVolume => mute ? 0f : volume;

    private bool HasVoice => m_voice >= 0 && m_backend != null && ReferenceEquals(m_backend, PlatformServices.Audio);

    private void StartVoice()
    {
        if (clip == null) return;
        m_backend = PlatformServices.Audio;
        float start = m_pendingTime;
        m_pendingTime = 0f;
        m_voice = m_backend.Play(clip, EffectiveVolume, pitch, loop, start);
    }

    private void StopVoice()
    {
        if (HasVoice) m_backend!.Stop(m_voice);
        m_voice = -1;
        m_backend = null;
    }
}
