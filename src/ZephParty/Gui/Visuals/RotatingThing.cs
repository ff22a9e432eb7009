/*
 * Each Update either follows the pointer or settles the dial. On a press RecordOffset stores the
 * gap between handle and pointer; while the button is held ApplyOffset moves the handle by that
 * gap and PointAt turns the dial towards it. Once released, the roles swap: the dial's right axis
 * decides where the handle sits. ApplyLimits runs during the drag for HARD and after it for SOFT,
 * using the correction from LimitCorrection.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Visuals;

/// <summary>A dial turned by dragging: its right axis follows the pointer, held between two limit objects, either
/// at once (hard) or by springing back once let go (soft).</summary>
public class RotatingThing : Component
{
    /// <summary>
    /// HARD corrects the dial in each dragged frame; SOFT lets it pass a limit while held and
    /// corrects it only after release.
    /// </summary>
    public enum eRotationNature
    {
        HARD = 0,
        SOFT = 1,
    }

    /// <summary>
    /// LINEAR keeps the handle at a fixed distance from the pointer in x, y and z; RADIAL keeps a
    /// fixed angle between them.
    /// </summary>
    public enum eOffsetNature
    {
        LINEAR = 0,
        RADIAL = 1,
    }

    private const float RADIAL_RADIUS = 5f;
    private const float MOUSE_DEPTH = 10f;

    public eRotationNature nature;
    public eOffsetNature offsetNature;
    public Transform? upperScrollLimitObject;
    public Transform? lowerScrollLimitObject;
    public Transform? pointToScrollObject;
    public Transform? rotatingObject;
    public float spring = 1f;
    public float minSpring = 1f;
    public bool dragging;
    public Vector3 mouseDownLinearOffset;
    public Vector2 mouseDownRadialOffset;
    public Vector2 mouseRadial;

    public Vector3 AxisPos => rotatingObject?.LocalPosition ?? Vector3.Zero;

    public Vector3 UpperLimitPos => upperScrollLimitObject?.LocalPosition ?? Vector3.Zero;

    public Vector3 LowerLimitPos => lowerScrollLimitObject?.LocalPosition ?? Vector3.Zero;

    public Vector3 PointPos
    {
        get => pointToScrollObject?.LocalPosition ?? Vector3.Zero;
        set
        {
            if (pointToScrollObject != null) pointToScrollObject.LocalPosition = value;
        }
    }

    public Vector3 MouseWorldPos
    {
        get
        {
            var m = SafeMouseInput.mousePosition;
            var cameras = GuiCamera.List;
            // Without a GUI camera the raw screen position serves as the world position.
            if (cameras.Count == 0) return new Vector3(m.X, m.Y, MOUSE_DEPTH);
            return cameras[0].ScreenToWorld(new Vector3(m.X, m.Y, MOUSE_DEPTH));
        }
    }

    public Vector3 MouseLocalPos => MouseWorldPos - AxisPos;

    protected override void Update()
    {
        if (rotatingObject == null || pointToScrollObject == null) return;
        float dt = World?.Time.DeltaTime ?? 0f;
        // Must come before ApplyOffset: in the press frame a LINEAR offset then cancels out and
        // the handle stays where it was.
        if (SafeMouseInput.GetMouseButtonDown(SafeMouseInput.LEFT_MOUSE_BUTTON_INDEX)) RecordOffset();
        if (SafeMouseInput.GetMouseButton(SafeMouseInput.LEFT_MOUSE_BUTTON_INDEX))
        {
            dragging = true;
            ApplyOffset();
        }
        else dragging = false;

        if (!dragging)
        {
            if (nature == eRotationNature.SOFT) ApplyLimits(dt);
            // Without an upper limit object the reach is 0 and the handle rests on the dial's
            // centre.
            float reach = upperScrollLimitObject == null ? 0f
                : Vector2.Distance(new Vector2(AxisPos.X, AxisPos.Y), new Vector2(UpperLimitPos.X, UpperLimitPos.Y));
            var right = rotatingObject.Right;
            PointPos = AxisPos + new Vector3(right.X, right.Y, 0f) * reach;
        }
        else
        {
            PointAt(PointPos);
            // Runs after PointAt, which overwrites the angle. Only the dial is held back; the
            // handle stays with the pointer until release.
            if (nature == eRotationNature.HARD) ApplyLimits(dt);
        }
    }

    private void RecordOffset()
    {
        if (offsetNature == eOffsetNature.LINEAR) mouseDownLinearOffset = PointPos - MouseLocalPos;
        else mouseDownRadialOffset = Polar(new Vector2(PointPos.X, PointPos.Y)) - Polar(new Vector2(MouseLocalPos.X, MouseLocalPos.Y));
    }

    private void ApplyOffset()
    {
        if (offsetNature == eOffsetNature.LINEAR)
        {
            PointPos = mouseDownLinearOffset + MouseLocalPos;
            return;
        }
        // Only the angle of the stored offset is used; the length is replaced by RADIAL_RADIUS.
        // Angles here are radians, unlike the dial's degrees.
        float angle = Polar(new Vector2(MouseLocalPos.X, MouseLocalPos.Y)).Y + mouseDownRadialOffset.Y;
        mouseRadial = new Vector2(RADIAL_RADIUS, angle);
        PointPos = new Vector3(RADIAL_RADIUS * MathF.Cos(angle), RADIAL_RADIUS * MathF.Sin(angle), 0f);
    }

    /// <summary>(length, angle) of a vector, the angle from asin and mirrored for negative x.</summary>
    public static Vector2 Polar(Vector2 zV) => GUIRadialScroll.RadialPos(zV);

    private void PointAt(Vector3 zPoint)
    {
        if (rotatingObject == null) return;
        rotatingObject.LocalEulerAngles = new Vector3(0f, 0f, AngleTo(zPoint));
    }

    private float AngleTo(Vector3 zPoint)
    {
        var d = zPoint - AxisPos;
        return EngineMath.Wrap360(MathF.Atan2(d.Y, d.X) * EngineMath.RAD2DEG);
    }

    /// <summary>
    /// Maps 0..360 to -180..180 so that angles on both sides of the right axis compare in order:
    /// 350 becomes -10, while 180 stays 180.
    /// </summary>
    private static float Signed(float zDegrees) => zDegrees > 180f ? zDegrees - 360f : zDegrees;

    /// <summary>The correction in degrees that brings the dial back between its limits (0 when within).</summary>
    public float LimitCorrection()
    {
        if (rotatingObject == null || upperScrollLimitObject == null || lowerScrollLimitObject == null) return 0f;
        float a = Signed(AngleTo(UpperLimitPos));
        float b = Signed(AngleTo(LowerLimitPos));
        float c = Signed(EngineMath.Wrap360(rotatingObject.LocalEulerAngles.Z));
        // With limits at 60 and -60, a dial at 80 gives -20 and one at -90 gives 30. The
        // comparison relies on the upper limit having the larger signed angle.
        if (c > a) return a - c;
        if (c < b) return b - c;
        return 0f;
    }

    /// <summary>
    /// HARD adds the whole correction at once. SOFT adds a share scaled by frame time and spring:
    /// -20 degrees with spring 1 and a 0.02 s frame turns the dial by -0.4.
    /// </summary>
    private void ApplyLimits(float zDeltaTime)
    {
        if (rotatingObject == null) return;
        float delta = LimitCorrection();
        if (delta == 0f) return;
        if (nature == eRotationNature.SOFT)
        {
            if (delta > 0f) delta = MathF.Max(minSpring, delta);
            delta *= zDeltaTime * spring;
        }
        var e = rotatingObject.LocalEulerAngles;
        rotatingObject.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z + delta);
    }
}
