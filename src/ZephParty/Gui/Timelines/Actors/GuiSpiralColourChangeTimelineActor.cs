/*
 * Holds a start and an end colour for each of the sunburst's two colours and writes blended values
 * to the view at each update. Subclasses replace some of these colours in Initialise, before the
 * first blend.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Visuals;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Blends both sunburst colours with one factor.</summary>
public class GuiSpiralColourChangeTimelineActor : TimelineActor
{
    public GuiAdjustableSunburstVoptView? rayView;
    public Color colourAFrom = Color.White;
    public Color colourATo = Color.White;
    public Color colourBFrom = Color.White;
    public Color colourBTo = Color.White;
    public AnimationCurve transitionCurve = TimelineActorCurves.Straight();

    public void SetAColours(Color zFrom, Color zTo)
    {
        colourAFrom = zFrom;
        colourATo = zTo;
    }

    public void SetBColours(Color zFrom, Color zTo)
    {
        colourBFrom = zFrom;
        colourBTo = zTo;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (rayView == null) return;
        // The curve is read once and its factor shared, so both colours stay in step. The blend is
        // unclamped: a factor of 1.2 goes a fifth past the end colour.
        float f = TimelineActorCurves.Factor(transitionCurve, zProp);
        rayView.SetColourA(Color.LerpUnclamped(colourAFrom, colourATo, f));
        rayView.SetColourB(Color.LerpUnclamped(colourBFrom, colourBTo, f));
    }

    public override bool IsTargetNull() => rayView is not { IsAlive: true };
}
