using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Drives the selected ones of a list of actors with its own proportion; each selected actor advances
/// its own progress and asks its own conditions. Unselected actors are never touched.</summary>
public class ActorSelectionTimelineActor : TimelineActor
{
    public List<TransitionActorTarget> targets = new();
    public SceneObject? targetObject;

    public override void Initialise()
    {
        for (int i = 0; i < targets.Count; i++)
            if (targets[i] is { decision: true } t) t.Initialise();
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        for (int i = 0; i < targets.Count; i++)
            if (targets[i] is { decision: true } t) t.UpdateTransition(zProp);
    }

    public override bool IsTargetNull() => false;
}
