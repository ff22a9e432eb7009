using System.Globalization;
using System.Text;

namespace ZephParty.Core.Localisation;

/// <summary>
/// Contextual letter forms for Arabic script in logical order: each joining letter takes its isolated, final,
/// initial or medial presentation form from its neighbours; lam followed by an alef becomes one lam-alef ligature.
/// Tashkeel and the zero width joiner (the app's underline marker) are transparent: they are skipped when looking
/// for neighbours and stay where they are.
/// </summary>
public static class ArabicLetterShaper
{
    private enum Joining { NONE, RIGHT, DUAL, CAUSING }

    private const char LAM = '\u0644';
    private const char ZERO_WIDTH_JOINER = DruxRTLTextSpecialCases.ZERO_WIDTH_CHAR;

    // Presentation forms in the order isolated, final, initial, medial (right-joining letters have two).
    private static readonly Dictionary<char, (Joining Type, char Isolated)> letters = BuildLetters();

    private static Dictionary<char, (Joining, char)> BuildLetters()
    {
        var d = new Dictionary<char, (Joining, char)>
        {
            ['\u0621'] = (Joining.NONE, '\uFE80'),
            ['\u0622'] = (Joining.RIGHT, '\uFE81'),
            ['\u0623'] = (Joining.RIGHT, '\uFE83'),
            ['\u0624'] = (Joining.RIGHT, '\uFE85'),
            ['\u0625'] = (Joining.RIGHT, '\uFE87'),
            ['\u0626'] = (Joining.DUAL, '\uFE89'),
            ['\u0627'] = (Joining.RIGHT, '\uFE8D'),
            ['\u0628'] = (Joining.DUAL, '\uFE8F'),
            ['\u0629'] = (Joining.RIGHT, '\uFE93'),
            ['\u062A'] = (Joining.DUAL, '\uFE95'),
            ['\u062B'] = (Joining.DUAL, '\uFE99'),
            ['\u062C'] = (Joining.DUAL, '\uFE9D'),
            ['\u062D'] = (Joining.DUAL, '\uFEA1'),
            ['\u062E'] = (Joining.DUAL, '\uFEA5'),
            ['\u062F'] = (Joining.RIGHT, '\uFEA9'),
            ['\u0630'] = (Joining.RIGHT, '\uFEAB'),
            ['\u0631'] = (Joining.RIGHT, '\uFEAD'),
            ['\u0632'] = (Joining.RIGHT, '\uFEAF'),
            ['\u0633'] = (Joining.DUAL, '\uFEB1'),
            ['\u0634'] = (Joining.DUAL, '\uFEB5'),
            ['\u0635'] = (Joining.DUAL, '\uFEB9'),
            ['\u0636'] = (Joining.DUAL, '\uFEBD'),
            ['\u0637'] = (Joining.DUAL, '\uFEC1'),
            ['\u0638'] = (Joining.DUAL, '\uFEC5'),
            ['\u0639'] = (Joining.DUAL, '\uFEC9'),
            ['\u063A'] = (Joining.DUAL, '\uFECD'),
            ['\u0640'] = (Joining.CAUSING, '\u0640'),
            ['\u0641'] = (Joining.DUAL, '\uFED1'),
            ['\u0642'] = (Joining.DUAL, '\uFED5'),
            ['\u0643'] = (Joining.DUAL, '\uFED9'),
            ['\u0644'] = (Joining.DUAL, '\uFEDD'),
            ['\u0645'] = (Joining.DUAL, '\uFEE1'),
            ['\u0646'] = (Joining.DUAL, '\uFEE5'),
            ['\u0647'] = (Joining.DUAL, '\uFEE9'),
            ['\u0648'] = (Joining.RIGHT, '\uFEED'),
            ['\u0649'] = (Joining.RIGHT, '\uFEEF'),
            ['\u064A'] = (Joining.DUAL, '\uFEF1'),
            // Letters of neighbouring languages with forms in presentation forms A.
            ['\u0671'] = (Joining.RIGHT, '\uFB50'),
            ['\u067E'] = (Joining.DUAL, '\uFB56'),
            ['\u0686'] = (Joining.DUAL, '\uFB7A'),
            ['\u0698'] = (Joining.RIGHT, '\uFB8A'),
            ['\u06A9'] = (Joining.DUAL, '\uFB8E'),
            ['\u06AF'] = (Joining.DUAL, '\uFB92'),
            ['\u06CC'] = (Joining.DUAL, '\uFBFC'),
        };
        return d;
    }

    /// <summary>Isolated lam-alef ligature for each alef; the final form is one more.</summary>
    private static char? LamAlefLigature(char zAlef) => zAlef switch
    {
        '\u0622' => '\uFEF5',
        '\u0623' => '\uFEF7',
        '\u0625' => '\uFEF9',
        '\u0627' => '\uFEFB',
        _ => null,
    };

    /// <summary>Marks that do not take part in joining.</summary>
    public static bool IsTransparent(char zChar)
    {
        if (zChar == ZERO_WIDTH_JOINER) return true;
        var category = CharUnicodeInfo.GetUnicodeCategory(zChar);
        return category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
    }

    private static Joining JoiningOf(char zChar) => letters.TryGetValue(zChar, out var e) ? e.Type : Joining.NONE;

    private static bool JoinsForward(Joining zType) => zType is Joining.DUAL or Joining.CAUSING;

    private static bool JoinsBackward(Joining zType) => zType is Joining.DUAL or Joining.RIGHT or Joining.CAUSING;

    /// <summary>The text with every joining letter in its contextual presentation form.</summary>
    public static string Shape(string zText) => Shape(zText, null);

    /// <summary>As <see cref="Shape(string)"/>; <paramref name="zSources"/>, when given, receives for each output
    /// character the index of the input character it came from (a ligature counts as its lam).</summary>
    public static string Shape(string zText, List<int>? zSources)
    {
        zSources?.Clear();
        if (string.IsNullOrEmpty(zText)) return zText ?? "";
        var sb = new StringBuilder(zText.Length);
        int n = zText.Length;
        var skip = new bool[n];
        for (int i = 0; i < n; i++)
        {
            if (skip[i]) continue;
            char c = zText[i];
            if (!letters.TryGetValue(c, out var entry))
            {
                sb.Append(c);
                zSources?.Add(i);
                continue;
            }
            int prev = Neighbour(zText, i, -1);
            int next = Neighbour(zText, i, +1);
            bool joinsPrev = prev >= 0 && JoinsForward(JoiningOf(zText[prev])) && JoinsBackward(entry.Type);
            if (c == LAM && next >= 0 && LamAlefLigature(zText[next]) is char ligature)
            {
                sb.Append(joinsPrev ? (char)(ligature + 1) : ligature);
                zSources?.Add(i);
                skip[next] = true;
                // Marks between lam and alef belong to the ligature and follow it.
                for (int k = i + 1; k < next; k++) { sb.Append(zText[k]); zSources?.Add(k); skip[k] = true; }
                continue;
            }
            bool joinsNext = entry.Type == Joining.DUAL && next >= 0 && JoinsBackward(JoiningOf(zText[next]));
            if (entry.Type == Joining.CAUSING || entry.Type == Joining.NONE)
            {
                sb.Append(entry.Isolated);
                zSources?.Add(i);
                continue;
            }
            int form = joinsPrev ? (joinsNext ? 3 : 1) : (joinsNext ? 2 : 0);
            sb.Append((char)(entry.Isolated + form));
            zSources?.Add(i);
        }
        return sb.ToString();
    }

    private static int Neighbour(string zText, int zIndex, int zStep)
    {
        for (int k = zIndex + zStep; k >= 0 && k < zText.Length; k += zStep)
        {
            if (IsTransparent(zText[k])) continue;
            return k;
        }
        return -1;
    }
}
