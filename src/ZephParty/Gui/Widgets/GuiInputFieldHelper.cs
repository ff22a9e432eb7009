/*
 * Finds where overlong words need breaks in one pass over the text, then inserts the newlines in a
 * second.
 */
using System.Text;

namespace ZephParty.Gui.Widgets;

public static class GuiInputFieldHelper
{
    public const int DEFAULT_MAX_WORD_SIZE = 17;

    public static string BreakDownLongWords(string zText) => BreakDownLongWords(zText, DEFAULT_MAX_WORD_SIZE);

    /// <summary>Splits every word longer than the maximum into near-equal pieces on separate lines, so a label
    /// can wrap a name without spaces.</summary>
    public static string BreakDownLongWords(string zText, int zMaxWordSize)
    {
        if (string.IsNullOrEmpty(zText) || zMaxWordSize <= 0) return zText ?? "";
        var breaks = new List<int>();
        int s = 0;
        while (s < zText.Length)
        {
            int end = s;
            while (end < zText.Length && !char.IsWhiteSpace(zText[end])) end++;
            int n = end - s;
            if (n > zMaxWordSize)
            {
                int k = (n + zMaxWordSize - 1) / zMaxWordSize;
                // Rounding up both times keeps each piece within the maximum: 40 characters at 17
                // give k = 3 and p = 14, so pieces of 14, 14 and 12.
                int p = (n + k - 1) / k;
                for (int i = 1; i < k; i++) breaks.Add(s + i * p);
            }
            s = end + 1;
        }
        if (breaks.Count == 0) return zText;
        var sb = new StringBuilder(zText, zText.Length + breaks.Count);
        // The stored offsets refer to the unbroken text, and each newline already inserted shifts
        // the later ones by one.
        for (int i = 0; i < breaks.Count; i++) sb.Insert(breaks[i] + i, '\n');
        return sb.ToString();
    }
}
