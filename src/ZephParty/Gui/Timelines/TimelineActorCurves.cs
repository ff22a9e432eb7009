/*
 * Supplies ready-made curves and blends floats, vectors and colours with them; each Lerp overload
 * gets its weight from Factor, which evaluates the curve and clamps the result.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines;

/// <summary>The default curves of the interpolating actors and their clamped interpolation: a curve that
/// overshoots never carries a target past either end.</summary>
public static class TimelineActorCurves
{
    public static AnimationCurve EaseInOut() => AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public static AnimationCurve Straight() => AnimationCurve.Linear(0f, 0f, 1f, 1f);

    public static AnimationCurve ConstantOne() => new(new Keyframe(1f, 1f));

    /// <summary>
    /// Without a curve the proportion itself is the weight. A curve value of 1.2 is clamped to 1,
    /// so a blend from 0 to 10 stops at 10, not 12.
    /// </summary>
    public static float Factor(AnimationCurve? zCurve, float zProp) => EngineMath.Clamp01(zCurve?.Evaluate(zProp) ?? zProp);

    /// <summary>
    /// The unclamped blend stays within its ends only because Factor has already limited the weight
    /// to 0..1.
    /// </summary>
    public static float Lerp(float zFrom, float zTo, AnimationCurve? zCurve, float zProp)
        => EngineMath.LerpUnclamped(zFrom, zTo, Factor(zCurve, zProp));

    public static Vector2 Lerp(Vector2 zFrom, Vector2 zTo, AnimationCurve? zCurve, float zProp)
        => Vector2.Lerp(zFrom, zTo, Factor(zCurve, zProp));

    public static Vector3 Lerp(Vector3 zFrom, Vector3 zTo, AnimationCurve? zCurve, float zProp)
        => Vector3.Lerp(zFrom, zTo, Factor(zCurve, zProp));

    public static Color Lerp(Color zFrom, Color zTo, AnimationCurve? zCurve, float zProp)
        => Color.LerpUnclamped(zFrom, zTo, Factor(zCurve, zProp));
}
