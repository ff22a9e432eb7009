/*
 * Interpolates a transform's local position between two stored vectors, with the progress shaped
 * by a curve. Subclasses can set the ends before the slide runs, or override Curve.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Moves a target's local position from <see cref="posFrom"/> to <see cref="posTo"/> along a curve.</summary>
public class ObjectSlideTimelineActor : FirstUpdateSkippingTimelineActor
{
    public Vector3 posFrom;
    public Vector3 posTo;
    public AnimationCurve transitionCurve = TimelineActorCurves.EaseInOut();
    public Transform? targetTransform;

    public virtual AnimationCurve Curve => transitionCurve;

    public virtual Vector3 To
    {
        get => posTo;
        set => posTo = value;
    }

    public virtual Vector3 From
    {
        get => posFrom;
        set => posFrom = value;
    }

    public Transform? ObjectTransform => targetTransform;

    protected override void ApplyProportion(float zProp)
    {
        if (targetTransform == null) return;
        // The ends are read from the fields and the curve through its virtual property, so
        // overriding From or To alone does not change the movement.
        targetTransform.LocalPosition = TimelineActorCurves.Lerp(posFrom, posTo, Curve, zProp);
    }

    /// <summary>
    /// Null is tested first because SceneObject is read through the transform.
    /// </summary>
    public override bool IsTargetNull() => targetTransform == null || targetTransform.SceneObject.IsDestroyed;
}
