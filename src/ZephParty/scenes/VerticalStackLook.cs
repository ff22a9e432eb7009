using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Scenes;

/// <summary>Stacks the shown entries top down from the object's origin, so hidden buttons leave no gaps.</summary>
public class VerticalStackLook : Component
{
    /// <summary>Each entry's object, its height, and whether its origin is its top (a group) or its centre (a button).</summary>
    public List<(SceneObject Entry, float Height, bool TopOrigin)> entries = new();
    public float gap = 60f;

    protected override void LateUpdate()
    {
        float y = 0f;
        foreach (var (entry, height, topOrigin) in entries)
        {
            if (!entry.ActiveSelf) continue;
            var p = entry.Transform.LocalPosition;
            float wanted = topOrigin ? y : y - height / 2f;
            if (p.Y != wanted) entry.Transform.LocalPosition = new Vector3(p.X, wanted, p.Z);
            y -= height + gap;
        }
    }
}
