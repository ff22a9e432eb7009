using System.Globalization;

namespace ZephParty.Debug.Tools;

/// <summary>How the debug read-outs show a number: as a whole number, or the platform's text for a value that is not finite.</summary>
public static class DebugNumberText
{
    public static string WholeNumber(float zValue)
        => float.IsFinite(zValue) ? MathF.Round(zValue).ToString("0", CultureInfo.InvariantCulture) : zValue.ToString(CultureInfo.InvariantCulture);
}
