namespace ZephParty.Engine.Raylib.Audio;

/// <summary>One voice of the <see cref="SoftwareMixer"/>: a read position into shared samples, stepped by the pitch
/// and read with linear interpolation.</summary>
internal sealed class MixerVoice
{
    public MixerVoice(float[] zSamples, int zFrameCount)
    {
        Samples = zSamples;
        FrameCount = zFrameCount;
    }

    public float[] Samples { get; }
    public int FrameCount { get; }
    /// <summary>In frames.</summary>
    public double Position;
    public float Volume;
    public float Pitch;
    public bool Loop;
    public bool Paused;

    /// <summary>Adds the voice's next frames; false once it has run off the end of its clip (not looping).</summary>
    public bool MixInto(Span<float> zOutput, int zFrames)
    {
        if (FrameCount == 0) return false;
        double step = Math.Max(0.01, Math.Abs((double)Pitch));
        for (int f = 0; f < zFrames; f++)
        {
            if (Position >= FrameCount)
            {
                if (!Loop) return false;
                Position %= FrameCount;
            }
            int i = (int)Position;
            float frac = (float)(Position - i);
            int j = i + 1 < FrameCount ? i + 1 : (Loop ? 0 : i);
            float l = Samples[i * 2] + (Samples[j * 2] - Samples[i * 2]) * frac;
            float r = Samples[i * 2 + 1] + (Samples[j * 2 + 1] - Samples[i * 2 + 1]) * frac;
            zOutput[f * 2] += l * Volume;
            zOutput[f * 2 + 1] += r * Volume;
            Position += step;
        }
        if (Position >= FrameCount && !Loop) return false;
        return true;
    }
}
