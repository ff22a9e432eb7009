/*
 * Captures the widget's current colour as the start colour each time Initialise runs with its
 * conditions met, replacing whatever SetFrom or SetColours stored.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines;

/// <summary>Fades from the colour the widget has when initialised to <see cref="WidgetColourTimelineActor.colourTo"/>.</summary>
public class WidgetFromColourTimelineActor : WidgetColourTimelineActor
{
    public bool dontSetOnInitialise;
    public bool skipNextUpdate;

    public void SetFrom(Color zFrom) => colourFrom = zFrom;

    public void SetColours(Color zTo, Color zFrom)
    {
        colourTo = zTo;
        colourFrom = zFrom;
    }

    public override void Initialise()
    {
        // With conditions unmet nothing is captured and the base initialisation is skipped too.
        if (!ConditionsMet()) return;
        // Read before the base call, so initialisation cannot alter the colour being captured.
        if (sprite != null) colourFrom = sprite.Color;
        if (dontSetOnInitialise) skipNextUpdate = true;
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        // Swallows one change after an initialise with dontSetOnInitialise, then clears itself.
        if (skipNextUpdate)
        {
            skipNextUpdate = false;
            return;
        }
        base.HandleTimelineProportionChange(zProp);
    }
}
