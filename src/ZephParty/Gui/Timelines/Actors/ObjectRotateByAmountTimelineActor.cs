/*
 * Captures the target's angles on initialising and turns it from there by rotationAmount.
 * Initialising again after a finished turn therefore adds another turn on top.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Turns a target further by a fixed amount from the rotation it has when initialised.</summary>
public class ObjectRotateByAmountTimelineActor : TimelineActor
{
    public Vector3 rotationAmount;
    public AnimationCurve transitionCurve = TimelineActorCurves.EaseInOut();
    public Transform? targetTransform;
    protected Vector3 rotationFrom;
    protected Vector3 rotationTo;

    public virtual AnimationCurve Curve => transitionCurve;

    public override void Initialise()
    {
        if (targetTransform != null)
        {
            rotationFrom = targetTransform.LocalEulerAngles;
            // The sum is not wrapped: 350 plus 90 gives 440, so blending the angles keeps turning
            // onward through 360 instead of going back to 80.
            rotationTo = rotationFrom + rotationAmount;
        }
        base.Initialise();
    }

    /// <summary>
    /// Reads Curve, not the field, so a subclass can supply its own.
    /// </summary>
    public override void HandleTimelineProportionChange(float zProp)
    {
        if (targetTransform == null) return;
        targetTransform.LocalRotation = EngineMath.Euler(TimelineActorCurves.Lerp(rotationFrom, rotationTo, Curve, zProp));
    }

    public override bool IsTargetNull() => targetTransform == null || targetTransform.SceneObject.IsDestroyed;
}
