using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Fades from the colour the widget has when initialised to <see cref="WidgetColourTimelineActor.colourTo"/>.</summary>
public class WidgetFromColourTimelineActor : WidgetCapturedColourTimelineActor
{
    protected override void CaptureColour(Color zWidgetColour) => colourFrom = zWidgetColour;
}
