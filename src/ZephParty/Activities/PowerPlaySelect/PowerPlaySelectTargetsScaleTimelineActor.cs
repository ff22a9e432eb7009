/*
 * Turns one timeline proportion into separate radius, angle and scale proportions and pushes them
 * to the target list.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Opens or closes the arc: its radius, spread and scale by their own curves.</summary>
public class PowerPlaySelectTargetsScaleTimelineActor : TimelineActor
{
    public AnimationCurve radiusCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve angleCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public AnimationCurve scaleCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    /// <summary>
    /// Swaps the ends of the list's blend: proportion 0 then means the selected layout and 1 the
    /// deselected one, with the curves still read forwards.
    /// </summary>
    public bool flipped;
    public PowerPlaySelectTargetListView? powerPlaySelectTargetListView;

    public override void HandleTimelineProportionChange(float zProp)
        => powerPlaySelectTargetListView?.HandleTargetsScaleTimelineChange(radiusCurve.Evaluate(zProp), angleCurve.Evaluate(zProp), scaleCurve.Evaluate(zProp), flipped);

    /// <summary>
    /// True for a list that was destroyed as well as for one that was never set.
    /// </summary>
    public override bool IsTargetNull() => powerPlaySelectTargetListView is not { IsAlive: true };
}
