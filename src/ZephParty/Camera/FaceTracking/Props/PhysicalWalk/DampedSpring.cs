/*
 * Computes where a damped spring stands after a time step and keeps no state: callers pass in
 * displacement and velocity and store what comes back. Both Solve overloads run their settings
 * through Guard, then choose one of three formulas by whether criticality is below, at or above 1.
 * The rotation overload follows the scalar formulas, using the helpers below to turn rotations
 * into axis-times-angle vectors and back, and multiplies quaternions where the scalar form adds.
 */
using System.Numerics;
using ZephParty.Engine.Platform;

namespace ZephParty.Camera.FaceTracking.Props.PhysicalWalk;

/// <summary>Closed-form steps of a damped spring, for a scalar and for a rotation (a displacement that is a rotation
/// and a velocity that is an angular velocity vector), so any split of the same time gives the same motion.</summary>
public static class DampedSpring
{
    public const string CRITICALITY_WARNING = "criticality must be >= 0. Using 0.";
    public const string FREQUENCY_WARNING = "natural frequency must be > 0. Using 1.";

    /// <summary>
    /// Corrects only the calling Solve's own copies. Zero criticality passes and means no damping;
    /// zero frequency does not, because two of the three formulas divide by a multiple of it.
    /// </summary>
    private static void Guard(ref float zCriticality, ref float zFrequency)
    {
        if (zCriticality < 0f)
        {
            EngineLog.LogWarning(CRITICALITY_WARNING);
            zCriticality = 0f;
        }
        if (zFrequency <= 0f)
        {
            EngineLog.LogWarning(FREQUENCY_WARNING);
            zFrequency = 1f;
        }
    }

    /// <summary>The displacement and velocity after a time, from a start displacement and velocity.</summary>
    public static (float Displacement, float Velocity) Solve(float zX0, float zV0, float zTime, float zCriticality, float zFrequency)
    {
        Guard(ref zCriticality, ref zFrequency);
        float z = zCriticality, w = zFrequency, t = zTime;
        // Needs its own formula, since both others would divide by zero here. From displacement 1
        // at rest, with frequency 2 and time 0.5, e is 0.368 and a is 2, giving displacement 0.736
        // and velocity -0.736.
        if (z == 1f)
        {
            float e = MathF.Exp(-w * t);
            float a = zV0 + w * zX0;
            return ((zX0 + a * t) * e, (a * (1f - w * t) - w * zX0) * e);
        }
        if (z < 1f)
        {
            // The damped frequency is lower than the natural one: criticality 0.6 at frequency 5
            // oscillates at 4.
            float wd = w * MathF.Sqrt(1f - z * z);
            float b = (zV0 + z * w * zX0) / wd;
            float e = MathF.Exp(-z * w * t);
            float c = MathF.Cos(wd * t), s = MathF.Sin(wd * t);
            return (e * (zX0 * c + b * s), e * ((wd * b - z * w * zX0) * c - (wd * zX0 + z * w * b) * s));
        }
        float root = MathF.Sqrt(z * z - 1f);
        // Both rates are negative, so neither term grows: criticality 1.25 at frequency 1 gives
        // -0.5 and -2, and the slower -0.5 governs the tail.
        float r1 = w * (root - z), r2 = -w * (z + root);
        float c2 = (r1 * zX0 - zV0) / (r1 - r2), c1 = zX0 - c2;
        float e1 = MathF.Exp(r1 * t), e2 = MathF.Exp(r2 * t);
        return (c1 * e1 + c2 * e2, r1 * c1 * e1 + r2 * c2 * e2);
    }

    /// <summary>The rotation and angular velocity after a time, from a start rotation and angular velocity.</summary>
    public static (Quaternion Rotation, Vector3 Velocity) Solve(Quaternion zR0, Vector3 zV0, float zTime, float zCriticality, float zFrequency)
    {
        Guard(ref zCriticality, ref zFrequency);
        float z = zCriticality, w = zFrequency, t = zTime;
        var x0 = ToVector(zR0);
        if (z == 1f)
        {
            float e = MathF.Exp(-w * t);
            var big = zV0 + w * x0;
            // Scaling a displacement by the decay becomes a quaternion power, and adding
            // displacements becomes a product whose order matters.
            var r = Power(FromAngularVelocity(big, t) * zR0, e);
            return (r, e * (big * (1f - w * t) - w * x0));
        }
        if (z < 1f)
        {
            float wd = w * MathF.Sqrt(1f - z * z);
            var b = (z * w * x0 + zV0) / wd;
            float e = MathF.Exp(-z * w * t);
            float c = MathF.Cos(wd * t), s = MathF.Sin(wd * t);
            var r = Power(FromAngularVelocity(b, s) * Power(zR0, c), e);
            return (r, e * ((wd * b - z * w * x0) * c - (wd * x0 + z * w * b) * s));
        }
        float root = MathF.Sqrt(z * z - 1f);
        float r1 = w * (root - z), r2 = -w * (z + root);
        var c2 = (r1 * x0 - zV0) / (r1 - r2);
        var c1 = zR0 * Quaternion.Conjugate(FromAngularVelocity(c2, 1f));
        float e1 = MathF.Exp(r1 * t), e2 = MathF.Exp(r2 * t);
        var result = FromAngularVelocity(c2, e2) * Power(c1, e1);
        return (result, r1 * ToVector(c1) * e1 + r2 * c2 * e2);
    }

    /// <summary>The angle (radians) and unit axis of a rotation, with no flip for a negative w.</summary>
    public static (float Angle, Vector3 Axis) ToAngleAxis(Quaternion zQ)
    {
        float n = zQ.Length();
        if (n == 0f) return (0f, Vector3.UnitX);
        var a = new Vector3(zQ.X, zQ.Y, zQ.Z) / n;
        float c = zQ.W / n, length = a.Length();
        float angle;
        if (MathF.Abs(c) > 0.99f)
        {
            if (length == 0f) return (0f, Vector3.UnitX);
            // Near w = 1 Acos loses precision, so the angle comes from the vector part; Min stops
            // rounding from taking Asin out of range.
            angle = 2f * MathF.Asin(MathF.Min(1f, length));
        }
        else angle = 2f * MathF.Acos(Math.Clamp(c, -1f, 1f));
        return length == 0f ? (angle, Vector3.UnitX) : (angle, a / length);
    }

    /// <summary>
    /// A quarter turn about Y in 0.5 seconds gives pi radians per second along Y. The time must not
    /// be zero.
    /// </summary>
    public static Vector3 AngularVelocity(Quaternion zQ, float zTime)
    {
        var (angle, axis) = ToAngleAxis(zQ);
        return axis * angle / zTime;
    }

    public static Vector3 ToVector(Quaternion zQ) => AngularVelocity(zQ, 1f);

    public static Quaternion FromAngularVelocity(Vector3 zVelocity, float zTime)
    {
        float speed = zVelocity.Length();
        float angle = speed * zTime;
        // Avoids dividing by a zero speed. Abs is needed because Solve passes a sine as the time,
        // which can be negative.
        if (MathF.Abs(angle) <= 1e-15f || speed == 0f) return Quaternion.Identity;
        var axis = zVelocity / speed;
        float s = MathF.Sin(angle / 2f);
        return new Quaternion(axis * s, MathF.Cos(angle / 2f));
    }

    /// <summary>
    /// Scales the angle about a fixed axis, the long way round if w is negative: w = -0.5 is 240
    /// degrees, so power 0.5 gives 120.
    /// </summary>
    public static Quaternion Power(Quaternion zQ, float zPower)
    {
        var (angle, axis) = ToAngleAxis(zQ);
        return Quaternion.CreateFromAxisAngle(axis, angle * zPower);
    }
}
