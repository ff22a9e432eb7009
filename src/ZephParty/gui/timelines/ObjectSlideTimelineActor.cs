using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

// Seam: the slide's curve, skip-once rule and effect come with the transform actors; the slide condition reads
// its target and end position.
/// <summary>Moves a target's local position from <see cref="posFrom"/> to <see cref="posTo"/>.</summary>
public class ObjectSlideTimelineActor : TimelineActor
{
    public Vector3 posFrom;
    public Vector3 posTo;
    public Transform? targetTransform;

    public virtual Vector3 To
    {
        get => posTo;
        set => posTo = value;
    }

    public virtual Vector3 From
    {
        get => posFrom;
        set => posFrom = value;
    }

    public Transform? ObjectTransform => targetTransform;

    public override void HandleTimelineProportionChange(float zProp)
    {
    }

    public override bool IsTargetNull() => targetTransform == null || targetTransform.SceneObject.IsDestroyed;
}
