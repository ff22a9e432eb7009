namespace ZephParty.Core.Localisation;

/// <summary>
/// The right-to-left conversion of one line of logical-order text into drawing order with contextual letter
/// forms: digits shaped by context, letters shaped, then the line reordered.
/// </summary>
public static class RTLTextConverter
{
    public enum eNumberFormat { NONE, CONTEXT }

    public enum eConvertDirection { FORWARD }

    public static string Convert(string zLine, eNumberFormat zNumberFormat = eNumberFormat.CONTEXT, eConvertDirection zDirection = eConvertDirection.FORWARD)
    {
        if (string.IsNullOrEmpty(zLine)) return zLine ?? "";
        var text = zNumberFormat == eNumberFormat.CONTEXT ? RTLLineReorderer.ShapeDigitsByContext(zLine) : zLine;
        text = ArabicLetterShaper.Shape(text);
        return RTLLineReorderer.Reorder(text);
    }
}
