namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Drives one other timeline: the driven timeline takes this actor's proportion as its own, so it is
/// stretched over this actor's entry.</summary>
public class TimelineControlTimelineActor : TimelineActor
{
    public TimelineController? timeline;
    protected bool doNotRespondToPropChanges;

    public void SetTimeline(TimelineController? zTimeline) => timeline = zTimeline;

    public override void Initialise()
    {
        doNotRespondToPropChanges = true;
        base.Initialise();
        if (timeline is { IsAlive: true } t) t.Initialise();
        doNotRespondToPropChanges = false;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (doNotRespondToPropChanges) return;
        if (timeline is { IsAlive: true } t) t.Timeline.UpdateTransitionProportion(zProp);
    }

    public override bool IsTargetNull() => timeline is not { IsAlive: true };
}
