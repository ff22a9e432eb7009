using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Switches an object on or off once its entry has begun (not at proportion 0).</summary>
public class ObjectActivityTimelineActor : TimelineActor
{
    public bool activate;
    public SceneObject? target;

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (zProp <= 0f || target == null) return;
        if (target.ActiveSelf != activate) target.SetActive(activate);
    }

    public override bool IsTargetNull() => target is not { IsDestroyed: false };
}
