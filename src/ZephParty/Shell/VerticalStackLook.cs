using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell;

/// <summary>Stacks the shown entries top down from the object's origin, so hidden buttons leave no gaps.</summary>
public class VerticalStackLook : Component
{
    /// <summary>Each entry's object, its height, and whether its origin is its top (a group) or its centre (a button).</summary>
    public List<(SceneObject Entry, float Height, bool TopOrigin)> entries = new();
    public float gap = 60f;

    /// <summary>The height the shown entries take, gaps between them included.</summary>
    public float Extent
    {
        get
        {
            float total = 0f;
            int shown = 0;
            foreach (var (entry, height, _) in entries)
            {
                if (!entry.ActiveSelf) continue;
                total += HeightOf(entry, height);
                shown++;
            }
            return shown == 0 ? 0f : total + gap * (shown - 1);
        }
    }

    // A group that stacks its own entries is as tall as what it shows, so its hidden buttons leave no gap either.
    private static float HeightOf(SceneObject zEntry, float zHeight)
        => zEntry.GetComponent<VerticalStackLook>() is { } inner ? inner.Extent : zHeight;

    protected override void LateUpdate()
    {
        float y = 0f;
        foreach (var (entry, height, topOrigin) in entries)
        {
            if (!entry.ActiveSelf) continue;
            float h = HeightOf(entry, height);
            var p = entry.Transform.LocalPosition;
            float wanted = topOrigin ? y : y - h / 2f;
            if (p.Y != wanted) entry.Transform.LocalPosition = new Vector3(p.X, wanted, p.Z);
            y -= h + gap;
        }
    }
}
