namespace ZephParty.Engine.Timing;

/// <summary>Frame timing of one world. The host advances it once per frame.</summary>
public sealed class TimeState
{
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Scaled time since start, this frame's delta included.</summary>
    public float Time { get; private set; }
    public float UnscaledTime { get; private set; }
    /// <summary>Real seconds since the world started; in a headless run it follows the stepped time.</summary>
    public float RealtimeSinceStartup => (float)RealtimeSinceStartupAsDouble;
    public double RealtimeSinceStartupAsDouble { get; private set; }
    public int FrameCount { get; private set; }
    public float TimeScale { get; set; } = 1f;
    public float FixedDeltaTime { get; set; } = 0.02f;
    /// <summary>Frames per second the host aims for; -1 means as fast as the platform's default.</summary>
    public int TargetFrameRate { get; set; } = -1;
    /// <summary>Display refreshes to wait per frame; 0 lets the target frame rate alone set the pace (the desktop
    /// host never waits for the display).</summary>
    public int VSyncCount { get; set; }
    /// <summary>Longest delta a single frame may report, so a stall does not make everything jump.</summary>
    public float MaximumDeltaTime { get; set; } = 0.3333333f;
    public float FixedTime { get; internal set; }

    internal void BeginFrame(float zUnscaledDelta, double zRealtime)
    {
        float d = MathF.Max(0f, MathF.Min(zUnscaledDelta, MaximumDeltaTime));
        UnscaledDeltaTime = d;
        DeltaTime = d * TimeScale;
        UnscaledTime += d;
        Time += DeltaTime;
        RealtimeSinceStartupAsDouble = zRealtime;
        FrameCount++;
    }
}
