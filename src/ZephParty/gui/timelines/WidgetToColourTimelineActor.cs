/*
 * Captures the widget's current colour as the end colour each time Initialise runs with its
 * conditions met, replacing whatever SetTo or SetColours stored; the start colour stays as
 * configured.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines;

/// <summary>Fades from <see cref="WidgetColourTimelineActor.colourFrom"/> back to the colour the widget has when
/// initialised.</summary>
public class WidgetToColourTimelineActor : WidgetColourTimelineActor
{
    public bool dontSetOnInitialise;
    public bool skipNextUpdate;

    public void SetTo(Color zTo) => colourTo = zTo;

    public void SetFrom(Color zFrom) => colourFrom = zFrom;

    public void SetColours(Color zTo, Color zFrom)
    {
        colourTo = zTo;
        colourFrom = zFrom;
    }

    public override void Initialise()
    {
        // With conditions unmet the old end colour stays and the base initialisation does not run.
        if (!ConditionsMet()) return;
        // Must precede the base call, which could otherwise work with the previous end colour.
        if (sprite != null) colourTo = sprite.Color;
        if (dontSetOnInitialise) skipNextUpdate = true;
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        // One change is dropped after an initialise with dontSetOnInitialise; later ones pass
        // through.
        if (skipNextUpdate)
        {
            skipNextUpdate = false;
            return;
        }
        base.HandleTimelineProportionChange(zProp);
    }
}
