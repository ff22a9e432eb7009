using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Sets each scale axis straight from its own curve (unclamped, so a curve may overshoot on purpose).</summary>
public class ObjectLiteralScaleTimelineActor : TimelineActor
{
    public AnimationCurve xcurve = TimelineActorCurves.ConstantOne();
    public AnimationCurve ycurve = TimelineActorCurves.ConstantOne();
    public AnimationCurve zcurve = TimelineActorCurves.ConstantOne();
    public Transform? target;

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (target == null) return;
        target.LocalScale = new Vector3(xcurve.Evaluate(zProp), ycurve.Evaluate(zProp), zcurve.Evaluate(zProp));
    }

    public override bool IsTargetNull() => target == null || target.SceneObject.IsDestroyed;
}
