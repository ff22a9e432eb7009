using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Gui.Timelines;

/// <summary>One placement of an actor on a timeline, in seconds from the timeline's start.</summary>
[Serializable]
public class TimelineEntry
{
    public float startTime;
    public float endTime;
    public TimelineActor? transitionActor;

    public TimelineEntry()
    {
    }

    public TimelineEntry(TimelineActor? zActor, float zStartTime, float zEndTime)
    {
        transitionActor = zActor;
        startTime = zStartTime;
        endTime = zEndTime;
    }

    public virtual float StartTime
    {
        get => startTime;
        set => startTime = value;
    }

    public virtual float EndTime
    {
        get => endTime;
        set => endTime = value;
    }

    public virtual float Duration
    {
        get => endTime - startTime;
        set => endTime = startTime + value;
    }

    /// <summary>A missing (or destroyed) actor counts as finished, so it is never driven.</summary>
    public bool HasFinished => transitionActor == null || transitionActor.IsDestroyed || transitionActor.Transition.State == ProgressState.eState.FINISHED;
}
