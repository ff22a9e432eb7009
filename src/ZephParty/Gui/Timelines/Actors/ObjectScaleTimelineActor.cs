/*
 * Scales a target through the base class, which may swallow the first update after initialising
 * and hands later ones to ApplyProportion.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Scales a target from <see cref="fromScale"/> to <see cref="toScale"/> along a curve.</summary>
public class ObjectScaleTimelineActor : FirstUpdateSkippingTimelineActor
{
    /// <summary>
    /// Both ends default to one, so an actor left unset holds its target at normal size,
    /// overwriting any other scale.
    /// </summary>
    public Vector3 toScale = Vector3.One;
    public Vector3 fromScale = Vector3.One;
    public AnimationCurve curve = TimelineActorCurves.EaseInOut();
    public Transform? target;

    public Transform? ObjectTargetTransform => target;

    public void SetTarget()
    {
    }

    protected override void ApplyProportion(float zProp)
    {
        if (target == null) return;
        target.LocalScale = TimelineActorCurves.Lerp(fromScale, toScale, curve, zProp);
    }

    public override bool IsTargetNull() => target == null || target.SceneObject.IsDestroyed;
}
