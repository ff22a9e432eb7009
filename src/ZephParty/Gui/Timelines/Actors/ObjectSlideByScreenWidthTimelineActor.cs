/*
 * Slides the target's local position between the width-dependent ends computed by the base class;
 * without a target it does nothing.
 */
namespace ZephParty.Gui.Timelines.Actors;

public class ObjectSlideByScreenWidthTimelineActor : ObjectScreenWidthBaseTimelineActor
{
    public override void OnHandleTimelineProportionChange(float zProp)
    {
        if (target == null) return;
        target.Transform.LocalPosition = TimelineActorCurves.Lerp(fromData, toData, animCurve, zProp);
    }
}
