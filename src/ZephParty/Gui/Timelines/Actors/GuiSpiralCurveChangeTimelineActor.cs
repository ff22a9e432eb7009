/*
 * Drives three spiral settings from one curve factor, so they start, ease and finish together. The
 * start values are the fields as set, not read from the view, so a spiral that stands elsewhere
 * jumps to them.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Visuals;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Changes the spiral's curve, central twist and turning speed together.</summary>
public class GuiSpiralCurveChangeTimelineActor : TimelineActor
{
    public GuiAdjustableSpiralVoptView? spiralView;
    public float fromCurve;
    public float toCurve;
    public float fromTwist;
    public float toTwist;
    public float fromSpeed;
    public float toSpeed;
    public AnimationCurve animCurve = TimelineActorCurves.Straight();

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (spiralView == null) return;
        float f = TimelineActorCurves.Factor(animCurve, zProp);
        // Unclamped, so a factor above 1 overshoots: from 2 to 4 at 1.1 gives 4.2.
        spiralView.SetCurve(EngineMath.LerpUnclamped(fromCurve, toCurve, f));
        spiralView.SetCentralTwist(EngineMath.LerpUnclamped(fromTwist, toTwist, f));
        spiralView.SetSpeed(EngineMath.LerpUnclamped(fromSpeed, toSpeed, f));
    }

    public override bool IsTargetNull() => spiralView is not { IsAlive: true };
}
