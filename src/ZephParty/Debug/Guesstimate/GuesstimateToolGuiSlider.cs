using ZephParty.Engine.Gui;

namespace ZephParty.Debug.Guesstimate;

/// <summary>
/// A slider that snaps to its step. A value set from outside is kept as it is, even off the step grid, until the
/// user moves the slider.
/// </summary>
public sealed class GuesstimateToolGuiSlider
{
    private readonly ImmediateGui gui;
    private float internalValue;
    private readonly float min;
    private readonly float max;
    private readonly float increment;
    private float? sliderValueLastDraw;
    private readonly string guiControlId = Guid.NewGuid().ToString();

    public GuesstimateToolGuiSlider(ImmediateGui zGui, float zInitialValue, float zMin, float zMax, float zIncrement)
    {
        gui = zGui;
        internalValue = zInitialValue;
        min = zMin;
        max = zMax;
        increment = zIncrement;
    }

    public string GuiControlId => guiControlId;

    public float Draw(float zCurrentValue)
    {
        if (zCurrentValue != internalValue)
        {
            internalValue = zCurrentValue;
            sliderValueLastDraw = null;
        }
        var snapped = Snap(gui.HorizontalSlider(guiControlId, internalValue, min, max), increment);
        if (sliderValueLastDraw is { } last && snapped != last) internalValue = snapped;
        sliderValueLastDraw = snapped;
        return internalValue;
    }

    public static float DrawRoundedFloatSlider(ImmediateGui zGui, string zControlName, float zValue, float zMin, float zMax, float zIncrement)
        => Snap(zGui.HorizontalSlider(zControlName, zValue, zMin, zMax), zIncrement);

    /// <summary>A step that is not a positive number would divide by zero: the position is then left as it is.</summary>
    private static float Snap(float zPosition, float zIncrement)
        => zIncrement > 0 && float.IsFinite(zIncrement)
            ? MathF.Round(zPosition / zIncrement, MidpointRounding.ToEven) * zIncrement
            : zPosition;
}
