using ZephParty.Engine.Mathx;

namespace ZephParty.Engine.Gui;

/// <summary>The inline markup labels read: "[RRGGBB]" (or "[RRGGBBAA]") starts a colour, "[-]" ends it, "[u]" and
/// "[/u]" start and end an underline.</summary>
public static class TextMarkup
{
    public enum TokenKind { None, Color, PopColor, UnderlineOn, UnderlineOff }

    /// <summary>Characters in the longest token, "[RRGGBBAA]".</summary>
    public const int LONGEST_TOKEN = 10;

    /// <summary>The markup token at an index, with its length; <see cref="TokenKind.None"/> when none starts there.</summary>
    public static TokenKind Parse(string zText, int zIndex, out int zLength, out Color zColor)
    {
        zLength = 0;
        zColor = Color.White;
        if (zIndex >= zText.Length || zText[zIndex] != '[') return TokenKind.None;
        // The longest token, "[RRGGBBAA]", closes 9 characters on: looking further would only find a bracket that
        // makes no token, and made every bracket of a long text a walk to its end.
        int close = zText.IndexOf(']', zIndex + 1, Math.Min(LONGEST_TOKEN - 1, zText.Length - zIndex - 1));
        if (close < 0) return TokenKind.None;
        var inner = zText.AsSpan(zIndex + 1, close - zIndex - 1);
        zLength = close - zIndex + 1;
        if (inner.SequenceEqual("-")) return TokenKind.PopColor;
        if (inner.SequenceEqual("u")) return TokenKind.UnderlineOn;
        if (inner.SequenceEqual("/u")) return TokenKind.UnderlineOff;
        if ((inner.Length == 6 || inner.Length == 8) && TryParseHex(inner, out zColor)) return TokenKind.Color;
        zLength = 0;
        return TokenKind.None;
    }

    /// <summary>A colour from "RRGGBB" or "RRGGBBAA".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> zHex, out Color zColor)
    {
        zColor = Color.White;
        if (zHex.Length != 6 && zHex.Length != 8) return false;
        Span<byte> v = stackalloc byte[] { 0, 0, 0, 255 };
        for (int i = 0; i < zHex.Length / 2; i++)
        {
            int hi = HexValue(zHex[i * 2]), lo = HexValue(zHex[i * 2 + 1]);
            if (hi < 0 || lo < 0) return false;
            v[i] = (byte)(hi * 16 + lo);
        }
        zColor = new Color32(v[0], v[1], v[2], v[3]);
        return true;
    }

    private static int HexValue(char zC) => zC switch
    {
        >= '0' and <= '9' => zC - '0',
        >= 'a' and <= 'f' => zC - 'a' + 10,
        >= 'A' and <= 'F' => zC - 'A' + 10,
        _ => -1,
    };

    /// <summary>The text without its markup.</summary>
    public static string Strip(string zText)
    {
        if (zText.IndexOf('[') < 0) return zText;
        var sb = new System.Text.StringBuilder(zText.Length);
        for (int i = 0; i < zText.Length; i++)
        {
            if (Parse(zText, i, out int len, out _) != TokenKind.None) { i += len - 1; continue; }
            sb.Append(zText[i]);
        }
        return sb.ToString();
    }

    /// <summary>"[RRGGBB]" + text + "[-]".</summary>
    public static string Wrap(string zText, Color zColor)
    {
        Color32 c = zColor;
        return $"[{c.r:X2}{c.g:X2}{c.b:X2}]{zText}[-]";
    }
}
