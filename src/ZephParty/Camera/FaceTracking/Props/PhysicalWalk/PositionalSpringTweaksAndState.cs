/*
 * Groups the tuning of a spring that makes a position follow sourceObject with the values it
 * carries between updates; it is plain data without logic.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Props.PhysicalWalk;

/// <summary>The settings and the carried state of the positional spring.</summary>
[Serializable]
public class PositionalSpringTweaksAndState
{
    public Transform? sourceObject;
    public eMotionCopyingType motionCopyingType = eMotionCopyingType.VIA_DAMPED_SPRING;
    public float dampingCriticality = 1f;
    /// <summary>
    /// One frequency for each axis, so one direction can follow more stiffly than another; the
    /// rotational spring has a single frequency.
    /// </summary>
    public Vector3 naturalFrequency = new(4f, 4f, 4f);
    public bool applySpringInMovingReferenceFrame = true;
    public eFreezeType fixRelativePositionAtStart = eFreezeType.IN_WORLD_FRAME;
    public ScalesAndLimits scalesAndLimits = new();
    public Vector3 frozenLocalOffset;
    public Vector3 frozenWorldlOffset;
    public Vector3 lastSourcePosition;
    public Vector3 lastPosition;
    public Vector3 springVelocity;
}
