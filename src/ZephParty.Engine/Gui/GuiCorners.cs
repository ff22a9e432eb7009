using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>The corner and side arithmetic that widgets and panels share for their rectangles.</summary>
internal static class GuiCorners
{
    /// <summary>Bottom-left, top-left, top-right, bottom-right of a local rectangle, into a reused array.</summary>
    public static Vector3[] FillLocal(Vector3[] zCorners, float zX0, float zY0, float zX1, float zY1)
    {
        zCorners[0] = new Vector3(zX0, zY0, 0f);
        zCorners[1] = new Vector3(zX0, zY1, 0f);
        zCorners[2] = new Vector3(zX1, zY1, 0f);
        zCorners[3] = new Vector3(zX1, zY0, 0f);
        return zCorners;
    }

    /// <summary>The local corners through a transform's matrix, same order, into a reused array.</summary>
    public static Vector3[] FillWorld(Vector3[] zCorners, Vector3[] zLocal, Transform zTransform)
    {
        var m = zTransform.LocalToWorldMatrix;
        for (int i = 0; i < 4; i++) zCorners[i] = Vector3.Transform(zLocal[i], m);
        return zCorners;
    }

    /// <summary>Left, top, right and bottom side midpoints of world corners in the space of a transform (world when
    /// none), as a new array.</summary>
    public static Vector3[] Sides(Vector3[] zWorldCorners, Transform? zRelativeTo)
    {
        var c = zWorldCorners;
        var sides = new Vector3[4];
        sides[0] = (c[0] + c[1]) * 0.5f;
        sides[1] = (c[1] + c[2]) * 0.5f;
        sides[2] = (c[2] + c[3]) * 0.5f;
        sides[3] = (c[3] + c[0]) * 0.5f;
        if (zRelativeTo != null)
            for (int i = 0; i < 4; i++) sides[i] = zRelativeTo.InverseTransformPoint(sides[i]);
        return sides;
    }
}
