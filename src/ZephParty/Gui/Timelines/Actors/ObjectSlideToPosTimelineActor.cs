using System.Numerics;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Slides from wherever the target is when initialised to a position code sets.</summary>
public class ObjectSlideToPosTimelineActor : ObjectSlideTimelineActor
{
    public void SetTo(Vector3 zTo) => posTo = zTo;

    public void SetFrom(Vector3 zFrom) => posFrom = zFrom;

    public void SetSlide(Vector3 zTo, Vector3 zFrom)
    {
        posTo = zTo;
        posFrom = zFrom;
    }

    public override void Initialise()
    {
        if (!ConditionsMet()) return;
        if (targetTransform != null) posFrom = targetTransform.LocalPosition;
        base.Initialise();
    }
}
