using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Infrastructure;

/// <summary>Setting one coordinate of a transform while keeping the others.</summary>
public static class ZephTransformExtensions
{
    /// <summary>The world position, or that position in <paramref name="zRelativeTo"/>'s local space when given.</summary>
    public static Vector3 GetPositionRelativeTo(this Transform zTransform, Transform? zRelativeTo)
    {
        var world = zTransform.Position;
        return zRelativeTo == null ? world : zRelativeTo.InverseTransformPoint(world);
    }

    public static void SetLocalPositionX(this Transform zTransform, float zX)
    {
        var p = zTransform.LocalPosition;
        zTransform.LocalPosition = new Vector3(zX, p.Y, p.Z);
    }

    public static void SetLocalPositionY(this Transform zTransform, float zY)
    {
        var p = zTransform.LocalPosition;
        zTransform.LocalPosition = new Vector3(p.X, zY, p.Z);
    }

    public static void SetLocalPositionZ(this Transform zTransform, float zZ)
    {
        var p = zTransform.LocalPosition;
        zTransform.LocalPosition = new Vector3(p.X, p.Y, zZ);
    }

    public static void SetLocalPosition(this Transform zTransform, Vector3 zPosition) => zTransform.LocalPosition = zPosition;

    /// <summary>The z angle of the local rotation in euler degrees; x and y kept.</summary>
    public static void SetLocalEulerZ(this Transform zTransform, float zAngle)
    {
        var e = zTransform.LocalEulerAngles;
        zTransform.LocalEulerAngles = new Vector3(e.X, e.Y, zAngle);
    }

    public static void SetLocalScaleX(this Transform zTransform, float zX)
    {
        var s = zTransform.LocalScale;
        zTransform.LocalScale = new Vector3(zX, s.Y, s.Z);
    }

    public static void SetLocalScaleY(this Transform zTransform, float zY)
    {
        var s = zTransform.LocalScale;
        zTransform.LocalScale = new Vector3(s.X, zY, s.Z);
    }
}
