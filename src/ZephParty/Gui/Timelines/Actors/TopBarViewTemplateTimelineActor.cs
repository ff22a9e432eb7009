using ZephParty.Gui.Visuals;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Stretches one of the top bar's own timelines (slide in or out, text fade in or out) over this entry.</summary>
public class TopBarViewTemplateTimelineActor : TimelineActor
{
    public TopBarViewInstance? topBarViewInstance;
    public eTimelineTransitionType type;

    public override void Initialise()
    {
        if (!ConditionsMet()) return;
        topBarViewInstance?.HandleTimelineInitialise(type);
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp) => topBarViewInstance?.HandleTimelinePropChange(type, zProp);

    public override bool IsTargetNull() => topBarViewInstance is not { IsAlive: true };
}
