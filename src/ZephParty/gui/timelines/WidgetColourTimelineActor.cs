using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines;

// Seam: the colour effect comes with the widget actors; the colour condition reads its widget and end colour.
/// <summary>Fades a widget's colour from <see cref="colourFrom"/> to <see cref="colourTo"/>.</summary>
public class WidgetColourTimelineActor : TimelineActor
{
    public Color colourFrom = new(1f, 1f, 1f, 1f);
    public Color colourTo = new(1f, 1f, 1f, 0f);
    public bool switchOffWhenInvisible;
    public Widget? sprite;

    public Color ColourTo => colourTo;

    public Color ColourFrom => colourFrom;

    public Widget? Sprite => sprite;

    public override void HandleTimelineProportionChange(float zProp)
    {
    }

    public override bool IsTargetNull() => sprite is not { IsAlive: true };
}
