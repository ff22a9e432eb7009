using System.Diagnostics.CodeAnalysis;
using System.Text;
using ZephParty.Engine.Gui;

namespace ZephParty.Core.Localisation;

/// <summary>
/// The right-to-left conversion of one line of logical-order text into drawing order with contextual letter
/// forms: digits shaped by context, letters shaped, then the line reordered. Colour markup is taken out first
/// and written again around the characters it covered, wherever the reordering put them.
/// </summary>
public static class RTLTextConverter
{
    public enum eNumberFormat { NONE, CONTEXT }

    public enum eConvertDirection { FORWARD }

    public static string Convert(string zLine, eNumberFormat zNumberFormat = eNumberFormat.CONTEXT, eConvertDirection zDirection = eConvertDirection.FORWARD)
    {
        if (string.IsNullOrEmpty(zLine)) return zLine ?? "";
        if (!TryTakeOutColours(zLine, out var plain, out var colours)) return ConvertPlain(zLine, zNumberFormat, null);
        var sources = new List<int>();
        var drawn = ConvertPlain(plain, zNumberFormat, sources);
        var sb = new StringBuilder(drawn.Length + 16);
        string? open = null;
        for (int i = 0; i < drawn.Length; i++)
        {
            var colour = colours[sources[i]];
            if (!ReferenceEquals(colour, open))
            {
                if (open != null) sb.Append("[-]");
                if (colour != null) sb.Append(colour);
                open = colour;
            }
            sb.Append(drawn[i]);
        }
        if (open != null) sb.Append("[-]");
        return sb.ToString();
    }

    private static string ConvertPlain(string zLine, eNumberFormat zNumberFormat, List<int>? zSources)
    {
        var text = zNumberFormat == eNumberFormat.CONTEXT ? RTLLineReorderer.ShapeDigitsByContext(zLine) : zLine;
        if (zSources == null) return RTLLineReorderer.Reorder(ArabicLetterShaper.Shape(text));
        var shapedSources = new List<int>();
        text = ArabicLetterShaper.Shape(text, shapedSources);
        var orderSources = new List<int>();
        text = RTLLineReorderer.Reorder(text, orderSources);
        foreach (int k in orderSources) zSources.Add(shapedSources[k]);
        return text;
    }

    /// <summary>The line without its colour markup, and for each remaining character the colour token it is drawn
    /// in (the innermost one; null for none). False when the line holds no colour markup.</summary>
    private static bool TryTakeOutColours(string zLine, out string zPlain, [NotNullWhen(true)] out List<string?>? zColours)
    {
        zPlain = zLine;
        zColours = null;
        // Most lines hold no markup at all: no list for them.
        if (zLine.IndexOf('[') < 0) return false;
        zColours = new List<string?>();
        var sb = new StringBuilder(zLine.Length);
        var stack = new Stack<string>();
        bool found = false;
        for (int i = 0; i < zLine.Length; i++)
        {
            var kind = TextMarkup.Parse(zLine, i, out int len, out _);
            if (kind == TextMarkup.TokenKind.Color)
            {
                stack.Push(zLine.Substring(i, len));
                found = true;
                i += len - 1;
                continue;
            }
            if (kind == TextMarkup.TokenKind.PopColor)
            {
                if (stack.Count > 0) stack.Pop();
                found = true;
                i += len - 1;
                continue;
            }
            sb.Append(zLine[i]);
            zColours.Add(stack.Count > 0 ? stack.Peek() : null);
        }
        zPlain = sb.ToString();
        return found;
    }
}
