using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Head pose from the 68 landmarks: roll from the eye line, yaw from where the nose bridge sits between the
/// eyes, pitch from where the nose tip sits between its base and the bridge.</summary>
public class HeadInfoHelperHybrid : HeadInfoHelper
{
    public const float FORWARD_ANGLE_FROM_EYE_CENTRE_TO_NOSE_BRIDGE = 29.0f;
    public const float FORWARD_ANGLE_FROM_NOSE_BRIDGE_TO_TIP = 40.0f;
    public const float STANDARD_NOSE_TIP_PROP_FROM_BASE_TO_BRIDGE = 0.31f;
    private const float EPSILON = 1e-6f;

    private static readonly Vector3 RIGHT = Vector3.UnitX, UP = Vector3.UnitY, FORWARD = Vector3.UnitZ;

    public override Vector2 GetFacePositionAtNoseTop(FaceDetails zDetails, FaceLandmarks zLandmarks)
        => zLandmarks.Landmarks[FaceLandmarks.NOSE_BRIDGE].GetPos();

    public override Quaternion GetFaceRotation(FaceDetails zDetails, FaceLandmarks zLandmarks)
    {
        if (!zDetails.FaceDetected) return Quaternion.Identity;
        var l = zLandmarks.Landmarks;
        Vector2 e1 = (l[46].GetPos() + l[43].GetPos()) / 2f;
        Vector2 e2 = (l[41].GetPos() + l[38].GetPos()) / 2f;
        Vector2 v = e2 - e1;
        float length = v.Length();
        Vector2 e = length > 0f ? v / length : Vector2.UnitX;
        float roll = MoreMathf.SignedAngleBetween(Vector2.UnitX, e);
        float p = length > 0f ? Vector2.Dot(l[27].GetPos() - e1, e) / length : 0.5f;
        float yaw = CalculateHorizontalHeadAngle(p);

        Vector3 s0 = Vector3.Transform(RIGHT, AngleAxis(roll, FORWARD));
        // Turned about forward x s0, so the side axis stays perpendicular to the forward axis at every yaw.
        Vector3 s = Vector3.Transform(s0, AngleAxis(yaw, Vector3.Cross(FORWARD, s0)));

        Vector2 b = l[33].GetPos(), t = l[30].GetPos();
        Vector2 w = l[27].GetPos() - b;
        float wLength = w.Length();
        float q = wLength > 0f ? Vector2.Dot(t - b, w / wLength) / wLength : STANDARD_NOSE_TIP_PROP_FROM_BASE_TO_BRIDGE;
        float pitch = CalculateVerticalHeadAngle(q);

        Vector3 f = Vector3.Transform(FORWARD, AngleAxis(yaw, UP));
        f = Vector3.Transform(f, AngleAxis(-pitch, s));
        Vector3 u = Vector3.Cross(s, f);
        if (f.LengthSquared() < EPSILON) f = -FORWARD;
        if (u.LengthSquared() < EPSILON) u = UP;
        return LookRotation(f, u);
    }

    public override float GetFaceSize(FaceDetails zDetails, FaceLandmarks zLandmarks, Quaternion zRotation)
    {
        var l = zLandmarks.Landmarks;
        var euler = EngineMath.ToEuler(zRotation);
        float dEyes = Vector2.Distance((l[42].GetPos() + l[45].GetPos()) / 2f, (l[36].GetPos() + l[39].GetPos()) / 2f);
        float sizeEyes = dEyes * 2.2f / MathF.Cos(Fold(euler.Y) * EngineMath.DEG2RAD);
        float dNose = Vector2.Distance(l[33].GetPos(), l[27].GetPos());
        float sizeNose = dNose * 5f / MathF.Cos(Fold(euler.X) * EngineMath.DEG2RAD);
        return sizeEyes + (sizeNose - sizeEyes) * 0.66f;
    }

    /// <summary>0 with the bridge midway between the eyes, towards 61 degrees as it reaches either eye.</summary>
    public static float CalculateHorizontalHeadAngle(float zProportion)
        => MathF.Atan2(zProportion - (1f - zProportion), MathF.Tan(FORWARD_ANGLE_FROM_EYE_CENTRE_TO_NOSE_BRIDGE * EngineMath.DEG2RAD)) * EngineMath.RAD2DEG;

    public static float CalculateVerticalHeadAngle(float zProportion)
    {
        float t = EngineMath.InverseLerp(2f * STANDARD_NOSE_TIP_PROP_FROM_BASE_TO_BRIDGE - 1f, 1f, zProportion);
        return MathF.Atan2(t - (1f - t), MathF.Tan(FORWARD_ANGLE_FROM_NOSE_BRIDGE_TO_TIP * EngineMath.DEG2RAD)) * EngineMath.RAD2DEG;
    }

    /// <summary>An Euler angle of 0..360 folded to within 90 degrees of 0 or of a half turn, as an absolute value.</summary>
    private static float Fold(float zAngle)
    {
        float a = zAngle;
        if (MathF.Abs(a) > 90f) a -= MathF.Round(a / 180f, MidpointRounding.ToEven) * 180f;
        return MathF.Abs(a);
    }

    public static Quaternion AngleAxis(float zDegrees, Vector3 zAxis)
    {
        float length = zAxis.Length();
        if (length == 0f) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(zAxis / length, zDegrees * EngineMath.DEG2RAD);
    }

    /// <summary>The rotation taking +z to the forward direction with +y as close to the up hint as it can be.</summary>
    public static Quaternion LookRotation(Vector3 zForward, Vector3 zUp) => EngineMath.LookRotation(zForward, zUp);
}
