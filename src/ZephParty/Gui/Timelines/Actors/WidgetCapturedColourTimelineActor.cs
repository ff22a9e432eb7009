using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>A colour fade with one end taken from the widget's own colour when initialised; the first update after
/// that may be skipped so the widget keeps its colour until the timeline moves on.</summary>
public abstract class WidgetCapturedColourTimelineActor : WidgetColourTimelineActor
{
    public bool dontSetOnInitialise;
    public bool skipNextUpdate;

    public void SetFrom(Color zFrom) => colourFrom = zFrom;

    public void SetColours(Color zTo, Color zFrom)
    {
        colourTo = zTo;
        colourFrom = zFrom;
    }

    /// <summary>Takes the widget's current colour as this actor's captured end.</summary>
    protected abstract void CaptureColour(Color zWidgetColour);

    public override void Initialise()
    {
        if (!ConditionsMet()) return;
        if (sprite != null) CaptureColour(sprite.Color);
        if (dontSetOnInitialise) skipNextUpdate = true;
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (skipNextUpdate)
        {
            skipNextUpdate = false;
            return;
        }
        base.HandleTimelineProportionChange(zProp);
    }
}
