using Raylib_cs;
using ZephParty.Engine.Audio;
using ZephParty.Engine.Platform;
using static Raylib_cs.Raylib;

namespace ZephParty.Engine.Raylib.Audio;

/// <summary>
/// Sound through the window library's audio device. Its sounds have no loop flag and no seek, so clips are decoded
/// to samples once and mixed by a <see cref="SoftwareMixer"/> into one stream that <see cref="Update"/> tops up every
/// frame. Made only by <see cref="TryCreate"/>, which checks that the device and the stream are ready; a clip is
/// used only when its wave loaded and decoded.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    /// <summary>Frames per pushed block: about 23 ms, two blocks queued.</summary>
    public const int BLOCK_FRAMES = 1024;

    private readonly SoftwareMixer mixer = new();
    private readonly float[] block = new float[BLOCK_FRAMES * SoftwareMixer.CHANNELS];
    private readonly HashSet<AudioClipData> unloaded = new(ReferenceEqualityComparer.Instance);
    private AudioStream stream;
    private bool disposed;

    private RaylibAudioBackend(AudioStream zStream)
    {
        stream = zStream;
    }

    /// <summary>Opens the audio device and its output stream; none when the machine has no sound output or either
    /// is not ready (the app then runs silent).</summary>
    public static RaylibAudioBackend? TryCreate()
    {
        if (!AudioDeviceCheck.LooksAvailable()) return null;
        InitAudioDevice();
        if (!IsAudioDeviceReady()) return null;
        SetAudioStreamBufferSizeDefault(BLOCK_FRAMES);
        var stream = LoadAudioStream(SoftwareMixer.SAMPLE_RATE, 32, SoftwareMixer.CHANNELS);
        if (!IsAudioStreamValid(stream))
        {
            CloseAudioDevice();
            return null;
        }
        var backend = new RaylibAudioBackend(stream);
        backend.Update();
        PlayAudioStream(stream);
        return backend;
    }

    public bool IsAudible => true;

    public float MasterVolume
    {
        get => mixer.MasterVolume;
        set => mixer.MasterVolume = value;
    }

    public AudioClipData? LoadClip(string zName, byte[] zFileBytes, string zExtension)
    {
        var samples = DecodeSamples(zName, zFileBytes, zExtension);
        if (samples == null) return null;
        float length = samples.Length / (float)(SoftwareMixer.CHANNELS * SoftwareMixer.SAMPLE_RATE);
        return new AudioClipData(zName, length, SoftwareMixer.CHANNELS, SoftwareMixer.SAMPLE_RATE, samples);
    }

    /// <summary>The longest clip decoded: the mixer holds every clip whole, and a small wave file with a very low
    /// sample rate would otherwise grow to gigabytes at the mixer's rate.</summary>
    public const float MAX_CLIP_SECONDS = 300f;

    /// <summary>The file's sound as interleaved stereo floats at the mixer's rate; none (with a log line) when it
    /// does not decode. Needs no audio device.</summary>
    public static unsafe float[]? DecodeSamples(string zName, byte[] zFileBytes, string zExtension)
    {
        if (zFileBytes.Length == 0) return null;
        if (WaveFileInfo.LooksLikeWave(zFileBytes))
        {
            // the native reader trusts the header's sizes: checked here first
            var checkedBytes = WaveFileInfo.WithDataWithinFile(zFileBytes);
            if (checkedBytes == null || !WaveFileInfo.TryRead(checkedBytes, out var info) || !info.IsPlainSamples)
            {
                EngineLog.LogWarning($"Sound {zName} is not a well-formed wave file of plain samples");
                return null;
            }
            if (info.Channels > 8 || info.Length > MAX_CLIP_SECONDS)
            {
                EngineLog.LogWarning($"Sound {zName} has {info.Channels} channels and {info.Length:0.#} s, more than the "
                    + $"8 channels and {MAX_CLIP_SECONDS} s a clip may have; not decoded");
                return null;
            }
            zFileBytes = checkedBytes;
        }
        var ext = zExtension.StartsWith('.') ? zExtension : "." + zExtension;
        var wave = LoadWaveFromMemory(ext, zFileBytes);
        if (!IsWaveValid(wave))
        {
            EngineLog.LogWarning($"Sound {zName} could not be decoded");
            return null;
        }
        WaveFormat(ref wave, SoftwareMixer.SAMPLE_RATE, 32, SoftwareMixer.CHANNELS);
        // The count field holds frames (one sample per channel each).
        int count = (int)wave.SampleCount * SoftwareMixer.CHANNELS;
        float* data = count > 0 ? LoadWaveSamples(wave) : null;
        UnloadWave(wave);
        if (data == null)
        {
            EngineLog.LogWarning($"Sound {zName} has no samples");
            return null;
        }
        var samples = new ReadOnlySpan<float>(data, count).ToArray();
        UnloadWaveSamples(data);
        return samples;
    }

    public void UnloadClip(AudioClipData zClip)
    {
        if (zClip.Handle is not float[] samples || !unloaded.Add(zClip)) return;
        mixer.StopAll(samples);
    }

    public int Play(AudioClipData zClip, float zVolume, float zPitch, bool zLoop, float zStartSeconds)
    {
        if (disposed || zClip.Handle is not float[] samples || unloaded.Contains(zClip)) return -1;
        return mixer.Play(samples, zVolume, zPitch, zLoop, zStartSeconds);
    }

    public void Stop(int zVoice) => mixer.Stop(zVoice);
    public void Pause(int zVoice) => mixer.SetPaused(zVoice, true);
    public void Resume(int zVoice) => mixer.SetPaused(zVoice, false);
    public bool IsPlaying(int zVoice) => mixer.IsPlaying(zVoice);
    public bool Exists(int zVoice) => mixer.Exists(zVoice);
    public float GetPosition(int zVoice) => mixer.GetPosition(zVoice);
    public void Seek(int zVoice, float zSeconds) => mixer.Seek(zVoice, zSeconds);
    public void SetVolume(int zVoice, float zVolume) => mixer.SetVolume(zVoice, zVolume);
    public void SetPitch(int zVoice, float zPitch) => mixer.SetPitch(zVoice, zPitch);
    public void SetLoop(int zVoice, bool zLoop) => mixer.SetLoop(zVoice, zLoop);

    /// <summary>Refills every block the device has finished with.</summary>
    public unsafe void Update()
    {
        if (disposed) return;
        for (int guard = 0; guard < 4 && IsAudioStreamProcessed(stream); guard++)
        {
            mixer.Mix(block);
            fixed (float* p = block) UpdateAudioStream(stream, p, BLOCK_FRAMES);
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        StopAudioStream(stream);
        UnloadAudioStream(stream);
        CloseAudioDevice();
    }
}
