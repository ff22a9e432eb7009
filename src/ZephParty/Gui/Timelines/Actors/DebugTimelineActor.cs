using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>An actor that does nothing, for trying timelines out.</summary>
public class DebugTimelineActor : TimelineActor
{
    public Transform? targetrans;

    public override void HandleTimelineProportionChange(float zProp)
    {
    }

    public override bool IsTargetNull() => targetrans == null || targetrans.SceneObject.IsDestroyed;
}
