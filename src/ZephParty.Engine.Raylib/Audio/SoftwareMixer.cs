namespace ZephParty.Engine.Raylib.Audio;

/// <summary>
/// Mixes voices of decoded clips (interleaved stereo floats at <see cref="SAMPLE_RATE"/>) into one output stream,
/// which gives every voice a loop flag, a start position, seeking, pausing and pitch. Pure code: the backend only
/// pushes the mixed blocks to the device.
/// </summary>
public sealed class SoftwareMixer
{
    public const int SAMPLE_RATE = 44100;
    public const int CHANNELS = 2;

    private readonly Dictionary<int, MixerVoice> voices = new();
    private readonly List<int> finished = new();
    private int nextVoice = 1;
    private float master = 1f;

    public float MasterVolume
    {
        get => master;
        set => master = Math.Clamp(value, 0f, 1f);
    }

    public int VoiceCount => voices.Count;

    public int Play(float[] zSamples, float zVolume, float zPitch, bool zLoop, float zStartSeconds)
    {
        int frames = zSamples.Length / CHANNELS;
        double start = Math.Clamp(zStartSeconds * (double)SAMPLE_RATE, 0d, frames);
        int id = nextVoice++;
        voices[id] = new MixerVoice(zSamples, frames) { Volume = zVolume, Pitch = zPitch, Loop = zLoop, Position = start };
        return id;
    }

    public void Stop(int zVoice) => voices.Remove(zVoice);

    /// <summary>Stops every voice playing the given samples (the clip is being unloaded).</summary>
    public void StopAll(float[] zSamples)
    {
        foreach (var (id, v) in voices)
            if (ReferenceEquals(v.Samples, zSamples)) finished.Add(id);
        ForgetFinished();
    }

    public bool Exists(int zVoice) => voices.ContainsKey(zVoice);

    public bool IsPlaying(int zVoice) => voices.TryGetValue(zVoice, out var v) && !v.Paused;

    public void SetPaused(int zVoice, bool zPaused)
    {
        if (voices.TryGetValue(zVoice, out var v)) v.Paused = zPaused;
    }

    public float GetPosition(int zVoice) => voices.TryGetValue(zVoice, out var v) ? (float)(v.Position / SAMPLE_RATE) : 0f;

    public void Seek(int zVoice, float zSeconds)
    {
        if (voices.TryGetValue(zVoice, out var v)) v.Position = Math.Clamp(zSeconds * (double)SAMPLE_RATE, 0d, v.FrameCount);
    }

    public void SetVolume(int zVoice, float zVolume)
    {
        if (voices.TryGetValue(zVoice, out var v)) v.Volume = zVolume;
    }

    public void SetPitch(int zVoice, float zPitch)
    {
        if (voices.TryGetValue(zVoice, out var v)) v.Pitch = zPitch;
    }

    public void SetLoop(int zVoice, bool zLoop)
    {
        if (voices.TryGetValue(zVoice, out var v)) v.Loop = zLoop;
    }

    /// <summary>Fills the buffer with the next frames of every sounding voice, scaled by the master volume and
    /// clipped to [-1, 1]; voices that reach their end are dropped.</summary>
    public void Mix(Span<float> zOutput)
    {
        zOutput.Clear();
        int frames = zOutput.Length / CHANNELS;
        foreach (var (id, v) in voices)
        {
            if (v.Paused) continue;
            if (!v.MixInto(zOutput, frames)) finished.Add(id);
        }
        ForgetFinished();
        for (int i = 0; i < zOutput.Length; i++) zOutput[i] = Math.Clamp(zOutput[i] * master, -1f, 1f);
    }

    private void ForgetFinished()
    {
        foreach (var id in finished) voices.Remove(id);
        finished.Clear();
    }
}
