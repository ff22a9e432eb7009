using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Anchors all four sides of a widget to an object, or removes its anchors when none is given.</summary>
public class AnchorRemoveAnchorTimelineActor : TimelineActor
{
    public Widget? anchorObject;
    public SceneObject? toAnchorTo;

    public override void HandleTimelineProportionChange(float zProp) => anchorObject?.SetAnchor(toAnchorTo);

    public override bool IsTargetNull() => anchorObject is not { IsAlive: true };
}
