/*
 * Measures how far the slide actor's target is from the actor's end position and allows the slide
 * only when that gap is large enough; broken references are logged with the flag for each.
 */
using System.Numerics;
using ZephParty.Core.Logging;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Gui.Timelines.Conditions;

/// <summary>Skips a slide whose target already sits at (within <see cref="distanceDiff"/> of) its end.</summary>
public class SlideTimelineActorCondition : TimelineActorCondition
{
    public ObjectSlideTimelineActor? slideActor;
    public TimelineController? timeline;
    public float distanceDiff = 1f;

    public override bool CanPlay()
    {
        bool actorMissing = slideActor is not { IsAlive: true };
        // Short-circuits on actorMissing, so the actor is not dereferenced when it is null or
        // dead.
        bool targetMissing = actorMissing || slideActor!.ObjectTransform == null || slideActor.ObjectTransform.SceneObject.IsDestroyed;
        bool timelineMissing = timeline is not { IsAlive: true };
        if (actorMissing || targetMissing || timelineMissing)
            SceneObjectLog.LogErrorHeirarchyInfo(this, "Condition met error: " + actorMissing + ", " + targetMissing + ", " + timelineMissing);
        // A missing timeline is only logged, since the distance needs nothing from it.
        if (actorMissing || targetMissing) return false;
        // Strictly greater: with distanceDiff 1, a gap of 1 blocks the slide and 1.5 allows it.
        return Vector3.Distance(slideActor!.ObjectTransform!.LocalPosition, slideActor.To) > distanceDiff;
    }
}
