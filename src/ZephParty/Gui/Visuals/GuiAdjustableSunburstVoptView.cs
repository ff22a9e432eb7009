/*
 * Keeps the backdrop's angle in the widget's own Z rotation and its two ray colours in the active
 * material. The offset methods read or replace that rotation, in radians at the public override
 * and in degrees underneath. The colour setters share one path that drops repeats, writes the
 * material and then passes the change on to the widget's draw call. A missing widget makes the
 * offset methods return zero or do nothing.
 */
using ZephParty.Gui.Widgets;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Visuals;

/// <summary>The sunburst backdrop: two ray colours, turned by rotating the whole widget.</summary>
public class GuiAdjustableSunburstVoptView : GuiRayView
{
    public const string SUNBURST_OFFSET_KEY = "SPIRAL_OFFSET";
    public const string SUNBURST_COLOUR_A = "SUNBURST_COLOUR_A";
    public const string SUNBURST_COLOUR_B = "SUNBURST_COLOUR_B";
    public const string COLOUR_A_PROPERTY = "_ColorA";
    public const string COLOUR_B_PROPERTY = "_ColorB";

    private const float RAD_TO_DEG = 57.29578f;
    private const float DEG_TO_RAD = 0.017453292f;

    protected Color prevColourA = Color.Clear;
    protected Color prevColourB = Color.Clear;

    public void SetSpeed(float zSpeed) => speed = zSpeed;

    public float GetOffset() => RetrieveAngularOffset();

    public void SetOffset(float zOffset) => ApplyAngularOffset(zOffset);

    public void SetDegreeOffset(float zOffset) => ApplyAngularOffsetByDegrees(zOffset);

    /// <summary>
    /// Passes the Z angle through Wrap360 before converting it, so a rotation of 90 degrees gives
    /// about 1.571.
    /// </summary>
    public override float RetrieveAngularOffset()
    {
        if (widget == null) return 0f;
        return EngineMath.Wrap360(widget.Transform.LocalEulerAngles.Z) * DEG_TO_RAD;
    }

    public override void ApplyAngularOffset(float zOffsetInRadians) => ApplyAngularOffsetByDegrees(zOffsetInRadians * RAD_TO_DEG);

    /// <summary>
    /// Replaces the Z angle instead of adding to it, and keeps X and Y as they are.
    /// </summary>
    protected void ApplyAngularOffsetByDegrees(float zDegrees)
    {
        if (widget == null) return;
        var e = widget.Transform.LocalEulerAngles;
        widget.Transform.LocalEulerAngles = new(e.X, e.Y, zDegrees);
    }

    public Color GetColourA() => GetColour(COLOUR_A_PROPERTY);

    public Color GetColourB() => GetColour(COLOUR_B_PROPERTY);

    public void SetColourA(Color zColour) => SetColour(zColour, ref prevColourA, COLOUR_A_PROPERTY);

    public void SetColourB(Color zColour) => SetColour(zColour, ref prevColourB, COLOUR_B_PROPERTY);

    /// <summary>Whether two colours agree in 8-bit steps (each channel times 255, truncated).</summary>
    public static bool Same(Color zColourA, Color zColourB)
        => (int)(zColourA.r * 255f) == (int)(zColourB.r * 255f)
           && (int)(zColourA.g * 255f) == (int)(zColourB.g * 255f)
           && (int)(zColourA.b * 255f) == (int)(zColourB.b * 255f)
           && (int)(zColourA.a * 255f) == (int)(zColourB.a * 255f);

    /// <summary>
    /// White stands in when the property cannot be written.
    /// </summary>
    private Color GetColour(string zProperty) => CanWrite(zProperty) ? activeMaterial!.GetColor(zProperty) : Color.White;

    private void SetColour(Color zColour, ref Color zPrevious, string zProperty)
    {
        if (activeMaterial == null || widget == null) return;
        // Compares in 8-bit steps, so going from 0.5 to 0.501 (both 127) writes nothing, while
        // 0.502 (128) does.
        if (Same(zColour, zPrevious)) return;
        zPrevious = zColour;
        if (!activeMaterial.HasProperty(zProperty)) return;
        activeMaterial.SetColor(zProperty, zColour);
        ShaderValuesChanged();
    }

    /// <summary>
    /// Must follow every material write, here and in the spiral view, so that the draw call
    /// receives the new values.
    /// </summary>
    protected void ShaderValuesChanged() => WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(widget);
}
