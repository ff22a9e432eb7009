using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Gui.Timelines;

/// <summary>One actor an <see cref="ActorSelectionTimelineActor"/> may drive, and whether it does.</summary>
[Serializable]
public class TransitionActorTarget
{
    public TimelineActor? target;
    public bool decision;

    public void Initialise()
    {
        if (target is { IsAlive: true } t) t.Initialise();
    }

    public void UpdateTransition(float zProportion)
    {
        if (target is { IsAlive: true } t) t.UpdateTransition(zProportion);
    }
}
