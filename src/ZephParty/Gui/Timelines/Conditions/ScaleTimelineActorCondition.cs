/*
 * Compares the local scale of the actor's target with a given scale at the moment of the call, and
 * blocks the actor when they match.
 */
using System.Numerics;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Gui.Timelines.Conditions;

/// <summary>Skips a scale whose target is already at <see cref="isAtScale"/>.</summary>
public class ScaleTimelineActorCondition : TimelineActorCondition
{
    /// <summary>
    /// Compared with a squared distance, so scales count as equal when less than 1e-5 apart.
    /// </summary>
    private const float SAME_SCALE_SQUARED_DISTANCE = 1e-10f;

    public ObjectScaleTimelineActor? timelineActor;
    public Vector3 isAtScale = new(0f, 0f, 1f);

    public override bool CanPlay()
    {
        var target = timelineActor is { IsAlive: true } a ? a.ObjectTargetTransform : null;
        // Without a live target there is nothing to scale, so the actor is blocked.
        if (target == null || target.SceneObject.IsDestroyed) return false;
        return Vector3.DistanceSquared(target.LocalScale, isAtScale) >= SAME_SCALE_SQUARED_DISTANCE;
    }
}
