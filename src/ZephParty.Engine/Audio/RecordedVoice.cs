namespace ZephParty.Engine.Audio;

/// <summary>One voice of the <see cref="RecordingAudioBackend"/>: what it was started with and where it is.</summary>
public sealed class RecordedVoice
{
    private readonly RecordingAudioBackend m_owner;
    private double m_since;
    private double m_basePosition;

    internal RecordedVoice(RecordingAudioBackend zOwner, int zId, AudioClipData zClip, float zVolume, float zPitch, bool zLoop, float zStart, double zNow)
    {
        m_owner = zOwner;
        Id = zId;
        Clip = zClip;
        Volume = zVolume;
        Pitch = zPitch;
        Loop = zLoop;
        StartPosition = zStart;
        StartedAt = zNow;
        m_basePosition = zStart;
        m_since = zNow;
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

    public bool IsPlaying => m_owner.IsPlaying(Id);

    /// <summary>What a listener hears of it: its volume times the listener volume, 0 once it is silent.</summary>
    public float AudibleVolume => IsPlaying ? Volume * m_owner.MasterVolume : 0f;

    internal void Rebase(double zNow)
    {
        double p = RawPosition(zNow);
        m_basePosition = Loop && Clip.Length > 0f ? p % Clip.Length : p;
        m_since = zNow;
    }

    internal void SetPosition(float zSeconds) => m_basePosition = zSeconds;

    internal bool HasFinished(double zNow) => !Loop && RawPosition(zNow) >= Clip.Length;

    internal float PositionAt(double zNow)
    {
        double p = RawPosition(zNow);
        if (Clip.Length <= 0f) return 0f;
        return Loop ? (float)(p % Clip.Length) : (float)Math.Min(p, Clip.Length);
    }

    private double RawPosition(double zNow)
        => Paused || Stopped ? m_basePosition : m_basePosition + Math.Max(0d, zNow - m_since) * Math.Abs(Pitch);
}
