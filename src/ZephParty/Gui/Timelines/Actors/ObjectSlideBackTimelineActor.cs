using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Moves another slide's target back from that slide's end to its start, so a way back follows wherever
/// code last aimed the slide.</summary>
public class ObjectSlideBackTimelineActor : FirstUpdateSkippingTimelineActor
{
    public ObjectSlideTimelineActor? source;
    public AnimationCurve transitionCurve = TimelineActorCurves.EaseInOut();

    protected override void ApplyProportion(float zProp)
    {
        var target = source?.targetTransform;
        if (target == null) return;
        target.LocalPosition = TimelineActorCurves.Lerp(source!.posTo, source.posFrom, transitionCurve, zProp);
    }

    public override bool IsTargetNull() => source?.targetTransform == null || source.targetTransform.SceneObject.IsDestroyed;
}
