/*
 * Sends an interpolated alpha to a particle system on each update, through the overridable
 * ChangeAlpha.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Visuals;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Fades every live particle of an effect between two alphas.</summary>
public class ParticleSystemAlphaFadeTimelineActor : TimelineActor
{
    public FadeableParticleSystem? fadeableParticleSystem;
    public AnimationCurve curve = TimelineActorCurves.Straight();
    public float fadeFrom;
    public float fadeTo;
    public float? alphaToSet;

    public float From
    {
        get => fadeFrom;
        set => fadeFrom = value;
    }

    public float To
    {
        get => fadeTo;
        set => fadeTo = value;
    }

    public override void Initialise()
    {
        // Called directly because the base applies its start pose only when the conditions are
        // met; this sets fadeFrom even when they are not. A subclass that changes fadeFrom must do
        // so before calling this method.
        ChangeAlpha(fadeFrom);
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
        => ChangeAlpha(TimelineActorCurves.Lerp(fadeFrom, fadeTo, curve, zProp));

    public virtual void ChangeAlpha(float zAlpha) => fadeableParticleSystem?.SetAlpha(zAlpha);

    public override bool IsTargetNull() => fadeableParticleSystem is not { IsAlive: true };
}
