namespace ZephParty.Engine.Animation;

/// <summary>Where one clip of a player stands: its time in seconds and the same as a fraction of its length.</summary>
public sealed class AnimationState
{
    public AnimationState(AnimationClip zClip)
    {
        Clip = zClip;
    }

    public AnimationClip Clip { get; }

    public string Name => Clip.name;

    public float Length => Clip.length;

    public float Time { get; set; }

    public float Speed { get; set; } = 1f;

    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 1f;
        set => Time = value * Length;
    }
}
