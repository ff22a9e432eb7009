/*
 * Plays clips by giving each playback its own alias of the clip's sound, filed in a dictionary
 * under an integer id that callers use to adjust or stop it. LoadClip turns file bytes into a clip
 * that carries the sound as its handle, and Play adds a voice. Update has to run regularly, since
 * it releases voices that have ended, while Stop, UnloadClip and Dispose release them early.
 */
using Raylib_cs;
using ZephParty.Engine.Audio;
using ZephParty.Engine.Platform;
using static Raylib_cs.Raylib;

namespace ZephParty.Engine.Raylib;

/// <summary>
/// Sound through the window library's audio device. Made only by <see cref="TryCreate"/>, which checks that the
/// device is ready; a clip whose sound failed to load is refused, so no alias is ever made of it (that would
/// crash the process). Sounds have no loop flag here: looping voices are restarted by <see cref="Update"/>.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> m_voices = new();
    /// <summary>
    /// Scratch list for Update, kept between calls to avoid allocating one each time; it is empty
    /// outside that method.
    /// </summary>
    private readonly List<int> m_finished = new();
    /// <summary>
    /// Clips already unloaded, compared by instance. They still carry their old handle, so this set
    /// is what makes Play refuse them and a second unload do nothing.
    /// </summary>
    private readonly HashSet<AudioClipData> m_unloaded = new(ReferenceEqualityComparer.Instance);
    private int m_nextVoice = 1;
    private float m_master = 1f;
    private bool m_disposed;

    private sealed class Voice
    {
        public Sound Alias;
        public bool Loop;
        public AudioClipData Clip = null!;
    }

    private RaylibAudioBackend() { }

    /// <summary>Opens the audio device; none when the machine has no sound output or the device is not ready.</summary>
    public static RaylibAudioBackend? TryCreate()
    {
        if (!AudioDeviceCheck.LooksAvailable()) return null;
        InitAudioDevice();
        return IsAudioDeviceReady() ? new RaylibAudioBackend() : null;
    }

    public bool IsAudible => true;

    public float MasterVolume
    {
        get => m_master;
        set
        {
            m_master = Math.Clamp(value, 0f, 1f);
            SetMasterVolume(m_master);
        }
    }

    public AudioClipData? LoadClip(string zName, byte[] zFileBytes, string zExtension)
    {
        if (zFileBytes.Length == 0) return null;
        // The decoder picks the format by an extension with its dot, so "ogg" becomes ".ogg".
        var ext = zExtension.StartsWith('.') ? zExtension : "." + zExtension;
        var wave = LoadWaveFromMemory(ext, zFileBytes);
        if (!IsWaveValid(wave))
        {
            EngineLog.LogWarning($"Sound {zName} could not be decoded");
            return null;
        }
        // Seconds of sound: 88200 samples at a rate of 44100 give 2. A zero rate gives length 0
        // instead of a division by zero.
        float length = wave.SampleRate == 0 ? 0f : (float)wave.SampleCount / wave.SampleRate;
        int channels = (int)wave.Channels;
        int rate = (int)wave.SampleRate;
        var sound = LoadSoundFromWave(wave);
        UnloadWave(wave);
        if (!IsSoundValid(sound))
        {
            EngineLog.LogWarning($"Sound {zName} could not be loaded");
            return null;
        }
        return new AudioClipData(zName, length, channels, rate, sound);
    }

    public void UnloadClip(AudioClipData zClip)
    {
        if (zClip.Handle is not Sound sound || !m_unloaded.Add(zClip)) return;
        // Aliases share the sound's sample data, so its voices must go before the sound does. The
        // ids are copied first because Stop removes entries from the dictionary.
        foreach (var id in m_voices.Where(p => p.Value.Clip == zClip).Select(p => p.Key).ToList())
            Stop(id);
        UnloadSound(sound);
    }

    /// <summary>
    /// Returns the new voice's id, or -1 when the clip is refused; ids count up from 1.
    /// </summary>
    public int Play(AudioClipData zClip, float zVolume, float zPitch, bool zLoop)
    {
        if (zClip.Handle is not Sound sound || m_unloaded.Contains(zClip) || !IsSoundValid(sound)) return -1;
        var alias = LoadSoundAlias(sound);
        SetSoundVolume(alias, zVolume);
        SetSoundPitch(alias, zPitch);
        PlaySound(alias);
        int id = m_nextVoice++;
        m_voices[id] = new Voice { Alias = alias, Loop = zLoop, Clip = zClip };
        return id;
    }

    public void Stop(int zVoice)
    {
        if (!m_voices.Remove(zVoice, out var v)) return;
        StopSound(v.Alias);
        UnloadSoundAlias(v.Alias);
    }

    /// <summary>
    /// A looping voice counts as playing until stopped, even in the gap between its end and the
    /// restart in Update.
    /// </summary>
    public bool IsPlaying(int zVoice) => m_voices.TryGetValue(zVoice, out var v) && (v.Loop || IsSoundPlaying(v.Alias));

    public void SetVolume(int zVoice, float zVolume)
    {
        if (m_voices.TryGetValue(zVoice, out var v)) SetSoundVolume(v.Alias, zVolume);
    }

    public void SetPitch(int zVoice, float zPitch)
    {
        if (m_voices.TryGetValue(zVoice, out var v)) SetSoundPitch(v.Alias, zPitch);
    }

    public void Update()
    {
        foreach (var (id, v) in m_voices)
        {
            if (IsSoundPlaying(v.Alias)) continue;
            if (v.Loop) PlaySound(v.Alias);
            else m_finished.Add(id);
        }
        // Stopped only after the loop above, as Stop changes the dictionary being enumerated.
        foreach (var id in m_finished) Stop(id);
        m_finished.Clear();
    }

    public void Dispose()
    {
        if (m_disposed) return;
        m_disposed = true;
        // Aliases are released while the device is still open.
        foreach (var id in m_voices.Keys.ToList()) Stop(id);
        CloseAudioDevice();
    }
}
