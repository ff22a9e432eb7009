using System.Text;

namespace ZephParty.Core.Localisation;

/// <summary>
/// What the right-to-left conversion must not see (left-to-right runs, a trailing question mark, underline markup,
/// line-break markup) is protected before it and restored after it; a few letter forms next to letters that do not
/// join forward are corrected after it.
/// </summary>
public static class DruxRTLTextSpecialCases
{
    public const char ZERO_WIDTH_CHAR = '\u200D';
    public static readonly string ZeroWidthString = ZERO_WIDTH_CHAR.ToString();
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const string NewlineReplaceTarget = "{n}";
    public const string Newline = "\n";
    public const string UnderlineReplaceStart = "[u]";
    public const string UnderlineReplaceEnd = "[/u]";
    public const char openBracket = '<';
    public const char closeBracket = '>';
    #pragma warning restore IDE1006
    public const char QUESTION_MARK = '?';
    public const char ARABIC_QUESTION_MARK = '\u061F';

    private const char HAMZA_ISOLATED = '\uFE80';
    private const char HAMZA = '\u0621';
    private const char ALEF_FINAL = '\uFE8E';
    private const char ALEF = '\u0627';
    private const char SHADDA = '\u0651';
    private const char FATHATAN = '\u064B';
    private const char LAM_INITIAL = '\uFEDF';
    private const char LAM_ALEF_ISOLATED = '\uFEFB';
    private const char LAM_ALEF_HAMZA_ABOVE_ISOLATED = '\uFEF7';

    /// <summary>Placeholders of protected runs: Greek alpha to kappa.</summary>
    public static readonly char[] latinReplacementChars =
        { '\u03B1', '\u03B2', '\u03B3', '\u03B4', '\u03B5', '\u03B6', '\u03B7', '\u03B8', '\u03B9', '\u03BA' };

    public static readonly IReadOnlyList<CharSwap> charSwapList = new CharSwap[]
    {
        new('\uFEF4', '\uFEF3'),
        new('\uFEE6', '\u0646'),
        new('\uFEDE', '\u0644'),
        new('\uFEE0', '\uFEDF'),
        new('\uFE90', '\u0628'),
        new('\uFEB4', '\uFEB3'),
        new('\uFEAE', '\u0631'),
    };

    public static readonly HashSet<char> alefs = new()
    {
        '\u0627', '\u0649', '\u0671', '\u0622', '\u0623', '\u0625', '\u0672', '\u0673', '\u0773', '\u0774', '\u0675',
        '\uFE8D', '\uFE8E', '\uFB50', '\uFB51', '\uFEEF', '\uFEF0', '\uFE81', '\uFE82', '\uFE83', '\uFE84', '\uFE87',
        '\uFE88', '\u0670', '\u08AD', '\uFBE9', '\uFBE8',
    };
    public static readonly HashSet<char> zains = new() { '\u0632', '\u08B2', '\uFEAF', '\uFEB0' };
    public static readonly HashSet<char> thals = new() { '\u0630', '\uFEAB', '\uFEAC' };
    public static readonly HashSet<char> rehs = new()
    {
        '\u0631', '\u0693', '\u075B', '\u08AA', '\u0692', '\u0694', '\u06EF', '\u076C', '\u0695', '\u0697', '\u0699',
        '\u08B9', '\u076B', '\u0696', '\u0771', '\uFEAD', '\uFEAE',
    };
    public static readonly HashSet<char> dals = new()
    {
        '\u062F', '\u0689', '\u068A', '\u06EE', '\u0690', '\u08AE', '\u068F', '\u075A', '\u068B', '\u0759', '\uFEA9', '\uFEAA',
    };
    public static readonly HashSet<char> waws = new()
    {
        '\u0648', '\u06C4', '\u0624', '\u06CF', '\u08AB', '\u06CA', '\u0778', '\u0779', '\u08B1', '\u0676', '\uFEED',
        '\uFEEE', '\uFE85', '\uFE86',
    };

    public static bool Contains(HashSet<char> zSet, char zChar) => zSet.Contains(zChar);

    /// <summary>A letter that does not join to the following letter.</summary>
    public static bool IsCharSpecial6(char zChar)
        => Contains(alefs, zChar) || Contains(zains, zChar) || Contains(thals, zChar) || Contains(rehs, zChar)
           || Contains(dals, zChar) || Contains(waws, zChar);

    public static bool IsCharSpecialTanweenType(char zChar) => zChar is SHADDA or FATHATAN;

    public static bool IsSpecialComboChar(char zChar) => zChar == LAM_ALEF_HAMZA_ABOVE_ISOLATED;

    // ---- trailing question mark ---------------------------------------------------------------------------

    public static string RemoveTrailingQuestionMark(string zText, out bool zHadQuestionMark)
    {
        var text = zText.Trim();
        zHadQuestionMark = text.Length > 0 && (text[^1] == QUESTION_MARK || text[^1] == ARABIC_QUESTION_MARK);
        return zHadQuestionMark ? text.Substring(0, text.Length - 1) : text;
    }

    /// <summary>The mark goes in front: the end of a right-to-left sentence is its left end in drawing order.</summary>
    public static string ReinstateTrailingQuestionMark(string zText, bool zHadQuestionMark)
        => zHadQuestionMark ? ARABIC_QUESTION_MARK + zText : zText;

    // ---- left-to-right runs -------------------------------------------------------------------------------

    /// <summary>Runs between "&lt;" and "&gt;" become one placeholder each (brackets dropped). Only as many runs as
    /// there are placeholders are protected; further runs stay as written.</summary>
    public static string ReplaceLatin(string zText, out List<LatinReplacement> zList) => ReplaceLatin(zText, out zList, false);

    /// <summary>With <paramref name="zEveryRun"/> placeholders are reused past the tenth run; only an in-place
    /// restore (<see cref="ReinstateLatinInPlace"/>) can tell such runs apart.</summary>
    public static string ReplaceLatin(string zText, out List<LatinReplacement> zList, bool zEveryRun)
    {
        zList = new List<LatinReplacement>();
        var opens = new List<int>();
        var closes = new List<int>();
        for (int i = 0; i < zText.Length; i++)
        {
            if (zText[i] == openBracket) opens.Add(i);
            else if (zText[i] == closeBracket && closes.Count < opens.Count) closes.Add(i);
        }
        var sb = new StringBuilder(zText.Length);
        int copyFrom = 0;
        for (int k = 0; k < opens.Count && k < closes.Count && (zEveryRun || k < latinReplacementChars.Length); k++)
        {
            int a = opens[k], b = closes[k];
            if (b <= a || a < copyFrom) break;
            sb.Append(zText, copyFrom, a - copyFrom);
            zList.Add(new LatinReplacement
            {
                replacedWith = latinReplacementChars[k % latinReplacementChars.Length],
                contents = zText.Substring(a + 1, b - a - 1),
                placeholderIndex = sb.Length,
            });
            sb.Append(latinReplacementChars[k % latinReplacementChars.Length]);
            copyFrom = b + 1;
        }
        sb.Append(zText, copyFrom, zText.Length - copyFrom);
        return sb.ToString();
    }

    /// <summary>After the conversion each placeholder stands where its run goes (the last run usually leftmost,
    /// but runs separated only by blanks stay in text order): each is replaced by its run, followed by a blank
    /// when a non-blank character follows. Each placeholder is restored once.</summary>
    public static string ReinstateLatin(string zText, List<LatinReplacement> zList)
    {
        if (zList.Count == 0) return zText;
        var pending = new List<LatinReplacement>(zList);
        var sb = new StringBuilder(zText.Length + 16);
        for (int i = 0; i < zText.Length; i++)
        {
            char c = zText[i];
            // Last to first, as the runs usually come after the conversion.
            int at = pending.FindLastIndex(zRun => zRun.replacedWith == c);
            if (at >= 0)
            {
                sb.Append(pending[at].contents);
                if (i + 1 < zText.Length && !char.IsWhiteSpace(zText[i + 1])) sb.Append(' ');
                pending.RemoveAt(at);
                continue;
            }
            sb.Append(c);
        }
        return sb.ToString();
    }

    /// <summary>For text that was not converted: every run back where its placeholder stands, in any number.</summary>
    public static string ReinstateLatinInPlace(string zText, List<LatinReplacement> zList)
    {
        if (zList.Count == 0) return zText;
        var sb = new StringBuilder(zText);
        for (int k = zList.Count - 1; k >= 0; k--)
        {
            var run = zList[k];
            if (run.placeholderIndex < sb.Length && sb[run.placeholderIndex] == run.replacedWith)
                sb.Remove(run.placeholderIndex, 1).Insert(run.placeholderIndex, run.contents);
        }
        return sb.ToString();
    }

    // ---- before and after the conversion ------------------------------------------------------------------

    public static string ProcessSpecialCasesPrePlugin(string zText) => ReplaceUnderlines(ReplaceNewLines(zText));

    public static string ReplaceNewLines(string zText) => zText.Replace(NewlineReplaceTarget, Newline, StringComparison.Ordinal);

    public static string ReplaceUnderlines(string zText)
        => zText.Replace(UnderlineReplaceStart, ZeroWidthString, StringComparison.Ordinal)
            .Replace(UnderlineReplaceEnd, ZeroWidthString, StringComparison.Ordinal);

    /// <summary>Corrections of letter forms in converted (drawing-order) text; each test reads the text as the
    /// conversion gave it.</summary>
    public static string ProcessSpecialCasesPostPlugin(string zText)
    {
        var sb = new StringBuilder(zText.Length);
        for (int i = 0; i < zText.Length; i++)
        {
            int skip = 0;
            char c = SpecialHamzaReplacement(zText[i]);
            c = SpecialCharPairReplacement(zText, i, c);
            c = SpecialAlefTanweenReplacementTest(zText, i, c);
            c = SpecialQuestionAlefTanweenUShapeTest(zText, i, c, ref skip);
            sb.Append(c);
            i += skip;
        }
        return sb.ToString();
    }

    public static char SpecialHamzaReplacement(char zChar) => zChar == HAMZA_ISOLATED ? HAMZA : zChar;

    /// <summary>A form that joins backward after a letter that does not join forward. In drawing order the letter
    /// read just before text[i] is text[i+1], or text[i+2] when a mark sits between them; a non-joining letter
    /// further away says nothing about text[i].</summary>
    public static char SpecialCharPairReplacement(string zText, int zIndex, char zCurrent)
    {
        if (zIndex + 2 >= zText.Length) return zCurrent;
        foreach (var pair in charSwapList)
        {
            if (pair.test != zText[zIndex]) continue;
            char before = zText[zIndex + 1];
            char beyond = zText[zIndex + 2];
            bool precedingDoesNotJoin = IsCharSpecial6(before)
                || (ArabicLetterShaper.IsTransparent(before) && (IsCharSpecial6(beyond) || IsSpecialComboChar(beyond)));
            return precedingDoesNotJoin ? pair.swap : zCurrent;
        }
        return zCurrent;
    }

    public static char SpecialAlefTanweenReplacementTest(string zText, int zIndex, char zCurrent)
    {
        if (zIndex + 2 >= zText.Length) return zCurrent;
        if (zText[zIndex] == ALEF_FINAL && IsCharSpecialTanweenType(zText[zIndex + 1]) && IsCharSpecial6(zText[zIndex + 2])) return ALEF;
        return zCurrent;
    }

    public static char SpecialQuestionAlefTanweenUShapeTest(string zText, int zIndex, char zCurrent, ref int zSkip)
    {
        if (zIndex + 2 >= zText.Length) return zCurrent;
        if (zText[zIndex] == ALEF_FINAL && IsCharSpecialTanweenType(zText[zIndex + 1]) && zText[zIndex + 2] == LAM_INITIAL)
        {
            zSkip = 2;
            return LAM_ALEF_ISOLATED;
        }
        return zCurrent;
    }

    /// <summary>A final-form alef followed by a non-joining letter becomes the plain alef (nothing calls it).</summary>
    public static string SpecialAlefReplacementTest(string zText)
    {
        var chars = zText.ToCharArray();
        for (int i = 0; i + 1 < chars.Length; i++)
            if (zText[i] == ALEF_FINAL && IsCharSpecial6(zText[i + 1])) chars[i] = ALEF;
        return new string(chars);
    }

    /// <summary>Underline markers back to markup, "[u]" and "[/u]" alternately from the start.</summary>
    public static string ProcessSpecialCasesPostWrap(string zText) => ReinstateUnderlines(zText);

    public static string ReinstateUnderlines(string zText)
    {
        if (zText.IndexOf(ZERO_WIDTH_CHAR) < 0) return zText;
        var sb = new StringBuilder(zText.Length + 16);
        bool open = true;
        foreach (char c in zText)
        {
            if (c != ZERO_WIDTH_CHAR) { sb.Append(c); continue; }
            sb.Append(open ? UnderlineReplaceStart : UnderlineReplaceEnd);
            open = !open;
        }
        return sb.ToString();
    }
}
