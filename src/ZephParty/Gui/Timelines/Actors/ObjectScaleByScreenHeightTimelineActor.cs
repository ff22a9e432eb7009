/*
 * Scales the target from fromData towards toData, which the base class works out from the screen
 * height.
 */
namespace ZephParty.Gui.Timelines.Actors;

public class ObjectScaleByScreenHeightTimelineActor : ObjectScreenHeightBaseTimelineActor
{
    public override void OnHandleTimelineProportionChange(float zProp)
    {
        if (target == null) return;
        target.Transform.LocalScale = TimelineActorCurves.Lerp(fromData, toData, animCurve, zProp);
    }
}
