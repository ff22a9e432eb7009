using System.Text;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;

namespace ZephParty.Core.Localisation;

/// <summary>
/// The one way to put a text on a label: a text with Arabic script sets the label up for right-to-left reading and
/// is converted line by line into drawing order with contextual letter forms; the label then wraps it through
/// <see cref="ZEPHWordWrapHelper"/>.
/// </summary>
public static partial class RTLHelper
{
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int refMinMobileFontSize = 50;
    public const int minMobileFontSize = 60;
    public const int refMinTabletFontSize = 40;
    public const int minTabletFontSize = 50;
    #pragma warning restore IDE1006
    public const int ARABIC_SPACING_X = 0;
    public const int ARABIC_SPACING_Y = 18;
    public const int ARABIC_SYMBOL_OFFSET_Y = -8;

    public static readonly RTLTextConverter.eNumberFormat numberFormatRTL = RTLTextConverter.eNumberFormat.CONTEXT;
    public static readonly RTLTextConverter.eConvertDirection convertDirectionRTL = RTLTextConverter.eConvertDirection.FORWARD;
    public static readonly char[] rtlEncodingChars = { '\u200F', '\u200E', '\u202A', '\u202B', '\u202C', '\u202D', '\u202E' };

    private static GuiFont? arabicSupportFont;

    /// <summary>Makes right-to-left labels wrap through the app's bidirectional wrap.</summary>
    public static void InstallWrapHook() => Label.RightToLeftWrapper ??= ZEPHLabelTextWrap.ZEPHWrapText;

    public static void SetLabelText(string? zText, Label? zLabel)
    {
        if (zLabel == null) return;
        var text = zText ?? "";
        bool requiresArabic = GetTextRequiresArabicLabel(text);
        EnsureCorrectAlignmentAndWrappingAndFont(zLabel, requiresArabic);
        zLabel.Text = ConvertText(text, requiresArabic);
    }

    /// <summary>Sets text a player or a console typed: shown as typed, its brackets never read as colour or underline.</summary>
    public static void SetPlainLabelText(string? zText, Label? zLabel)
    {
        if (zLabel == null) return;
        zLabel.SupportEncoding = false;
        SetLabelText(zText, zLabel);
    }

    public static bool GetTextRequiresArabicLabel(string? zText)
    {
        if (string.IsNullOrEmpty(zText)) return false;
        foreach (char c in zText)
            if (ZEPHWordWrapHelper.IsArabic(c)) return true;
        return false;
    }

    public static bool GetLocaleRequiresArabicLabel() => LocalisationManager.Instance?.CurrentLocaleRequiresRTL ?? false;

    /// <summary>Right alignment and pivot, right-to-left wrap, the Arabic font and material, readable sizes and
    /// Arabic spacing; a label is never set back.</summary>
    public static void EnsureCorrectAlignmentAndWrappingAndFont(Label zLabel, bool zRequiresArabic)
    {
        if (!zRequiresArabic) return;
        InstallWrapHook();
        if (zLabel.Alignment == TextAlignment.Left) zLabel.Alignment = TextAlignment.Right;
        var pivot = zLabel.Pivot switch
        {
            Pivot.TopLeft => Pivot.TopRight,
            Pivot.BottomLeft => Pivot.BottomRight,
            Pivot.Left => Pivot.Right,
            var other => other,
        };
        if (pivot != zLabel.Pivot)
        {
            // The label's rectangle stays where it is; only the point it grows from moves to its right edge.
            var before = zLabel.WorldCorners[0];
            zLabel.Pivot = pivot;
            zLabel.Transform.Position += before - zLabel.WorldCorners[0];
        }
        if (zLabel.WrapDirection == WrapDirection.LeftToRight) zLabel.WrapDirection = WrapDirection.RightToLeft;
        var provider = LocalisationFontProvider.Instance;
        if (provider != null && provider.NonArabicIceFontMaterial != null && zLabel.Material == provider.NonArabicIceFontMaterial)
            zLabel.Material = provider.ArabicIceFontMaterial;
        var font = ArabicSupportFont;
        if (font != null && zLabel.Font != font) zLabel.Font = font;
        zLabel.FontSize = RaiseFontSize(zLabel.FontSize, CurrentDeviceType());
        zLabel.SpacingX = ARABIC_SPACING_X;
        zLabel.SpacingY = ARABIC_SPACING_Y;
        zLabel.SymbolOffsetY = ARABIC_SYMBOL_OFFSET_Y;
    }

    /// <summary>Arabic needs larger type: sizes below the device's minimum are lifted above it.</summary>
    public static int RaiseFontSize(int zSize, eDeviceType zDeviceType)
    {
        switch (zDeviceType)
        {
            case eDeviceType.MOBILE:
                return zSize < minMobileFontSize ? Math.Max(zSize - refMinMobileFontSize, 0) + minMobileFontSize : zSize;
            case eDeviceType.TABLET:
                return zSize < minTabletFontSize ? Math.Max(zSize - refMinTabletFontSize, 0) + minTabletFontSize : zSize;
            default:
                return zSize;
        }
    }

    /// <summary>The font of the first font class that lists Arabic, asked for until there is one.</summary>
    public static GuiFont? ArabicSupportFont
    {
        get
        {
            if (arabicSupportFont == null) arabicSupportFont = LocalisationFontProvider.Instance?.GetCorrectFont(LocaleCode.ARABIC, null);
            return arabicSupportFont;
        }
    }

    /// <summary>Forgets the cached Arabic font (a new run of the app).</summary>
    internal static void ForgetArabicSupportFont() => arabicSupportFont = null;

    public static string ConvertText(string? zText, bool zRequiresArabic)
    {
        var text = zText ?? "";
        if (!zRequiresArabic)
        {
            // Not converted, so every protected run goes back where it was, whatever their number.
            var replaced = DruxRTLTextSpecialCases.ReplaceLatin(text, out var runs, true);
            return DruxRTLTextSpecialCases.ReinstateLatinInPlace(replaced, runs);
        }
        text = text.Trim();
        if (text.Length == 0) return "";
        text = DruxRTLTextSpecialCases.RemoveTrailingQuestionMark(text, out bool question);
        text = DruxRTLTextSpecialCases.ReplaceLatin(text, out var list);
        text = DruxRTLTextSpecialCases.ProcessSpecialCasesPrePlugin(text);
        text = PerLineConversion(text);
        text = DruxRTLTextSpecialCases.ProcessSpecialCasesPostPlugin(text);
        text = DruxRTLTextSpecialCases.ReinstateLatin(text, list);
        text = DruxRTLTextSpecialCases.ReinstateTrailingQuestionMark(text, question);
        return ScrubDirectionOverrides(text);
    }

    public static string PerLineConversion(string zText)
    {
        if (zText.IndexOf('\n') < 0) return RTLTextConverter.Convert(zText, numberFormatRTL, convertDirectionRTL);
        var sb = new StringBuilder(zText.Length);
        foreach (var piece in SplitLossless(zText, '\n'))
            sb.Append(piece == "\n" ? piece : RTLTextConverter.Convert(piece, numberFormatRTL, convertDirectionRTL));
        return sb.ToString();
    }

    /// <summary>The runs between occurrences of the character (empty ones left out) and each occurrence as a piece
    /// of its own, in order: joined, they give the input back.</summary>
    public static List<string> SplitLossless(string zString, char zChar)
    {
        var list = new List<string>();
        int start = 0;
        for (int i = 0; i <= zString.Length; i++)
        {
            if (i < zString.Length && zString[i] != zChar) continue;
            if (i > start) list.Add(zString.Substring(start, i - start));
            if (i < zString.Length) list.Add(zChar.ToString());
            start = i + 1;
        }
        return list;
    }

    public static string ScrubDirectionOverrides(string zString)
    {
        if (zString.IndexOfAny(rtlEncodingChars) < 0) return zString;
        var sb = new StringBuilder(zString.Length);
        foreach (char c in zString)
            if (Array.IndexOf(rtlEncodingChars, c) < 0) sb.Append(c);
        return sb.ToString();
    }

    public static string ConvertAllArabicNumbersToLatinNumbers(string? zInput)
    {
        if (string.IsNullOrEmpty(zInput)) return zInput ?? "";
        var chars = zInput.ToCharArray();
        for (int i = 0; i < chars.Length; i++) chars[i] = LatinVersionOfArabicNumber(chars[i]);
        return new string(chars);
    }

    public static char LatinVersionOfArabicNumber(char zChar)
        => zChar >= '\u0660' && zChar <= '\u0669' ? (char)('0' + (zChar - '\u0660')) : zChar;

    public static char ArabicVersionOfLatinNumber(char zChar)
        => zChar >= '0' && zChar <= '9' ? (char)('\u0660' + (zChar - '0')) : zChar;

    // The device type comes from the device's own information.
    private static partial eDeviceType CurrentDeviceType();
}
