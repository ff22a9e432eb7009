using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

// Seam: the scale effect comes with the transform actors; the scale condition reads its target.
/// <summary>Scales a target from <see cref="fromScale"/> to <see cref="toScale"/>.</summary>
public class ObjectScaleTimelineActor : TimelineActor
{
    public Vector3 toScale = Vector3.One;
    public Vector3 fromScale = Vector3.One;
    public Transform? target;

    public Transform? ObjectTargetTransform => target;

    public override void HandleTimelineProportionChange(float zProp)
    {
    }

    public override bool IsTargetNull() => target == null || target.SceneObject.IsDestroyed;
}
