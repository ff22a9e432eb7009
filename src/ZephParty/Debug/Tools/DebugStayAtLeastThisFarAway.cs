using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Pushes its object out to at least a distance from a target widget.</summary>
public class DebugStayAtLeastThisFarAway : Component
{
    public Widget? target;
    public float minDist;

    protected override void Update()
    {
        base.Update();
        if (target == null) return;
        var targetPosition = target.Transform.LocalPosition;
        var offset = Transform.LocalPosition - targetPosition;
        float length = offset.Length();
        // Exactly on the target there is no direction to push along.
        if (length >= minDist || length == 0f) return;
        Transform.LocalPosition = targetPosition + offset / length * minDist;
    }
}
