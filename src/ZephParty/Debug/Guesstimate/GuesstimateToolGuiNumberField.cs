/*
 * Draws an immediate-mode text field and hands back the number the caller should keep. Each Draw
 * compares the caller's value with internalValue, shows either that value or the pending text, and
 * returns a newly accepted number or the old one. Both fields carry over between frames, so one
 * instance must serve one field, and the caller must pass the returned value into the next Draw or
 * the edit is undone.
 */
using System.Globalization;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Debug.Guesstimate;

/// <summary>
/// A text field for a number. A typed text that is already the value's own form applies at once; anything else
/// (out of range, "1.50", half-typed) waits until the field loses the keyboard focus, then is clamped and applied.
/// </summary>
public sealed class GuesstimateToolGuiNumberField
{
    private readonly ImmediateGui gui;
    private float internalValue;
    private readonly float min;
    private readonly float max;
    private readonly bool roundToInt;
    /// <summary>
    /// Null while the field shows the plain form of internalValue; otherwise the typed text that
    /// has not been applied yet.
    /// </summary>
    private string? ongoingValueFieldText;
    private readonly string guiControlId = Guid.NewGuid().ToString();

    public GuesstimateToolGuiNumberField(ImmediateGui zGui, float zInitialValue, float zMin, float zMax, bool zRoundToInt)
    {
        gui = zGui;
        internalValue = zInitialValue;
        min = zMin;
        max = zMax;
        roundToInt = zRoundToInt;
    }

    public string GuiControlId => guiControlId;

    public float Draw(float zCurrentValue) => DrawField(zCurrentValue);

    public float Draw(float zCurrentValue, Color zColor)
    {
        var previous = gui.Color;
        gui.Color = zColor;
        // The finally block restores the previous colour even when drawing throws, so the tint
        // cannot spill onto later controls.
        try { return DrawField(zCurrentValue); }
        finally { gui.Color = previous; }
    }

    private float DrawField(float zCurrentValue)
    {
        string shown;
        // A value changed by the caller wins over pending text, which is dropped here.
        if (zCurrentValue != internalValue)
        {
            internalValue = zCurrentValue;
            ongoingValueFieldText = null;
            shown = Format(internalValue);
        }
        else shown = ongoingValueFieldText ?? Format(internalValue);

        var text = gui.TextField(guiControlId, shown);
        var parsed = ParseFieldText(text);
        // Text is valid only if parsing, clamping, rounding and formatting give it back unchanged:
        // with limits 0 to 10, "7" passes, while "12" would come back as "10" and has to wait.
        var valid = parsed is { } p && Format(Process(p)) == text;
        if (valid && Process(parsed!.Value) != internalValue)
        {
            internalValue = Process(parsed.Value);
            ongoingValueFieldText = null;
            return internalValue;
        }
        if (!valid && text != shown) ongoingValueFieldText = text;
        if (ongoingValueFieldText != null && gui.FocusedControl != guiControlId)
            SetFieldTextIntoValueRegardless(ongoingValueFieldText);
        return internalValue;
    }

    public static float? ParseFieldText(string? zText)
    {
        if (string.IsNullOrEmpty(zText)) return null;
        return float.TryParse(zText, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value : null;
    }

    /// <summary>Commits a typed text whatever it is: unreadable text counts as 0.</summary>
    public void SetFieldTextIntoValueRegardless(string? zText)
    {
        // The fallback 0 is clamped as well, so with limits 5 to 10 an empty text commits 5.
        internalValue = Process(ParseFieldText(zText) ?? 0f);
        ongoingValueFieldText = null;
    }

    public float ClampToLimits(float zValue) => Math.Clamp(zValue, min, max);

    private float Process(float zValue)
    {
        var clamped = ClampToLimits(zValue);
        return roundToInt ? MathF.Round(clamped, MidpointRounding.ToEven) : clamped;
    }

    private static string Format(float zValue) => zValue.ToString(CultureInfo.InvariantCulture);
}
