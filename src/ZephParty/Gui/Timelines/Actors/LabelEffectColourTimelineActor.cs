/*
 * Blends a label's effect colour along a curve and leaves its text colour alone.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Fades a label's outline or shadow colour.</summary>
public class LabelEffectColourTimelineActor : TimelineActor
{
    public Label? label;
    public Color colourFrom = new(1f, 1f, 1f, 1f);
    /// <summary>
    /// Differs from the start colour in alpha only, so by default a white effect fades to nothing.
    /// </summary>
    public Color colourTo = new(1f, 1f, 1f, 0f);
    public AnimationCurve curve = TimelineActorCurves.Straight();

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (label == null) return;
        label.EffectColor = TimelineActorCurves.Lerp(colourFrom, colourTo, curve, zProp);
    }

    public override bool IsTargetNull() => label is not { IsAlive: true };
}
