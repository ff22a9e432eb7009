/*
 * Groups the tuning of a spring that makes a rotation follow sourceObject with its running values,
 * as plain data without logic.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Props.PhysicalWalk;

/// <summary>The settings and the carried state of the rotational spring.</summary>
[Serializable]
public class RotationalSpringTweaksAndState
{
    public Transform? sourceObject;
    public eMotionCopyingType motionCopyingType = eMotionCopyingType.VIA_DAMPED_SPRING;
    public float dampingCriticality = 1f;
    public float naturalFrequency = 4f;
    public bool applySpringInMovingReferenceFrame = true;
    public bool fixRelativeOrientationAtStart = true;
    /// <summary>
    /// The stored rotations start at identity because a default Quaternion is all zeros, which is
    /// not a rotation.
    /// </summary>
    public Quaternion frozenLocalOffset = Quaternion.Identity;
    public Quaternion lastSourceRotation = Quaternion.Identity;
    public Quaternion lastRotation = Quaternion.Identity;
    public Vector3 springVelocity;
}
