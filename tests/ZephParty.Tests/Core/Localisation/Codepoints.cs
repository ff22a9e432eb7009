/*
 * Turns space-separated hex numbers into a string and a string back into such a list, one
 * four-digit group per UTF-16 unit, so a character beyond U+FFFF shows in Hex as two surrogate
 * groups.
 */
using System.Globalization;
using System.Text;

namespace ZephParty.Tests.Core.Localisation;

/// <summary>Texts written as code points ("FE91 0020 0041"), so expectations name exact letter forms.</summary>
internal static class Codepoints
{
    public static string Text(string zHex)
    {
        var sb = new StringBuilder();
        foreach (var part in zHex.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            sb.Append((char)int.Parse(part, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        return sb.ToString();
    }

    public static string Hex(string zText) => string.Join(' ', zText.Select(zChar => ((int)zChar).ToString("X4", CultureInfo.InvariantCulture)));
}
