using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Steps;

namespace ZephParty.Gui.Timelines.Conditions;

/// <summary>Skips a colour fade whose widget already shows (within <see cref="colourDiff"/> per component) the end colour.</summary>
public class WidgetColourTimelineActorCondition : TimelineActorCondition
{
    public WidgetColourTimelineActor? actor;
    public TimelineControllerSequenceStep? timeline;
    public float colourDiff = 1f;

    public override bool CanPlay()
    {
        if (actor is not { IsAlive: true } a || a.Sprite is not { IsAlive: true } widget) return false;
        var to = a.ColourTo;
        var now = widget.Color;
        return Math.Abs(to.a - now.a) > colourDiff || Math.Abs(to.r - now.r) > colourDiff
            || Math.Abs(to.g - now.g) > colourDiff || Math.Abs(to.b - now.b) > colourDiff;
    }
}
