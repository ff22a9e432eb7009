/*
 * Takes the bar's current fill as the start on Initialise, then drives it to fillTo as progress
 * changes.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Visuals;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Fills the split top bar from the fill it has when initialised.</summary>
public class TopBarViewFillBarTimelineActor : TimelineActor
{
    public TopBarViewFillableBarComponent? topBarFillBar;
    public float fillTo;
    public AnimationCurve? curve = TimelineActorCurves.Straight();
    public float fillFrom;

    public override void Initialise()
    {
        // Must come before base.Initialise, which applies proportion 0; otherwise that step would
        // use the fillFrom left from earlier.
        if (topBarFillBar != null) fillFrom = topBarFillBar.GetCurrentFillAmount();
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
        => topBarFillBar?.SetFillAmount(TimelineActorCurves.Lerp(fillFrom, fillTo, curve, zProp));

    public override bool IsTargetNull() => topBarFillBar is not { IsAlive: true };
}
