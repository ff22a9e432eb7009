using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Turns a target between two sets of Euler angles; the angles themselves are interpolated, so 350 to 10
/// turns back through 180.</summary>
public class ObjectRotationTimelineActor : FirstUpdateSkippingTimelineActor
{
    public Vector3 rotationFrom;
    public Vector3 rotationTo;
    public AnimationCurve transitionCurve = TimelineActorCurves.EaseInOut();
    public Transform? targetTransform;

    public virtual AnimationCurve Curve => transitionCurve;

    public virtual Vector3 To
    {
        get => rotationTo;
        set => rotationTo = value;
    }

    public virtual Vector3 From
    {
        get => rotationFrom;
        set => rotationFrom = value;
    }

    protected override void ApplyProportion(float zProp)
    {
        if (targetTransform == null) return;
        targetTransform.LocalRotation = EngineMath.Euler(TimelineActorCurves.Lerp(rotationFrom, rotationTo, Curve, zProp));
    }

    public override bool IsTargetNull() => targetTransform == null || targetTransform.SceneObject.IsDestroyed;

    /// <summary>Euler angles 0..360 with each component above 180 taken as negative.</summary>
    public static Vector3 SignedEuler(Vector3 zEuler)
        => new(zEuler.X > 180f ? zEuler.X - 360f : zEuler.X, zEuler.Y > 180f ? zEuler.Y - 360f : zEuler.Y,
            zEuler.Z > 180f ? zEuler.Z - 360f : zEuler.Z);
}
