/*
 * Breaks converted right-to-left text into lines that fit a pixel width and reports the line count
 * and widest line, which the label's wrap entry compares with its region. Wrap sets the font
 * state, splits the text at newlines and sends each non-empty paragraph through three steps: words
 * into direction groups, groups into lines, lines into one string. The steps pass their results
 * through per-thread lists and fields instead of parameters, so they must run in that order on one
 * thread. The character tests at the top also serve the converter and the line reorderer.
 */
using System.Globalization;
using System.Text;
using ZephParty.Engine.Gui;

namespace ZephParty.Core.Localisation;

/// <summary>
/// Word wrap of text already in drawing order (right-to-left): lines are rebuilt word by word in reading order,
/// the first words read on the first line, runs of left-to-right words (Latin, numbers) kept in their own order.
/// Words are measured with the label's font and never broken.
/// </summary>
public static class ZEPHWordWrapHelper
{
    // The underline marker of the conversion: the two must agree.
    public const char ZERO_WIDTH_CHAR = DruxRTLTextSpecialCases.ZERO_WIDTH_CHAR;
    public const string SPECIAL_END_QUESTION_MARK = "\u061F";

    // One wrap at a time per thread.
    [ThreadStatic] private static List<WordDirectionGroup>? perThreadWordGroups;
    [ThreadStatic] private static List<string>? perThreadLines;
    /// <summary>
    /// True while a multi-word underline span is open; cleared at the start of each paragraph, so a
    /// span does not carry over a newline.
    /// </summary>
    [ThreadStatic] private static bool ongoingUnderline;
    /// <summary>
    /// Reset once per Wrap, not per paragraph, so it ends as the widest line of the whole text.
    /// </summary>
    [ThreadStatic] private static float cachedMaxLineWidth;
    /// <summary>
    /// Index in the line being built where the next left-to-right word goes; meaningful only within
    /// one left-to-right group.
    /// </summary>
    [ThreadStatic] private static int insertPos;
    [ThreadStatic] private static GuiFont? font;
    [ThreadStatic] private static int fontSize;
    [ThreadStatic] private static FontStyle fontStyle;

    /// <summary>
    /// Created on first use because an initialiser on a ThreadStatic field runs on one thread only
    /// and would leave null on the others.
    /// </summary>
    private static List<WordDirectionGroup> wordGroups => perThreadWordGroups ??= new List<WordDirectionGroup>();
    private static List<string> lines => perThreadLines ??= new List<string>();

    /// <summary>The groups of the last paragraph collected, for inspection.</summary>
    internal static IReadOnlyList<WordDirectionGroup> WordGroups => wordGroups;

    /// <summary>
    /// The last two ranges are the presentation forms; without them letters already shaped for
    /// drawing would not count as Arabic and their words would be laid out left to right.
    /// </summary>
    public static bool IsArabic(char zChar)
        => (zChar >= '\u0600' && zChar <= '\u06FF') || (zChar >= '\u0750' && zChar <= '\u077F')
           || (zChar >= '\u08A0' && zChar <= '\u08FF') || (zChar >= '\uFB50' && zChar <= '\uFDFF')
           || (zChar >= '\uFE70' && zChar <= '\uFEFF');

    public static bool IsPunctuation(char zChar) => char.GetUnicodeCategory(zChar) is UnicodeCategory.ConnectorPunctuation
        or UnicodeCategory.DashPunctuation or UnicodeCategory.OpenPunctuation or UnicodeCategory.ClosePunctuation
        or UnicodeCategory.InitialQuotePunctuation or UnicodeCategory.FinalQuotePunctuation or UnicodeCategory.OtherPunctuation;

    public static bool IsHex(char zChar) => char.IsAsciiHexDigit(zChar);

    /// <summary>
    /// True for the newline alone; word splitting uses char.IsWhiteSpace instead.
    /// </summary>
    public static bool IsSpace(char zChar) => zChar == '\n';

    public static string Reverse(string zString)
    {
        var chars = zString.ToCharArray();
        Array.Reverse(chars);
        return new string(chars);
    }

    public static int Count(string zString, char zChar)
    {
        int n = 0;
        foreach (char c in zString) if (c == zChar) n++;
        return n;
    }

    /// <summary>The text wrapped to the width, with its line count and the widest line measured.</summary>
    public static string Wrap(string zText, float zMaxWidth, GuiFont? zFont, int zFontSize, FontStyle zFontStyle, out int zLineCount, out float zMaxLineWidth)
    {
        cachedMaxLineWidth = 0f;
        SetupFontData(zText, zFont, zFontSize, zFontStyle);
        var result = new StringBuilder(zText.Length + 8);
        var paragraphs = zText.Split('\n');
        for (int p = 0; p < paragraphs.Length; p++)
        {
            // An empty paragraph adds no text but keeps its newline, so blank lines survive and
            // are counted: "a\n\nb" gives three lines.
            if (paragraphs[p].Length > 0) result.Append(WrapParagraph(paragraphs[p], zMaxWidth));
            if (p < paragraphs.Length - 1) result.Append('\n');
        }
        var text = result.ToString();
        // Counted after wrapping, so it includes both the newlines of the input and those added by
        // breaks; empty text counts as one line.
        zLineCount = Count(text, '\n') + 1;
        zMaxLineWidth = cachedMaxLineWidth;
        font = null;
        fontSize = 0;
        fontStyle = FontStyle.Normal;
        return DruxRTLTextSpecialCases.ProcessSpecialCasesPostWrap(text);
    }

    private static void SetupFontData(string zText, GuiFont? zFont, int zFontSize, FontStyle zFontStyle)
    {
        font = zFont;
        fontSize = zFontSize;
        fontStyle = zFontStyle;
        font?.RequestCharacters(zText, zFontSize);
    }

    public static string WrapParagraph(string zText, float zMaxWidth)
    {
        ProcessStringIntoWordGroups(zText);
        ProcessGroupsIntoLines(zMaxWidth);
        return ConvertLinesToFinalString();
    }

    /// <summary>
    /// Without a font each width is 0, so no line breaks for a non-negative limit. Wrap clears the
    /// font when it ends, so a measurement made outside it gets 0 as well.
    /// </summary>
    public static float GetGlyphSize(char zChar) => font == null ? 0f : font.GetAdvance(zChar, fontSize);

    public static float GetWordGlyphSize(string zString, bool zIncludeFollowingSpace)
    {
        float w = 0f;
        foreach (char c in zString) w += GetGlyphSize(c);
        if (zIncludeFollowingSpace) w += GetGlyphSize(' ');
        return w;
    }

    // ---- words --------------------------------------------------------------------------------------------

    /// <summary>Words from the right end leftwards: the reading order of right-to-left text.</summary>
    public static void ProcessStringIntoWordGroups(string zText)
    {
        ongoingUnderline = false;
        wordGroups.Clear();
        var word = new StringBuilder();
        for (int i = zText.Length - 1; i >= 0; i--)
        {
            char c = zText[i];
            if (char.IsWhiteSpace(c))
            {
                AddCollectedWord(word);
                continue;
            }
            // In drawing order the left end is where the sentence ends, so a question mark at
            // index 0 closes the paragraph. The word beside it is stored first, then the mark
            // follows as a word of its own, in its Arabic form whichever form it had.
            if (i == 0 && (c == DruxRTLTextSpecialCases.QUESTION_MARK || c == DruxRTLTextSpecialCases.ARABIC_QUESTION_MARK))
            {
                AddCollectedWord(word);
                AddWordToCurrentGroup(SPECIAL_END_QUESTION_MARK, false, true);
                continue;
            }
            // Characters arrive right to left, so inserting at the front keeps the word's drawn
            // order.
            word.Insert(0, c);
        }
        AddCollectedWord(word);
    }

    private static void AddCollectedWord(StringBuilder zWord)
    {
        if (zWord.Length == 0) return;
        var text = zWord.ToString();
        zWord.Clear();
        // The underline test runs before the word is built and may flip ongoingUnderline, which
        // BuildWordObject then reads.
        AddWordToCurrentGroup(text, DetermineUnderlineContext(text), false);
    }

    /// <summary>A word with one marker starts or ends an underline span over several words (the words between
    /// are underlined too); a word with two or more markers is a span of its own.</summary>
    public static bool DetermineUnderlineContext(string zWord)
    {
        int markers = Count(zWord, ZERO_WIDTH_CHAR);
        if (markers == 0) return false;
        ongoingUnderline = markers == 1 ? !ongoingUnderline : ongoingUnderline;
        return true;
    }

    private static WordDirectionGroup? CurrentGroup => wordGroups.Count == 0 ? null : wordGroups[^1];

    /// <summary>
    /// Skips leading punctuation and judges by the first other character, so "(abc)" is left to
    /// right. Words of punctuation alone, or of digits and punctuation, join the group before them:
    /// "12" after Arabic words stays right to left, but as the paragraph's first word it is left to
    /// right. The result depends on the groups so far, so words must come in reading order.
    /// </summary>
    public static eWordDirection DetermineWordDirection(string zWord)
    {
        var group = CurrentGroup;
        int first = -1;
        for (int i = 0; i < zWord.Length; i++)
            if (!IsPunctuation(zWord[i])) { first = i; break; }
        if (first < 0) return group?.direction ?? eWordDirection.RIGHT_LEFT;
        if (IsArabic(zWord[first])) return eWordDirection.RIGHT_LEFT;
        if (group != null)
        {
            bool numeric = true;
            foreach (char c in zWord)
                if (!(c >= '0' && c <= '9') && !IsPunctuation(c)) { numeric = false; break; }
            if (numeric) return group.direction;
        }
        return eWordDirection.LEFT_RIGHT;
    }

    public static void AddWordToCurrentGroup(string? zWord, bool zUnderline, bool zSpecialEndQuestionMark)
    {
        if (string.IsNullOrEmpty(zWord)) return;
        var text = zWord.Trim();
        if (text.Length == 0) return;
        var direction = zSpecialEndQuestionMark ? eWordDirection.RIGHT_LEFT : DetermineWordDirection(text);
        var word = BuildWordObject(text, zUnderline, zSpecialEndQuestionMark);
        var group = CurrentGroup;
        // Equal directions are merged, so neighbouring groups differ in direction.
        if (group != null && group.direction == direction)
        {
            group.words.Add(word);
            return;
        }
        var added = new WordDirectionGroup { direction = direction };
        added.words.Add(word);
        wordGroups.Add(added);
    }

    /// <summary>
    /// Both flags are needed: a word between two markers has only ongoingUnderline set, while the
    /// word that closes the span has already cleared it and relies on zUnderline.
    /// </summary>
    public static Word BuildWordObject(string zText, bool zUnderline, bool zSpecialEndQuestionMark)
        => new() { text = zText, underline = ongoingUnderline || zUnderline, specialEndQuestionMark = zSpecialEndQuestionMark };

    // ---- lines --------------------------------------------------------------------------------------------

    public static void ProcessGroupsIntoLines(float zMaxWidth)
    {
        lines.Clear();
        // Null means the next word opens a line. It lives outside the group loop so that groups of
        // both directions can share a line.
        string? line = null;
        for (int g = 0; g < wordGroups.Count; g++)
        {
            var group = wordGroups[g];
            NewGroup(group);
            for (int w = 0; w < group.words.Count; w++)
            {
                var word = group.words[w];
                // Runs at most twice per word: after a break the same word is tried again and
                // opens the new line whatever its width. A word wider than the limit therefore
                // stands alone, and its width shows in the maximum.
                while (true)
                {
                    if (line == null)
                    {
                        line = StartNewLine(word, group.direction);
                        RaiseMaxWidth(GetWordGlyphSize(line, false));
                        break;
                    }
                    float width = GetWordGlyphSize(line, false) + GetWordGlyphSize(word.text, false) + GetGlyphSize(' ');
                    // With glyphs 10 wide and a limit of 50, a 30-wide line and a 30-wide word
                    // need 70 with the space, so the line breaks. The closing question mark is
                    // exempt: it stays with its sentence even when the line becomes too wide.
                    if (width > zMaxWidth && !word.specialEndQuestionMark)
                    {
                        lines.Add(line.TrimEnd() + "\n");
                        if (g == wordGroups.Count - 1 && w == group.words.Count - 1) RaiseMaxWidth(GetWordGlyphSize(word.text, false));
                        line = null;
                        continue;
                    }
                    line = InsertWordIntoLine(word, line, group.direction);
                    RaiseMaxWidth(width);
                    break;
                }
            }
        }
        if (line != null) lines.Add(line.TrimEnd());
    }

    private static void RaiseMaxWidth(float zWidth) => cachedMaxLineWidth = MathF.Max(cachedMaxLineWidth, zWidth);

    /// <summary>A left-to-right group's words arrived rightmost first; their own order is restored.</summary>
    public static void NewGroup(WordDirectionGroup zGroup)
    {
        insertPos = 0;
        // Reverses the group's own list, so lines can be built only once from each collection of
        // words. "one two three" is collected as three, two, one; turned round, "one two" fills
        // the first line and "three" the next.
        if (zGroup.direction == eWordDirection.LEFT_RIGHT) zGroup.words.Reverse();
    }

    public static string StartNewLine(Word zWord, eWordDirection zWordDirection)
    {
        insertPos = 0;
        if (zWordDirection == eWordDirection.RIGHT_LEFT) return zWord.GetCorrectedText();
        // The space parts this word from the next of its run, which is inserted right after it; if
        // none follows, TrimEnd removes it.
        var line = zWord.GetCorrectedText() + " ";
        insertPos = line.Length;
        return line;
    }

    /// <summary>A right-to-left word goes to the left end; a left-to-right word follows the run it belongs to.</summary>
    public static string InsertWordIntoLine(Word zWord, string zLine, eWordDirection zWordDirection)
    {
        var s = zWord.GetCorrectedText();
        // The space goes on the right, since the text already on the line lies there; the closing
        // question mark touches its word.
        if (zLine.Length > 0 && !zWord.specialEndQuestionMark) s += " ";
        if (zWordDirection == eWordDirection.RIGHT_LEFT || zWord.specialEndQuestionMark) return zLine.Insert(0, s);
        // With "b a" on the line, "one" goes in at 0 and moves insertPos to 4, then "two" goes in
        // at 4, giving "one two b a".
        int at = Math.Clamp(insertPos, 0, zLine.Length);
        insertPos = at + s.Length;
        return zLine.Insert(at, s);
    }

    public static string ConvertLinesToFinalString()
    {
        var sb = new StringBuilder();
        // Broken lines already end in a newline and the last has none, so plain joining is enough.
        foreach (var l in lines) sb.Append(l);
        return sb.ToString();
    }
}
