using ZephParty.Engine.Gui;

namespace ZephParty.Core.Localisation;

/// <summary>The wrap entry of right-to-left labels: checks the label's region and line limit and hands the text to
/// <see cref="ZEPHWordWrapHelper.Wrap"/>.</summary>
public static class ZEPHLabelTextWrap
{
    private const int NO_LINE_LIMIT = 1000000;

    public static bool ZEPHWrapText(Label zLabel, string zText, out string zFinalText)
        => ZEPHWrapText(zLabel, zText, out zFinalText, true, false);

    /// <summary>False when the text does not fit the region (too many lines or a line too wide).</summary>
    public static bool ZEPHWrapText(Label zLabel, string zText, out string zFinalText, bool zKeepCharCount, bool zWrapLineColors)
    {
        int regionWidth = zLabel.RegionWidth;
        int regionHeight = zLabel.RegionHeight;
        float lineHeight = zLabel.FinalLineHeight;
        int maxLines = zLabel.MaxLineCount;
        if (regionWidth < 1 || regionHeight < 1 || lineHeight < 1f)
        {
            zFinalText = "";
            return false;
        }
        float usableHeight = maxLines > 0 ? MathF.Min(regionHeight, lineHeight * maxLines) : regionHeight;
        int lineLimit = (int)MathF.Floor(MathF.Min(maxLines > 0 ? maxLines : NO_LINE_LIMIT, usableHeight / lineHeight) + 0.01f);
        if (lineLimit == 0)
        {
            zFinalText = "";
            return false;
        }
        int fontSize = (int)MathF.Ceiling(zLabel.FinalFontSize * zLabel.FontScale);
        zFinalText = ZEPHWordWrapHelper.Wrap(zText ?? "", regionWidth, zLabel.Font, fontSize, zLabel.FontStyle, out int lineCount, out float maxLineWidth);
        return lineCount <= lineLimit && maxLineWidth <= regionWidth;
    }
}
