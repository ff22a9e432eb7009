/*
 * Passes initialisation and proportion on to a list of other timelines, skipping null or dead
 * entries. A timeline registered twice is driven twice.
 */
namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Drives a list of timelines with this actor's proportion, in list order.</summary>
public class MultipleTimelineControlTimelineActor : TimelineActor
{
    public List<TimelineController> timelines = new();
    protected bool doNotRespondToPropChanges;

    /// <summary>Appends, duplicates kept.</summary>
    public void RegisterTimeline(TimelineController zTimeline) => timelines.Add(zTimeline);

    public override void Initialise()
    {
        // Raised while this actor and its timelines initialise, so that a proportion change
        // arriving meanwhile is not passed on to timelines that are not all ready.
        doNotRespondToPropChanges = true;
        base.Initialise();
        for (int i = 0; i < timelines.Count; i++)
            if (timelines[i] is { IsAlive: true } t) t.Initialise();
        doNotRespondToPropChanges = false;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (doNotRespondToPropChanges) return;
        for (int i = 0; i < timelines.Count; i++)
            if (timelines[i] is { IsAlive: true } t) t.Timeline.UpdateTransitionProportion(zProp);
    }

    public override bool IsTargetNull() => false;
}
