/*
 * Writes a blended look into the visuals view at each step of a timeline, and that view's own
 * refresh then paints the sprites. Initialise must run before the first step when a starting value
 * is to be taken from the view.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Activities.PowerPlays;

/// <summary>Blends an answer's concealer look (colour and shader tangent values) between two looks.</summary>
public class TriviaAnswerConcealChangeColourTimelineActor : TimelineActor
{
    public TriviaAnswerConcealVisualsView? concealVisuals;
    public Color from = Color.White;
    public Color to = Color.White;
    public Vector4 fromTangentValues;
    public Vector4 toTangentValues;
    public AnimationCurve curve = TimelineActorCurves.Straight();
    public bool ignoreAllFrom;
    public bool ignoreColourFrom;
    public bool ignoreTangentFrom;

    public override void Initialise()
    {
        // An ignored start value is overwritten with the view's present one, so the blend begins
        // from what is on screen instead of jumping to the authored value.
        if (concealVisuals != null)
        {
            if (ignoreAllFrom || ignoreColourFrom) from = concealVisuals.MainColour;
            if (ignoreAllFrom || ignoreTangentFrom) fromTangentValues = concealVisuals.MainTangentValues;
        }
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (concealVisuals == null) return;
        // The curve bends the progress once, so colour and tangent values stay in step.
        float t = curve.Evaluate(zProp);
        concealVisuals.MainColour = Color.Lerp(from, to, t);
        concealVisuals.MainTangentValues = Vector4.Lerp(fromTangentValues, toTangentValues, t);
    }

    public override bool IsTargetNull() => concealVisuals == null;
}
