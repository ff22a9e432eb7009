using System.Numerics;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Steps;

namespace ZephParty.Gui.Timelines.Conditions;

/// <summary>Skips a resize whose widget is already (within <see cref="sizeDiff"/>) at the end size.</summary>
public class WidgetSizeTimelineActorCondition : TimelineActorCondition
{
    public WidgetSizeTimelineActor? actor;
    public TimelineControllerSequenceStep? timeline;
    public float sizeDiff = 0.5f;

    public override bool CanPlay()
    {
        if (actor is not { IsAlive: true } a || a.WidgetTarget is not { IsAlive: true } widget) return false;
        return Vector2.Distance(widget.LocalSize, a.ObjectIn) > sizeDiff;
    }
}
