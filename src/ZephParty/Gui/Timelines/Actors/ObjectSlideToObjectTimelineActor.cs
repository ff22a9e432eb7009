/*
 * Captures the slide's start and end on Initialise; the inherited slide then runs between them, so
 * later movement of targetObject is not followed.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Slides its target by the distance to another object, measured in a context widget's space.</summary>
public class ObjectSlideToObjectTimelineActor : ObjectSlideTimelineActor
{
    public Widget? relativeContext;
    public Transform? targetObject;

    public override void Initialise()
    {
        base.Initialise();
        if (targetTransform == null || targetObject == null) return;
        posFrom = targetTransform.LocalPosition;
        var context = relativeContext?.Transform;
        var there = context == null ? targetObject.Position : context.InverseTransformPoint(targetObject.Position);
        var here = context == null ? targetTransform.Position : context.InverseTransformPoint(targetTransform.Position);
        // Local x 10, with here at 100 and there at 250, gives an end x of 160.
        posTo = posFrom + (there - here);
    }
}
