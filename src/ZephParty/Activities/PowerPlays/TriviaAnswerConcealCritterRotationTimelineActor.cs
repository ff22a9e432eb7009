/*
 * Sets one shared angle on the critter sprites at each timeline step, reading the container's full
 * authored lists instead of the used ones, so critters left out of the crowd are turned too.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Activities.PowerPlays;

/// <summary>Turns every critter's sprite to one angle, so the crowd leans as it runs.</summary>
public class TriviaAnswerConcealCritterRotationTimelineActor : TimelineActor
{
    public float fromAngle, toAngle;
    public AnimationCurve curve = TimelineActorCurves.Straight();
    public TriviaAnswerConcealCritterContainerView? critterContainer;

    public override void Initialise()
    {
        Reset();
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (critterContainer == null) return;
        // From -10 to 20 degrees, a curve value of 0.5 gives -10 + 30 * 0.5 = 5.
        float angle = fromAngle + (toAngle - fromAngle) * curve.Evaluate(zProp);
        // Only z carries the lean; the sprite's local x and y angles are set to zero.
        var rotation = new Vector3(0f, 0f, angle);
        foreach (var c in critterContainer.allBasicCritters)
            if (c?.critter != null) c.critter.Transform.LocalEulerAngles = rotation;
        foreach (var c in critterContainer.ribbonCritters)
            if (c?.critter != null) c.critter.Transform.LocalEulerAngles = rotation;
    }

    public override bool IsTargetNull() => critterContainer == null;
}
