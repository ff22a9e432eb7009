/*
 * Moves a part towards a target pose derived from its source nodes, with position and rotation
 * handled separately, each with its own source, settings and state. CaptureStart must run before
 * any step, because it fixes the offsets that define the target and seeds the previous poses;
 * FacePropsUpdate ensures this itself. Each step then builds the target, expresses the last pose
 * as a displacement from it, lets DampedSpring advance that displacement, and stores the result
 * for the next step.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Props.PhysicalWalk;

/// <summary>
/// Makes a part of a face prop follow a source node with a lag and a wobble: position and rotation each go through
/// a damped spring solved in closed form. It has no frame step of its own; the prop selection steps it with the
/// face detection interval. A step of zero seconds or less changes nothing.
/// </summary>
public class DampedSpringMotionCopier : Component, IFacePropsUpdate
{
    public PositionalSpringTweaksAndState positionalSpring = new();
    /// <summary>
    /// Consumed by the next FacePropsUpdate, which then repositions the part instead of running the
    /// springs.
    /// </summary>
    public bool resetOnNextUpdate;
    public RotationalSpringTweaksAndState rotationalSpring = new();
    [NonSerialized] private bool captured;

    protected override void Start() => CaptureStart();

    /// <summary>Takes the offsets and the starting state; done once, at start or before the first step if sooner.</summary>
    public void CaptureStart()
    {
        if (captured) return;
        // Set before the sources are checked, so the one capture is spent even when both are null;
        // assign sources beforehand.
        captured = true;
        var p = positionalSpring;
        var r = rotationalSpring;
        if (p.sourceObject == null && r.sourceObject == null) return;
        var position = Transform.Position;
        if (p.sourceObject != null)
        {
            // A world-frame offset keeps its direction when the source turns, while a local one
            // turns with it. A part at x = 5 whose source is at x = 3 stores a world offset of 2.
            switch (p.fixRelativePositionAtStart)
            {
                case eFreezeType.IN_WORLD_FRAME:
                    p.frozenWorldlOffset = position - p.sourceObject.Position;
                    p.lastSourcePosition = position;
                    break;
                case eFreezeType.IN_SOURCE_LOCAL_FRAME:
                    p.frozenLocalOffset = p.sourceObject.InverseTransformPoint(position);
                    p.lastSourcePosition = position;
                    break;
                default:
                    p.frozenLocalOffset = Vector3.Zero;
                    p.lastSourcePosition = p.sourceObject.Position;
                    break;
            }
        }
        p.lastPosition = position;
        var rotation = Transform.Rotation;
        if (r.sourceObject != null)
        {
            if (r.fixRelativeOrientationAtStart)
            {
                // Multiplying the source rotation by this offset gives back the part's starting
                // rotation, so the first target equals the pose it already has.
                r.frozenLocalOffset = Quaternion.Inverse(r.sourceObject.Rotation) * rotation;
                r.lastSourceRotation = rotation;
            }
            else
            {
                r.frozenLocalOffset = Quaternion.Identity;
                r.lastSourceRotation = r.sourceObject.Rotation;
            }
        }
        r.lastRotation = rotation;
    }

    public void Reset() => resetOnNextUpdate = true;

    public void FacePropsUpdate(float zDeltaTime)
    {
        // Covers a step that arrives before Start; otherwise it returns at once.
        CaptureStart();
        if (resetOnNextUpdate)
        {
            // Handled before the time check, so a pending reset takes effect even on a zero step,
            // and that step runs no spring.
            ResetStep();
            return;
        }
        // A zero step would divide by zero in the frame velocity; a negative one would run the spring backwards.
        if (!(zDeltaTime > 0f)) return;
        PositionalStep(zDeltaTime);
        RotationalStep(zDeltaTime);
    }

    private void ResetStep()
    {
        var p = positionalSpring;
        resetOnNextUpdate = false;
        if (p.sourceObject == null) return;
        Transform.Position = p.sourceObject.TransformPoint(p.frozenLocalOffset);
        p.lastSourcePosition = p.fixRelativePositionAtStart != eFreezeType.DONT_FIX_INITIAL_RELATIVE_POSITION ? Transform.Position : p.sourceObject.Position;
        p.lastPosition = Transform.Position;
        // Drops the stored motion so that the part does not carry its old swing on from the new
        // place.
        p.springVelocity = Vector3.Zero;
    }

    private void PositionalStep(float zDt)
    {
        var p = positionalSpring;
        if (p.sourceObject == null || p.motionCopyingType == eMotionCopyingType.NO_MOTION_COPYING) return;
        var target = p.frozenWorldlOffset + p.sourceObject.TransformPoint(p.frozenLocalOffset);
        if (p.motionCopyingType == eMotionCopyingType.INSTANT_REPOSITIONING)
        {
            Transform.Position = target;
            return;
        }
        bool moving = p.applySpringInMovingReferenceFrame;
        var frameVelocity = (target - p.lastSourcePosition) / zDt;
        var d = p.lastPosition - target;
        // In the moving frame the displacement is measured from the previous target, and the frame
        // velocity is taken off the spring's. If the target goes from 0 to 1 in 0.1 seconds with
        // the part resting at 0, the solve starts from displacement 0 and velocity -10, instead of
        // -1 and 0.
        if (moving) d += target - p.lastSourcePosition;
        var u = moving ? frameVelocity : Vector3.Zero;
        var (dx, vx) = DampedSpring.Solve(d.X, p.springVelocity.X - u.X, zDt, p.dampingCriticality, p.naturalFrequency.X);
        var (dy, vy) = DampedSpring.Solve(d.Y, p.springVelocity.Y - u.Y, zDt, p.dampingCriticality, p.naturalFrequency.Y);
        var (dz, vz) = DampedSpring.Solve(d.Z, p.springVelocity.Z - u.Z, zDt, p.dampingCriticality, p.naturalFrequency.Z);
        // Adding the frame velocity back keeps the stored velocity in world terms between steps.
        p.springVelocity = new Vector3(vx, vy, vz) + u;
        var displacement = new Vector3(dx, dy, dz);
        // Stored before scaling and clamping, so the limits shape only what is shown and never
        // feed back into the spring.
        p.lastPosition = target + displacement;
        var limits = p.scalesAndLimits;
        var local = p.sourceObject.InverseTransformDirection(displacement) * limits.displacementScale;
        // Limits apply along the source's own axes, hence the conversion there and back. The
        // minimum is applied last and wins if the two conflict.
        local = Vector3.Max(Vector3.Min(local, limits.maxDisplacement), limits.minDisplacement);
        Transform.Position = target + p.sourceObject.TransformDirection(local);
        p.lastSourcePosition = target;
    }

    private void RotationalStep(float zDt)
    {
        var r = rotationalSpring;
        if (r.sourceObject == null || r.motionCopyingType == eMotionCopyingType.NO_MOTION_COPYING) return;
        var target = r.sourceObject.Rotation * r.frozenLocalOffset;
        if (r.motionCopyingType == eMotionCopyingType.INSTANT_REPOSITIONING)
        {
            Transform.Rotation = target;
            return;
        }
        var frameTurn = target * Quaternion.Conjugate(r.lastSourceRotation);
        var w = DampedSpring.AngularVelocity(frameTurn, zDt);
        var displacement = r.lastRotation * Quaternion.Conjugate(target);
        // Above criticality 1 the moving frame is not used even when the flag is set; w is then
        // zeroed, so the solve works on the plain world velocity.
        if (r.applySpringInMovingReferenceFrame && r.dampingCriticality <= 1f) displacement = frameTurn * displacement;
        else w = Vector3.Zero;
        var (turned, velocity) = DampedSpring.Solve(displacement, r.springVelocity - w, zDt, r.dampingCriticality, r.naturalFrequency);
        float speed = velocity.Length();
        if (speed * zDt > MathF.PI) velocity = velocity * MathF.PI / speed;
        r.springVelocity = velocity + w;
        Transform.Rotation = turned * target;
        r.lastRotation = Transform.Rotation;
        // Holds the target, offset included, rather than the source's own rotation, so the next
        // frame turn compares like with like.
        r.lastSourceRotation = target;
    }
}
