/*
 * Sets a transform's local position for each timeline proportion by interpolating between two
 * points along a curve. An actor with dontInitialise set drops the first change after Initialise,
 * so initialising does not make the target jump.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>Moves a target's local position from <see cref="posFrom"/> to <see cref="posTo"/> along a curve.</summary>
public class ObjectSlideTimelineActor : TimelineActor
{
    public Vector3 posFrom;
    public Vector3 posTo;
    public AnimationCurve transitionCurve = TimelineActorCurves.EaseInOut();
    public Transform? targetTransform;
    public bool dontInitialise;
    public bool ignoreNextUpdate;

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

    public override void Initialise()
    {
        // Set before the base call, so that a proportion change raised during that call would
        // already be dropped.
        if (dontInitialise) ignoreNextUpdate = true;
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        // Works once: the flag clears itself and the following change moves the target again.
        if (ignoreNextUpdate)
        {
            ignoreNextUpdate = false;
            return;
        }
        if (targetTransform == null) return;
        // The curve comes through the virtual property, so a subclass can supply another one.
        targetTransform.LocalPosition = TimelineActorCurves.Lerp(posFrom, posTo, Curve, zProp);
    }

    public override bool IsTargetNull() => targetTransform == null || targetTransform.SceneObject.IsDestroyed;
}
