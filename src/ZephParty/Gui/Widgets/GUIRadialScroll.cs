/*
 * Turns drag events, momentum and target angles into z rotation of rotatingObject. Start
 * subscribes to the draggables; a drag sets the dial directly and samples its speed, and release
 * picks the momentum to coast with. FixedUpdate applies momentum and hard limits, while LateUpdate
 * runs turns to a target and the soft spring. The following transform is kept in step with the
 * dial and serves as its angle for drags and target turns, so rotation should go through
 * RotateObjectAroundZ or RotateObjectWithPos. Angles are in degrees, except the polar ones in
 * RadialPos and CartesianPos, which are radians.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// A dial turned about z by dragging round it, coasting with friction after release and held between two limit
/// angles (clamped hard or sprung back); it listens to the draggable elements on it and below it.
/// </summary>
public class GUIRadialScroll : Component
{
    public const float DEFAULT_RADIUS = 1000f;
    private const float MOMENTUM_EPSILON = 0.0001f;

    private readonly WrappedEvent<float> onScrollMoved = new();
    public eRotationNature nature = eRotationNature.HARD;
    public Transform? rotatingObject;
    public Transform? upperScrollLimitObject;
    public Transform? lowerScrollLimitObject;
    public Transform? followingTransform;
    public float spring = 1f;
    public float springDamping;
    public bool useMomentum;
    public float momentumFriction = 0.8f;
    public float maxAngleHardLimit = 30f;
    public float rotateToTargetSpeed = 3f;
    /// <summary>
    /// Drag points whose local x is below this are ignored and force a fresh grab.
    /// </summary>
    public float localPosXLimit = 300f;
    protected readonly List<GuiAbstractDraggableElementView> draggables = new();
    protected bool isDragging;
    /// <summary>
    /// Polar difference between the dial and the finger at the grab: X is radius, Y is radians.
    /// DragTo uses only Y.
    /// </summary>
    protected Vector2 positionOffset;
    /// <summary>
    /// Degrees turned per drag event while dragging, and per fixed step while coasting.
    /// </summary>
    protected float angularMomentum;
    protected float? targetRot;
    protected float timeSpentRotatingToTarget;
    /// <summary>
    /// One entry per drag or held event, read by ReleaseMomentum and emptied at each grab and
    /// release.
    /// </summary>
    protected readonly List<float> momentumHistoryForGesture = new();
    protected bool wasBadTouch;

    public IListenableEvent<float> OnScrollMoved => onScrollMoved;
    public bool IsDragging => isDragging;
    public float AngularMomentum { get => angularMomentum; set => angularMomentum = value; }
    public float? TargetRot => targetRot;

    private static Vector2 Local2(Transform? zT) => zT == null ? Vector2.Zero : new Vector2(zT.LocalPosition.X, zT.LocalPosition.Y);
    public Vector2 AxisPos => Local2(rotatingObject);
    public Vector2 UpperLimitPos => Local2(upperScrollLimitObject);
    public Vector2 LowerLimitPos => Local2(lowerScrollLimitObject);

    public Vector2 FollowingTransformPosition
    {
        get => Local2(followingTransform);
        set { if (followingTransform != null) followingTransform.LocalPosition = new Vector3(value, followingTransform.LocalPosition.Z); }
    }

    // Draggables are placed after the component is added, so they are collected at start.
    protected override void Start()
    {
        draggables.Clear();
        // The list is taken once, inactive elements included, so a draggable added later is not
        // heard.
        draggables.AddRange(SceneObject.GetComponentsInChildren<GuiAbstractDraggableElementView>(true));
        foreach (var d in draggables)
        {
            d.OnDragStart.RegisterListener(HandleDragStart);
            d.OnDrag.RegisterListener(HandleDrag);
            d.OnHeld.RegisterListener(HandleHeld);
            d.OnDragEnd.RegisterListener(HandleDragEnd);
        }
    }

    public void RotateToTargetAngle(float zAngle)
    {
        targetRot = zAngle;
        timeSpentRotatingToTarget = 0f;
    }

    public void RotateToTarget(Vector2 zWorldPoint)
    {
        if (rotatingObject == null) return;
        var l = rotatingObject.InverseTransformPoint(new Vector3(zWorldPoint, 0f));
        RotateToTargetAngle(-GetAngle(new Vector2(l.X, l.Y)));
    }

    /// <summary>
    /// Turns at once instead of over time, by the difference between the wanted angle and the
    /// following transform's. A pending targetRot is left in place.
    /// </summary>
    public void ForceToTarget(Vector2 zWorldPoint)
    {
        if (rotatingObject == null) return;
        var l = rotatingObject.InverseTransformPoint(new Vector3(zWorldPoint, 0f));
        RotateObjectAroundZ(-GetAngle(new Vector2(l.X, l.Y)) - GetAngle(FollowingTransformPosition));
    }

    public float GetAngle(Vector2 zLocalPoint)
    {
        var d = zLocalPoint - AxisPos;
        return NormaliseAngle(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
    }

    /// <summary>
    /// Brings an angle into the range above -180 up to 180: 270 becomes -90, and -180 becomes 180.
    /// </summary>
    public static float NormaliseAngle(float zAngle)
    {
        zAngle %= 360f;
        if (zAngle > 180f) zAngle -= 360f;
        else if (zAngle <= -180f) zAngle += 360f;
        return zAngle;
    }

    private float CurrentZ => rotatingObject == null ? 0f : NormaliseAngle(rotatingObject.LocalEulerAngles.Z);

    /// <summary>
    /// Gives the turn that brings the dial back to the limit it has passed, or 0 between them. With
    /// limits of -40 and 40, a z of 55 gives -15. The comparison is plain, so the lower limit's
    /// angle must not exceed the upper one's.
    /// </summary>
    public float GetAngleDelta()
    {
        float u = GetAngle(UpperLimitPos), l = GetAngle(LowerLimitPos), c = CurrentZ;
        if (c > u) return u - c;
        if (c < l) return l - c;
        return 0f;
    }

    public void ApplyHardLimits() => RotateObjectAroundZ(GetAngleDelta());

    public void ApplyMomentum() => RotateObjectAroundZ(angularMomentum);

    /// <summary>
    /// Arcsine covers only the right half, so points with negative x are mirrored: (-1, 0) gives pi
    /// and (-1, -1) gives 1.25 pi. The angle thus runs from -pi/2 to 3pi/2, and the origin gives
    /// zero.
    /// </summary>
    public static Vector2 RadialPos(Vector2 zV)
    {
        float r = zV.Length();
        if (r == 0f) return Vector2.Zero;
        float theta = MathF.Asin(Math.Clamp(zV.Y / r, -1f, 1f));
        if (zV.X < 0f) theta = MathF.PI - theta;
        return new Vector2(r, theta);
    }

    public static Vector2 CartesianPos(float zR, float zTheta) => new(zR * MathF.Cos(zTheta), zR * MathF.Sin(zTheta));

    private void Rotate(float zNewZ)
    {
        if (rotatingObject == null) return;
        float a = CurrentZ;
        var e = rotatingObject.LocalEulerAngles;
        rotatingObject.LocalEulerAngles = new Vector3(e.X, e.Y, zNewZ);
        float b = CurrentZ;
        // Reports old minus new, so a turn from 10 to 25 sends -15.
        onScrollMoved.Trigger(a - b);
    }

    public void RotateObjectAroundZ(float zDelta)
    {
        if (rotatingObject == null) return;
        Rotate(rotatingObject.LocalEulerAngles.Z + zDelta);
        var x = rotatingObject.Right;
        // Puts the following point back on the dial's right axis, so the next drag or target turn
        // starts from the angle just set.
        FollowingTransformPosition = new Vector2(x.X, x.Y) * DEFAULT_RADIUS;
    }

    public void RotateObjectWithPos(Vector2 zPoint)
    {
        FollowingTransformPosition = zPoint;
        var d = zPoint - AxisPos;
        Rotate(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
    }

    /// <summary>
    /// Converts into this component's own space, not the dial's; without a camera the screen point
    /// passes unchanged.
    /// </summary>
    private Vector2 ScreenToLocal(Vector2 zScreen)
    {
        var camera = GuiCamera.FindCameraForLayer(SceneObject.Layer, SceneObject.World);
        if (camera == null) return zScreen;
        var l = Transform.InverseTransformPoint(camera.ScreenToWorld(zScreen));
        return new Vector2(l.X, l.Y);
    }

    public void HandleDragStart(Vector2 zScreen) => StartAt(ScreenToLocal(zScreen));

    private void StartAt(Vector2 zLocal)
    {
        // The dial keeps its distance from the finger: with the dial at 0.5 and the finger at 0.2
        // the offset is 0.3, so a finger at 0.4 asks for 0.7.
        positionOffset = RadialPos(FollowingTransformPosition) - RadialPos(zLocal);
        angularMomentum = 0f;
        momentumHistoryForGesture.Clear();
        // Grabbing the dial cancels a turn to a target.
        targetRot = null;
    }

    public void HandleDrag(Vector2 zScreen)
    {
        var l = ScreenToLocal(zScreen);
        if (l.X < localPosXLimit)
        {
            isDragging = false;
            wasBadTouch = true;
            return;
        }
        if (wasBadTouch)
        {
            // Coming back from the ignored area grabs afresh at this point, so the dial does not
            // jump by the distance moved outside it.
            StartAt(l);
            wasBadTouch = false;
            return;
        }
        DragTo(l);
        momentumHistoryForGesture.Add(angularMomentum);
        isDragging = true;
    }

    public void HandleHeld(Vector2 zScreen)
    {
        isDragging = true;
        angularMomentum = 0f;
        // Zero samples pull down the average used at release, so a finger that rests before
        // letting go does not fling the dial at full speed.
        momentumHistoryForGesture.Add(0f);
    }

    public void HandleDragEnd()
    {
        isDragging = false;
        angularMomentum = ReleaseMomentum(angularMomentum, momentumHistoryForGesture);
        momentumHistoryForGesture.Clear();
    }

    /// <summary>Turns the dial so the finger's point (local) keeps its grab offset; overshoot past a limit is
    /// compressed.</summary>
    public void DragTo(Vector2 zLocal)
    {
        float a = RadialPos(zLocal).Y + positionOffset.Y;
        float u = GetAngle(UpperLimitPos) * MathF.PI / 180f, l = GetAngle(LowerLimitPos) * MathF.PI / 180f;
        if (!(a > l && a < u))
        {
            float p = a >= u ? u : l;
            float d = MathF.Abs(a - p) / maxAngleHardLimit;
            // An overshoot x with limit m becomes x * m / (x + m): it grows ever more slowly and
            // stays below m.
            a = p + MathF.Sign(a - p) * maxAngleHardLimit * d / (d + 1f);
        }
        // Must be read before the next line moves the following transform, or the difference would
        // be lost.
        angularMomentum = (a - RadialPos(FollowingTransformPosition).Y) * 180f / MathF.PI;
        RotateObjectWithPos(CartesianPos(DEFAULT_RADIUS, a));
        // HARD removes the remaining overshoot at once, so the compression shows only for other
        // natures.
        if (nature == eRotationNature.HARD) RotateObjectAroundZ(GetAngleDelta());
    }

    /// <summary>
    /// Chooses the coasting speed from the last value and up to three newest samples. A clear
    /// change of sign among them keeps the last value. An average more than twice the last one
    /// wins, so samples 6, 0, 0 with a last value of 0 give 2; three zeros give 0.
    /// </summary>
    public static float ReleaseMomentum(float zLast, IReadOnlyList<float> zHistory)
    {
        if (zHistory.Count == 0) return zLast;
        float s = zLast >= 0f ? 1f : -1f;
        int n = Math.Min(zHistory.Count, 3);
        float sum = 0f;
        for (int i = 0; i < n; i++)
        {
            float entry = zHistory[zHistory.Count - 1 - i];
            float es = entry >= 0f ? 1f : -1f;
            if (es != s && MathF.Abs(zLast) >= MOMENTUM_EPSILON && MathF.Abs(entry) >= MOMENTUM_EPSILON) return zLast;
            sum += entry;
        }
        float avg = sum / n;
        if (MathF.Abs(avg) > 2f * MathF.Abs(zLast)) return avg;
        if (MathF.Abs(avg) < MOMENTUM_EPSILON) return 0f;
        return zLast;
    }

    protected override void FixedUpdate()
    {
        // A turn to a target has the dial to itself: momentum and hard limits wait until it ends.
        if (targetRot != null) return;
        if (useMomentum && !isDragging && angularMomentum != 0f)
        {
            RotateObjectAroundZ(angularMomentum);
            // Friction works per fixed step: at 0.8 a momentum of 10 becomes 8, then 6.4. The
            // cut-off below ends the decay.
            angularMomentum *= momentumFriction;
            if (MathF.Abs(angularMomentum) < 0.00001f) angularMomentum = 0f;
        }
        // Runs even between the limits, where the delta is 0, so onScrollMoved also fires for
        // steps without movement.
        if (nature == eRotationNature.HARD) RotateObjectAroundZ(GetAngleDelta());
    }

    protected override void LateUpdate()
    {
        if (isDragging) return;
        float dt = SceneObject.World?.Time.DeltaTime ?? 0f;
        if (targetRot is float t)
        {
            float c = GetAngle(FollowingTransformPosition);
            // Speed is proportional to the angle left and ramps up over the first 0.3 seconds.
            // With 30 degrees left, speed 3, a full ramp and a frame of 0.02, the step is 1.8.
            float step = (t - c) * rotateToTargetSpeed * EngineMath.Clamp01(timeSpentRotatingToTarget / 0.3f) * dt;
            // Equality is tested first to avoid dividing by zero; a ratio of 1 or more means a
            // long frame would overshoot, so the step lands exactly on the target.
            bool reaches = t == c || (step / (t - c)) >= 1f;
            if (MathF.Abs(t - c) < 0.2f || reaches)
            {
                step = t - c;
                targetRot = null;
            }
            RotateObjectAroundZ(step);
            angularMomentum = 0f;
            timeSpentRotatingToTarget += dt;
        }
        if (nature == eRotationNature.SOFT)
        {
            float delta = GetAngleDelta();
            // The spring only changes the momentum, which FixedUpdate applies when useMomentum is
            // on. A delta of -10 with spring 1, no damping and a frame of 0.02 adds -0.2.
            if (delta != 0f) angularMomentum += dt * (delta * spring - angularMomentum * springDamping);
        }
    }
}
