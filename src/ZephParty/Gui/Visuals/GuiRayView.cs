using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Visuals;

/// <summary>Rays drawn by the backdrop shader, turning at <see cref="Speed"/> radians per second. The angle lives
/// in the material's "_Offset".</summary>
public class GuiRayView : GuiDpiDependentMaterialEffectView
{
    public const string SUNBURST_POSITION_KEY = "SUNBURST_POSITION";
    public const string OFFSET_PROPERTY = "_Offset";
    public const string NUM_SEGMENTS_PROPERTY = "_NumSegments";
    public const float TWO_PI = 6.2831855f;

    public float speed;

    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    protected override void Update()
    {
        if (speed == 0f) return;
        float dt = World?.Time.DeltaTime ?? 0f;
        ApplyAngularOffset(RetrieveAngularOffset() + dt * speed);
    }

    public int GetNumSegments() => CanWrite(NUM_SEGMENTS_PROPERTY) ? activeMaterial!.GetInt(NUM_SEGMENTS_PROPERTY) : 0;

    public virtual float RetrieveAngularOffset()
        => CanWrite(OFFSET_PROPERTY) ? activeMaterial!.GetFloat(OFFSET_PROPERTY) : 0f;

    public virtual void ApplyAngularOffset(float zOffsetInRadians)
    {
        float a = FoldAngle(zOffsetInRadians);
        if (!CanWrite(OFFSET_PROPERTY)) return;
        activeMaterial!.SetFloat(OFFSET_PROPERTY, a);
        WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(widget);
    }

    /// <summary>Brings an angle beyond a whole turn back within one turn, keeping its sign.</summary>
    public static float FoldAngle(float zAngle)
    {
        if (zAngle > TWO_PI) return zAngle - MathF.Floor(zAngle / TWO_PI) * TWO_PI;
        if (zAngle < -TWO_PI) return zAngle + MathF.Floor(-zAngle / TWO_PI) * TWO_PI;
        return zAngle;
    }
}
