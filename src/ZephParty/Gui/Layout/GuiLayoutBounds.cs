using System.Numerics;

namespace ZephParty.Gui.Layout;

/// <summary>An axis-aligned box given by its centre and size.</summary>
public readonly record struct GuiLayoutBounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size * 0.5f;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;
}
