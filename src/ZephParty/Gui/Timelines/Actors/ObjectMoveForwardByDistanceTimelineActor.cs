/*
 * Slides a target in a straight line whose end is worked out once, on initialising, from the
 * target's up direction at that time. Turning the target later does not bend the path.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Moves a target along its own up direction by a distance per axis.</summary>
public class ObjectMoveForwardByDistanceTimelineActor : TimelineActor
{
    public Transform? target;
    public Vector2 startingPos = new(1f, 1f);
    public AnimationCurve curve = TimelineActorCurves.Straight();
    public Vector2 distance = new(1000f, 1000f);
    public bool useCurrentPosAsStartingPos;
    protected Vector2 endPos;

    public override void Initialise()
    {
        if (target != null)
        {
            // With this set, initialising again starts from wherever the target then stands.
            if (useCurrentPosAsStartingPos) startingPos = new Vector2(target.LocalPosition.X, target.LocalPosition.Y);
            var up = target.Up;
            // With up at (0, 1), start (1, 1) and distance (1000, 1000), the end is (1, 1001).
            endPos = startingPos + new Vector2(distance.X * up.X, distance.Y * up.Y);
        }
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (target == null) return;
        var p = TimelineActorCurves.Lerp(startingPos, endPos, curve, zProp);
        target.LocalPosition = new Vector3(p.X, p.Y, 0f);
    }

    public override bool IsTargetNull() => target == null || target.SceneObject.IsDestroyed;
}
