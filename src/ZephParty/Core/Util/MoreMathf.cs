/*
 * Stateless float helpers: lerps with their inverses, an ease-out curve, and angle and range
 * wrapping. RepeatedLerpCurve and InverseRepeatedLerpCurve are opposites built on the same RLC_K,
 * so the two must change together. GetNextValueOnTimedRepeatedLerpCurve chains them: it turns the
 * current value back into a curve time, adds the step and evaluates the curve again, so a caller
 * keeps only the value and no elapsed time.
 */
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

    public static float Lerp(float zFrom, float zTo, float zT, bool zAllowOverflow)
        => zFrom + (zTo - zFrom) * (zAllowOverflow ? zT : EngineMath.Clamp01(zT));

    public static float UnclampedLerp(float zFrom, float zTo, float zT) => zFrom + (zTo - zFrom) * zT;

    public static Vector2 UnclampedLerp(Vector2 zFrom, Vector2 zTo, float zT) => zFrom + (zTo - zFrom) * zT;

    public static Vector3 UnclampedLerp(Vector3 zFrom, Vector3 zTo, float zT) => zFrom + (zTo - zFrom) * zT;

    public static float InverseLerp(float zFrom, float zTo, float zValue, bool zAllowOverflow)
    {
        float t = UnclampedInverseLerp(zFrom, zTo, zValue);
        return zAllowOverflow ? t : EngineMath.Clamp01(t);
    }

    /// <summary>
    /// Equal ends give 0 instead of a division by zero.
    /// </summary>
    public static float UnclampedInverseLerp(float zFrom, float zTo, float zValue)
        => zFrom == zTo ? 0f : (zValue - zFrom) / (zTo - zFrom);

    public static float NormalisedSin(float zValue) => (MathF.Sin(zValue) + 1f) / 2f;

    public static float NormalisedCos(float zValue) => (MathF.Cos(zValue) + 1f) / 2f;

    /// <summary>Behaves like lerping by half again and again: 1 - 0.5^(k t) of the way at t.</summary>
    public static float RepeatedLerpCurve(float zFrom, float zTo, float zT)
    {
        // The formula reaches only 0.999 of the way at t = 1, so the end is returned exactly here.
        if (zT >= 1f) return zTo;
        if (zT <= 0f) return zFrom;
        return Lerp(zFrom, zTo, 1f - MathF.Pow(RLC_ITERATION_LERP_STRENGTH, RLC_K * zT), false);
    }

    public static float InverseRepeatedLerpCurve(float zFrom, float zTo, float zValue)
    {
        // Values at or beyond an end are settled first, as progress 1 would take the logarithm of
        // 0. On a falling range, 10 to 0, a value of 0 gives 1.
        if (zValue <= MathF.Min(zFrom, zTo)) return zFrom < zTo ? 0f : 1f;
        if (zValue >= MathF.Max(zFrom, zTo)) return zFrom < zTo ? 1f : 0f;
        float progress = InverseLerp(zFrom, zTo, zValue, false);
        // Halfway gives 1 / RLC_K, about 0.1. Progress above 0.999 gives a little more than 1,
        // which the timed caller clamps.
        return MathF.Log(1f - progress) / MathF.Log(RLC_ITERATION_LERP_STRENGTH) / RLC_K;
    }

    /// <summary>
    /// From 0 to 1 at 0.5, a step of 0.1 over duration 1 moves t from about 0.1 to 0.2 and returns
    /// about 0.75.
    /// </summary>
    public static float GetNextValueOnTimedRepeatedLerpCurve(float zTimeStep, float zFrom, float zTo, float zCurrentValue, float zTotalDuration)
        => RepeatedLerpCurve(zFrom, zTo, EngineMath.Clamp01(InverseRepeatedLerpCurve(zFrom, zTo, zCurrentValue) + zTimeStep / zTotalDuration));

    /// <summary>Degrees 0..180 between the vectors, negative when turning from A to B is clockwise.</summary>
    public static float SignedAngleBetween(Vector2 zA, Vector2 zB)
    {
        float unsigned = UnsignedAngle(zA, zB);
        float cross = zA.X * zB.Y - zA.Y * zB.X;
        // Exactly opposite vectors have cross 0 and so give +180.
        return cross < 0f ? -unsigned : unsigned;
    }

    /// <summary>The engine's vector angle: 0 for a vector too short to have a direction.</summary>
    private static float UnsignedAngle(Vector2 zA, Vector2 zB)
    {
        float denominator = MathF.Sqrt(zA.LengthSquared() * zB.LengthSquared());
        if (denominator < 1e-15f) return 0f;
        // Rounding can push the quotient just past 1, where Acos would return NaN.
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
            // For 0 to 10, -13 lies 13 under; dropping one whole span leaves 3, giving 7.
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
