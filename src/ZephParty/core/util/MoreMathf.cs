using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Core.Util;

/// <summary>Single-precision interpolation and angle helpers.</summary>
public static class MoreMathf
{
    public const float RLC_ITERATION_LERP_STRENGTH = 0.5f;
    public const float RLC_VALUE_TO_CONSIDER_ZERO = 0.001f;

    /// <summary>log base 0.5 of 0.001: the repeated-lerp curve gets 0.999 of the way at t = 1.</summary>
    private static readonly float RLC_K = MathF.Log(RLC_VALUE_TO_CONSIDER_ZERO) / MathF.Log(RLC_ITERATION_LERP_STRENGTH);

    public static float Lerp(float from, float to, float t, bool allowOverflow)
        => from + (to - from) * (allowOverflow ? t : EngineMath.Clamp01(t));

    public static float UnclampedLerp(float from, float to, float t) => from + (to - from) * t;

    public static Vector2 UnclampedLerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector3 UnclampedLerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static float InverseLerp(float from, float to, float value, bool allowOverflow)
    {
        float t = UnclampedInverseLerp(from, to, value);
        return allowOverflow ? t : EngineMath.Clamp01(t);
    }

    public static float UnclampedInverseLerp(float from, float to, float value)
        => from == to ? 0f : (value - from) / (to - from);

    public static float NormalisedSin(float zValue) => (MathF.Sin(zValue) + 1f) / 2f;

    public static float NormalisedCos(float zValue) => (MathF.Cos(zValue) + 1f) / 2f;

    /// <summary>Behaves like lerping by half again and again: 1 - 0.5^(k t) of the way at t.</summary>
    public static float RepeatedLerpCurve(float from, float to, float t)
    {
        if (t >= 1f) return to;
        if (t <= 0f) return from;
        return Lerp(from, to, 1f - MathF.Pow(RLC_ITERATION_LERP_STRENGTH, RLC_K * t), false);
    }

    public static float InverseRepeatedLerpCurve(float from, float to, float value)
    {
        if (value <= MathF.Min(from, to)) return from < to ? 0f : 1f;
        if (value >= MathF.Max(from, to)) return from < to ? 1f : 0f;
        float progress = InverseLerp(from, to, value, false);
        return MathF.Log(1f - progress) / MathF.Log(RLC_ITERATION_LERP_STRENGTH) / RLC_K;
    }

    public static float GetNextValueOnTimedRepeatedLerpCurve(float timeStep, float from, float to, float currentValue, float totalDuration)
        => RepeatedLerpCurve(from, to, EngineMath.Clamp01(InverseRepeatedLerpCurve(from, to, currentValue) + timeStep / totalDuration));

    /// <summary>Degrees 0..180 between the vectors, negative when turning from A to B is clockwise.</summary>
    public static float SignedAngleBetween(Vector2 zA, Vector2 zB)
    {
        float unsigned = UnsignedAngle(zA, zB);
        float cross = zA.X * zB.Y - zA.Y * zB.X;
        return cross < 0f ? -unsigned : unsigned;
    }

    /// <summary>The engine's vector angle: 0 for a vector too short to have a direction.</summary>
    private static float UnsignedAngle(Vector2 zA, Vector2 zB)
    {
        float denominator = MathF.Sqrt(zA.LengthSquared() * zB.LengthSquared());
        if (denominator < 1e-15f) return 0f;
        float dot = Math.Clamp(Vector2.Dot(zA, zB) / denominator, -1f, 1f);
        return MathF.Acos(dot) * (180f / MathF.PI);
    }

    public static float MoveAngleToRangeDeg(float zAngle, float zRangeCentre)
    {
        while (zAngle < zRangeCentre - 180f) zAngle += 360f;
        while (zAngle > zRangeCentre + 180f) zAngle -= 360f;
        return zAngle;
    }

    /// <summary>Wraps into [min, max]; values inside are unchanged, so min - (max - min) gives max, not min.</summary>
    public static float Wrap(float zValue, float zMin, float zMax)
    {
        float d = zMax - zMin;
        if (zValue < zMin)
        {
            float under = zMin - zValue;
            return zMax - (under - d * MathF.Floor(under / d));
        }
        if (zValue > zMax)
        {
            float over = zValue - zMax;
            return zMin + (over - d * MathF.Floor(over / d));
        }
        return zValue;
    }
}
