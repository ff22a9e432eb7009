/*
 * Derives a voice's play position from the clock on demand: the position at the last rebase plus
 * the time since, scaled by pitch. The backend calls Rebase before it changes pitch, loop, pause
 * or stop, so time already played counts under the old settings. Finishing is computed the same
 * way and never stored.
 */
namespace ZephParty.Engine.Audio;

/// <summary>One voice of the <see cref="RecordingAudioBackend"/>: what it was started with and where it is.</summary>
public sealed class RecordedVoice
{
    private readonly RecordingAudioBackend owner;
    private double since;
    private double basePosition;

    internal RecordedVoice(RecordingAudioBackend zOwner, int zId, AudioClipData zClip, float zVolume, float zPitch, bool zLoop, float zStart, double zNow)
    {
        owner = zOwner;
        Id = zId;
        Clip = zClip;
        Volume = zVolume;
        Pitch = zPitch;
        Loop = zLoop;
        StartPosition = zStart;
        StartedAt = zNow;
        basePosition = zStart;
        since = zNow;
    }

    public int Id { get; }
    public AudioClipData Clip { get; }
    public float StartPosition { get; }
    /// <summary>The clock's time when the voice started.</summary>
    public double StartedAt { get; }
    public float Volume { get; internal set; }
    public float Pitch { get; internal set; }
    public bool Loop { get; internal set; }
    public bool Paused { get; internal set; }
    public bool Stopped { get; internal set; }

    public bool IsPlaying => owner.IsPlaying(Id);

    /// <summary>What a listener hears of it: its volume times the listener volume, 0 once it is silent.</summary>
    public float AudibleVolume => IsPlaying ? Volume * owner.MasterVolume : 0f;

    /// <summary>
    /// Five seconds into a looping two-second clip becomes 1, so switching looping off lets the
    /// current pass play out. While paused only the start time moves, which keeps the wait out of
    /// the position on resume.
    /// </summary>
    internal void Rebase(double zNow)
    {
        double p = RawPosition(zNow);
        basePosition = Loop && Clip.Length > 0f ? p % Clip.Length : p;
        since = zNow;
    }

    /// <summary>
    /// Rebase must come first, or time since the last one is added on top.
    /// </summary>
    internal void SetPosition(float zSeconds) => basePosition = zSeconds;

    internal bool HasFinished(double zNow) => !Loop && RawPosition(zNow) >= Clip.Length;

    internal float PositionAt(double zNow)
    {
        double p = RawPosition(zNow);
        if (Clip.Length <= 0f) return 0f;
        return Loop ? (float)(p % Clip.Length) : (float)Math.Min(p, Clip.Length);
    }

    /// <summary>
    /// A negative pitch still moves forward.
    /// </summary>
    private double RawPosition(double zNow)
        => Paused || Stopped ? basePosition : basePosition + Math.Max(0d, zNow - since) * Math.Abs(Pitch);
}
