using System.Numerics;

namespace ZephParty.Engine.Mathx;

/// <summary>Angle and rotation helpers. Euler angles are degrees applied about Z, then X, then Y.</summary>
public static class EngineMath
{
    public const float DEG2RAD = MathF.PI / 180f;
    public const float RAD2DEG = 180f / MathF.PI;

    public static Quaternion Euler(float zX, float zY, float zZ)
    {
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, zZ * DEG2RAD);
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, zX * DEG2RAD);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, zY * DEG2RAD);
        // Z applied first, then X, then Y: q = qy * qx * qz (rightmost acts first on a vector).
        return Quaternion.Normalize(qy * qx * qz);
    }

    public static Quaternion Euler(Vector3 zEuler) => Euler(zEuler.X, zEuler.Y, zEuler.Z);

    /// <summary>Euler degrees (each in 0..360) of a rotation, inverse of <see cref="Euler(float,float,float)"/>.</summary>
    public static Vector3 ToEuler(Quaternion zQ)
    {
        // Read the angles off the rotated basis, so the decomposition does not depend on a matrix layout.
        Vector3 fwd = Vector3.Transform(Vector3.UnitZ, zQ);
        Vector3 up = Vector3.Transform(Vector3.UnitY, zQ);
        Vector3 right = Vector3.Transform(Vector3.UnitX, zQ);
        float sinX = Math.Clamp(-fwd.Y, -1f, 1f);
        float x = MathF.Asin(sinX);
        float y, z;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            y = MathF.Atan2(fwd.X, fwd.Z);
            z = MathF.Atan2(right.Y, up.Y);
        }
        else
        {
            // Gimbal lock: put all of the remaining rotation into Y.
            z = 0f;
            y = MathF.Atan2(-right.Z, right.X);
        }
        return new Vector3(Wrap360(x * RAD2DEG), Wrap360(y * RAD2DEG), Wrap360(z * RAD2DEG));
    }

    public static float Wrap360(float zDegrees)
    {
        float r = zDegrees % 360f;
        if (r < 0f) r += 360f;
        if (r >= 359.9995f) r = 0f;
        return r;
    }

    /// <summary>The rotation whose forward axis (+z) points along <paramref name="zForward"/> and whose up axis is as
    /// close to <paramref name="zUp"/> as that allows; identity for a zero forward.</summary>
    public static Quaternion LookRotation(Vector3 zForward, Vector3 zUp)
    {
        if (zForward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var f = Vector3.Normalize(zForward);
        var r = Vector3.Cross(zUp, f);
        if (r.LengthSquared() < 1e-6f) r = Vector3.Cross(MathF.Abs(f.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, f);
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0f, u.X, u.Y, u.Z, 0f, f.X, f.Y, f.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static float Clamp01(float zValue) => zValue < 0f ? 0f : (zValue > 1f ? 1f : zValue);

    public static float Lerp(float zA, float zB, float zT) => zA + (zB - zA) * Clamp01(zT);

    public static float LerpUnclamped(float zA, float zB, float zT) => zA + (zB - zA) * zT;

    public static float InverseLerp(float zA, float zB, float zValue)
        => zA == zB ? 0f : Clamp01((zValue - zA) / (zB - zA));

    public static bool Approximately(float zA, float zB)
        => MathF.Abs(zB - zA) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(zA), MathF.Abs(zB)), float.Epsilon * 8f);

    /// <summary>Rounds to the nearest integer, halves to even.</summary>
    public static int RoundToInt(float zValue) => (int)MathF.Round(zValue, MidpointRounding.ToEven);
}
