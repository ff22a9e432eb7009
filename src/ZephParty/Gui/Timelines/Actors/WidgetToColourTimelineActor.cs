using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Fades from <see cref="WidgetColourTimelineActor.colourFrom"/> back to the colour the widget has when
/// initialised.</summary>
public class WidgetToColourTimelineActor : WidgetCapturedColourTimelineActor
{
    public void SetTo(Color zTo) => colourTo = zTo;

    protected override void CaptureColour(Color zWidgetColour) => colourTo = zWidgetColour;
}
