using ZephParty.Engine.Animation;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Starts an animation clip when its entry begins; the clip then plays at its own speed. A timeline
/// forced to its end before the clip ever played shows the clip's last frame instead.</summary>
public class AnimationTimelineActor : TimelineActor
{
    public AnimationPlayer? animToPlay;
    public bool reverse;
    protected float previousProp;
    protected bool hasPlayed;

    public float AnimationDuration => animToPlay?.Clip?.length ?? 0f;

    public override void Initialise()
    {
        hasPlayed = false;
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (animToPlay?.State is { } state)
        {
            if (reverse)
            {
                state.Time = 0f;
                animToPlay.Sample();
            }
            else if (zProp >= 1f && previousProp == 0f && !hasPlayed)
            {
                state.Time = state.Length;
                animToPlay.Sample();
            }
            else if (!animToPlay.IsPlaying && !hasPlayed)
            {
                animToPlay.Rewind();
                animToPlay.Play();
                hasPlayed = true;
            }
        }
        previousProp = zProp;
    }

    public override bool IsTargetNull() => animToPlay is not { IsAlive: true };
}
