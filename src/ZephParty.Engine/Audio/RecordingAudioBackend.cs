using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Audio;

/// <summary>
/// A backend for tests: nothing is heard, but every voice runs on the clock (the current world's real time unless
/// another is given), so a one-shot voice finishes after its clip's length and a paused one waits. Every voice ever
/// started stays in <see cref="Voices"/> for assertions; <see cref="Calls"/> lists what was asked of it.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly Func<double> clock;
    private readonly List<RecordedVoice> voices = new();
    private float master = 1f;

    public RecordingAudioBackend(Func<double>? zClock = null)
    {
        clock = zClock ?? (() => EngineWorld.Current?.Time.RealtimeSinceStartupAsDouble ?? 0d);
    }

    public bool IsAudible => true;

    public IReadOnlyList<RecordedVoice> Voices => voices;

    public List<string> Calls { get; } = new();

    /// <summary>Every value the listener volume was set to, in order.</summary>
    public List<float> MasterVolumeChanges { get; } = new();

    public float MasterVolume
    {
        get => master;
        set
        {
            master = Math.Clamp(value, 0f, 1f);
            MasterVolumeChanges.Add(master);
        }
    }

    /// <summary>A clip of a given length without a file.</summary>
    public AudioClipData CreateClip(string zName, float zLength) => new(zName, zLength, 1, 44100, this);

    /// <summary>Wave files keep their real length; any other non-empty file becomes a clip of one second.</summary>
    public AudioClipData? LoadClip(string zName, byte[] zFileBytes, string zExtension)
    {
        Calls.Add("load " + zName);
        if (zFileBytes.Length == 0) return null;
        return WaveFileInfo.TryRead(zFileBytes, out var info)
            ? new AudioClipData(zName, info.Length, info.Channels, info.SampleRate, this)
            : new AudioClipData(zName, 1f, 1, 44100, this);
    }

    public void UnloadClip(AudioClipData zClip) => Calls.Add("unload " + zClip.Name);

    public int Play(AudioClipData zClip, float zVolume, float zPitch, bool zLoop, float zStartSeconds)
    {
        var v = new RecordedVoice(this, voices.Count, zClip, zVolume, zPitch, zLoop, Math.Clamp(zStartSeconds, 0f, zClip.Length), Now);
        voices.Add(v);
        Calls.Add($"play {zClip.Name}");
        return v.Id;
    }

    public void Stop(int zVoice)
    {
        if (Find(zVoice) is not { } v || v.Stopped) return;
        v.Rebase(Now);
        v.Stopped = true;
        Calls.Add($"stop {v.Clip.Name}");
    }

    public void Pause(int zVoice)
    {
        if (Find(zVoice) is not { } v || v.Paused) return;
        v.Rebase(Now);
        v.Paused = true;
        Calls.Add($"pause {v.Clip.Name}");
    }

    public void Resume(int zVoice)
    {
        if (Find(zVoice) is not { } v || !v.Paused) return;
        v.Rebase(Now);
        v.Paused = false;
        Calls.Add($"resume {v.Clip.Name}");
    }

    public bool IsPlaying(int zVoice) => Exists(zVoice) && !voices[zVoice].Paused;

    public bool Exists(int zVoice) => Find(zVoice) is { } v && !v.Stopped && !v.HasFinished(Now);

    public float GetPosition(int zVoice) => Find(zVoice)?.PositionAt(Now) ?? 0f;

    public void Seek(int zVoice, float zSeconds)
    {
        if (Find(zVoice) is not { } v) return;
        v.Rebase(Now);
        v.SetPosition(Math.Clamp(zSeconds, 0f, v.Clip.Length));
    }

    public void SetVolume(int zVoice, float zVolume)
    {
        if (Find(zVoice) is { } v) v.Volume = zVolume;
    }

    public void SetPitch(int zVoice, float zPitch)
    {
        if (Find(zVoice) is not { } v) return;
        v.Rebase(Now);
        v.Pitch = zPitch;
    }

    public void SetLoop(int zVoice, bool zLoop)
    {
        if (Find(zVoice) is not { } v) return;
        v.Rebase(Now);
        v.Loop = zLoop;
    }

    public void Update() { }

    public void Dispose() { }

    /// <summary>Voices that sound now.</summary>
    public IEnumerable<RecordedVoice> Sounding => voices.Where(zV => IsPlaying(zV.Id));

    private double Now => clock();

    private RecordedVoice? Find(int zVoice) => zVoice >= 0 && zVoice < voices.Count ? voices[zVoice] : null;
}
