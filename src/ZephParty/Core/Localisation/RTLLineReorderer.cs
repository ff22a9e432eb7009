namespace ZephParty.Core.Localisation;

/// <summary>
/// One line of a right-to-left paragraph put into visual order: right-to-left runs reversed, left-to-right runs
/// (Latin words, numbers) kept in their own order, brackets mirrored inside right-to-left runs. A reduced form of
/// the standard bidirectional algorithm for a single line at right-to-left paragraph level, without embeddings.
/// </summary>
public static class RTLLineReorderer
{
    private enum BidiClass { L, R, EN, AN, ES, ET, CS, NSM, WS, ON }

    private static BidiClass Classify(char zChar)
    {
        if (zChar >= '0' && zChar <= '9') return BidiClass.EN;
        if (zChar >= '\u06F0' && zChar <= '\u06F9') return BidiClass.EN;
        if ((zChar >= '\u0660' && zChar <= '\u0669') || zChar == '\u066B' || zChar == '\u066C') return BidiClass.AN;
        switch (zChar)
        {
            case '\u200E': return BidiClass.L;
            case '\u200F': return BidiClass.R;
            case '+': case '-': return BidiClass.ES;
            case '#': case '$': case '%': case '\u00B0': case '\u00A3': case '\u20AC': case '\u066A': return BidiClass.ET;
            case ',': case '.': case ':': case '/': case '\u060C': case '\u00A0': return BidiClass.CS;
        }
        if (ArabicLetterShaper.IsTransparent(zChar)) return zChar == DruxRTLTextSpecialCases.ZERO_WIDTH_CHAR ? BidiClass.ON : BidiClass.NSM;
        if (char.IsWhiteSpace(zChar)) return BidiClass.WS;
        if (ZEPHWordWrapHelper.IsArabic(zChar) || (zChar >= '\u0590' && zChar <= '\u05FF')) return BidiClass.R;
        if (char.IsLetter(zChar)) return BidiClass.L;
        if (char.IsDigit(zChar)) return BidiClass.L;
        return BidiClass.ON;
    }

    private static bool IsNumber(BidiClass zClass) => zClass is BidiClass.EN or BidiClass.AN;

    /// <summary>The line in visual (drawing) order.</summary>
    public static string Reorder(string zLine) => Reorder(zLine, null);

    /// <summary>As <see cref="Reorder(string)"/>; <paramref name="zSources"/>, when given, receives for each drawn
    /// character the index of the line's character it is.</summary>
    public static string Reorder(string zLine, List<int>? zSources)
    {
        zSources?.Clear();
        if (string.IsNullOrEmpty(zLine)) return zLine ?? "";
        int n = zLine.Length;
        var types = new BidiClass[n];
        for (int i = 0; i < n; i++) types[i] = Classify(zLine[i]);

        // Marks take the class of what they sit on (the paragraph's right-to-left at the start).
        for (int i = 0; i < n; i++)
            if (types[i] == BidiClass.NSM) types[i] = i == 0 ? BidiClass.R : types[i - 1];

        // A single separator between two numbers of one kind joins them; terminators next to digits join them.
        for (int i = 1; i < n - 1; i++)
        {
            if (types[i] == BidiClass.CS && IsNumber(types[i - 1]) && types[i + 1] == types[i - 1]) types[i] = types[i - 1];
            else if (types[i] == BidiClass.ES && types[i - 1] == BidiClass.EN && types[i + 1] == BidiClass.EN) types[i] = BidiClass.EN;
        }
        for (int i = 0; i < n; i++)
        {
            if (types[i] != BidiClass.ET) continue;
            int end = i;
            while (end < n && types[end] == BidiClass.ET) end++;
            bool nearDigit = (i > 0 && types[i - 1] == BidiClass.EN) || (end < n && types[end] == BidiClass.EN);
            for (int k = i; k < end; k++) types[k] = nearDigit ? BidiClass.EN : BidiClass.ON;
            i = end - 1;
        }
        for (int i = 0; i < n; i++)
            if (types[i] is BidiClass.ES or BidiClass.CS or BidiClass.ET) types[i] = BidiClass.ON;

        // European digits after a left-to-right letter belong to its run.
        var lastStrong = BidiClass.R;
        for (int i = 0; i < n; i++)
        {
            if (types[i] is BidiClass.L or BidiClass.R) lastStrong = types[i];
            else if (types[i] == BidiClass.EN && lastStrong == BidiClass.L) types[i] = BidiClass.L;
        }

        // Neutrals take the direction of both sides when they agree (numbers count as right-to-left), else the
        // paragraph's.
        for (int i = 0; i < n; i++)
        {
            if (types[i] is not (BidiClass.WS or BidiClass.ON)) continue;
            int end = i;
            while (end < n && types[end] is BidiClass.WS or BidiClass.ON) end++;
            var before = i == 0 ? BidiClass.R : Strength(types[i - 1]);
            var after = end >= n ? BidiClass.R : Strength(types[end]);
            var resolved = before == after ? before : BidiClass.R;
            for (int k = i; k < end; k++) types[k] = resolved;
            i = end - 1;
        }

        var levels = new int[n];
        for (int i = 0; i < n; i++) levels[i] = types[i] == BidiClass.R ? 1 : 2;
        // Trailing white space stays at the paragraph's level.
        for (int i = n - 1; i >= 0 && char.IsWhiteSpace(zLine[i]); i--) levels[i] = 1;

        var chars = zLine.ToCharArray();
        var order = new int[n];
        for (int i = 0; i < n; i++) order[i] = i;
        for (int i = 0; i < n; i++)
            if (levels[i] == 1) chars[i] = Mirror(chars[i]);
        // Marks stay after their base in drawing order, where the font's zero-width marks expect them: a
        // right-to-left base with its marks is turned round now so that the whole-line reversal restores it.
        for (int i = 0; i < n; i++)
        {
            if (levels[i] != 1) continue;
            int end = i + 1;
            while (end < n && levels[end] == 1 && IsMark(zLine[end])) end++;
            if (end - i > 1) { Array.Reverse(chars, i, end - i); Array.Reverse(order, i, end - i); }
            i = end - 1;
        }
        // Reverse the left-to-right runs, then the whole line.
        for (int i = 0; i < n; i++)
        {
            if (levels[i] < 2) continue;
            int end = i;
            while (end < n && levels[end] >= 2) end++;
            Array.Reverse(chars, i, end - i);
            Array.Reverse(order, i, end - i);
            i = end - 1;
        }
        Array.Reverse(chars);
        Array.Reverse(order);
        zSources?.AddRange(order);
        return new string(chars);
    }

    private static bool IsMark(char zChar) => zChar != DruxRTLTextSpecialCases.ZERO_WIDTH_CHAR && ArabicLetterShaper.IsTransparent(zChar);

    private static BidiClass Strength(BidiClass zClass) => zClass == BidiClass.L ? BidiClass.L : BidiClass.R;

    private static char Mirror(char zChar) => zChar switch
    {
        '(' => ')', ')' => '(',
        '[' => ']', ']' => '[',
        '{' => '}', '}' => '{',
        '<' => '>', '>' => '<',
        '\u00AB' => '\u00BB', '\u00BB' => '\u00AB',
        '\u2039' => '\u203A', '\u203A' => '\u2039',
        _ => zChar,
    };

    /// <summary>European digits after an Arabic letter (the most recent strong letter) become Arabic-Indic digits;
    /// digits at the start or after a left-to-right letter stay.</summary>
    public static string ShapeDigitsByContext(string zLine)
    {
        if (string.IsNullOrEmpty(zLine)) return zLine ?? "";
        char[]? chars = null;
        bool arabicContext = false;
        for (int i = 0; i < zLine.Length; i++)
        {
            char c = zLine[i];
            if (c >= '0' && c <= '9')
            {
                if (!arabicContext) continue;
                chars ??= zLine.ToCharArray();
                chars[i] = (char)('\u0660' + (c - '0'));
                continue;
            }
            var type = Classify(c);
            if (type == BidiClass.R) arabicContext = ZEPHWordWrapHelper.IsArabic(c);
            else if (type == BidiClass.L) arabicContext = false;
        }
        return chars == null ? zLine : new string(chars);
    }
}
