using System.Numerics;
using System.Text;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Gui;

/// <summary>
/// A text widget. It wraps its text into its rectangle (or takes the text's size), reads "[RRGGBB]..[-]" colour and
/// "[u]..[/u]" underline markup, and draws the characters left to right as given, from the font's glyph atlas at
/// the pixel size the text appears at. Right-to-left labels are wrapped by the app's <see cref="RightToLeftWrapper"/>.
/// </summary>
public class Label : Widget
{
    private string text = "";
    private GuiFont? font;
    private int fontSize = 64;
    private FontStyle fontStyle;
    private TextAlignment alignment = TextAlignment.Automatic;
    private LabelOverflow overflow = LabelOverflow.ShrinkContent;
    private int maxLineCount;
    private int spacingX;
    private int spacingY;
    private LabelEffect effect;
    private Color effectColor = Color.Black;
    private Vector2 effectDistance = new(2f, 2f);
    private bool supportEncoding = true;
    private WrapDirection wrapDirection;
    private int symbolOffsetY;
    private int caretIndex = -1;
    private bool textDirty = true;
    private string processed = "";
    private Vector2 printedSize;
    private int finalFontSize = 64;
    private GlyphAtlas? atlas;
    private readonly List<string> lines = new();
    private readonly Stack<Color> colorStack = new();

    /// <summary>The app's wrap for labels whose <see cref="WrapDirection"/> is right-to-left; when none, those
    /// labels wrap like the others.</summary>
    public static LabelWrapHook? RightToLeftWrapper { get; set; }

    public string Text
    {
        get => text;
        set { value ??= ""; if (text == value) return; text = value; MarkTextChanged(); }
    }

    public GuiFont Font
    {
        get => font ?? GuiFont.Default;
        set { if (font == value) return; font = value; MarkTextChanged(); }
    }

    /// <summary>Type size in GUI units.</summary>
    public int FontSize
    {
        get => fontSize;
        set
        {
            int v = Math.Max(1, value);
            if (fontSize == v) return;
            fontSize = v;
            MarkTextChanged();
            // Its atlas starts building now, on a worker, while the rest of the view is built.
            if (SceneObject != null && GuiFont.CanPrepareAtlases) Font.PrepareAtlas(AtlasPixelSize(v));
        }
    }

    public FontStyle FontStyle { get => fontStyle; set { if (fontStyle == value) return; fontStyle = value; MarkTextChanged(); } }
    public TextAlignment Alignment { get => alignment; set { if (alignment == value) return; alignment = value; MarkAsChanged(); } }
    public LabelOverflow Overflow { get => overflow; set { if (overflow == value) return; overflow = value; MarkTextChanged(); } }
    /// <summary>Most lines shown; 0 for no limit.</summary>
    public int MaxLineCount { get => maxLineCount; set { if (maxLineCount == value) return; maxLineCount = value; MarkTextChanged(); } }
    /// <summary>Extra units between characters.</summary>
    public int SpacingX { get => spacingX; set { if (spacingX == value) return; spacingX = value; MarkTextChanged(); } }
    /// <summary>Extra units between lines.</summary>
    public int SpacingY { get => spacingY; set { if (spacingY == value) return; spacingY = value; MarkTextChanged(); } }
    public LabelEffect Effect { get => effect; set { if (effect == value) return; effect = value; MarkAsChanged(); } }
    public Color EffectColor { get => effectColor; set { if (effectColor == value) return; effectColor = value; MarkAsChanged(); } }
    /// <summary>Offset of the shadow or outline, GUI units (x right, y down).</summary>
    public Vector2 EffectDistance { get => effectDistance; set { if (effectDistance == value) return; effectDistance = value; MarkAsChanged(); } }
    /// <summary>Whether markup is read (else drawn as text).</summary>
    public bool SupportEncoding { get => supportEncoding; set { if (supportEncoding == value) return; supportEncoding = value; MarkTextChanged(); } }
    public WrapDirection WrapDirection { get => wrapDirection; set { if (wrapDirection == value) return; wrapDirection = value; MarkTextChanged(); } }
    /// <summary>Vertical offset of inline symbols, GUI units (kept for labels that carry symbols).</summary>
    public int SymbolOffsetY { get => symbolOffsetY; set { if (symbolOffsetY == value) return; symbolOffsetY = value; MarkAsChanged(); } }

    /// <summary>Where a text cursor stands, as an index into <see cref="Text"/> (its end included); -1 for none. The
    /// cursor is drawn as a thin bar of its own between the characters, so it takes no room: the text does not
    /// move when it shows or hides.</summary>
    public int CaretIndex { get => caretIndex; set { value = Math.Max(-1, value); if (caretIndex == value) return; caretIndex = value; MarkAsChanged(); } }

    private void MarkTextChanged()
    {
        textDirty = true;
        MarkAsChanged();
    }

    protected override void OnSizeChanged()
    {
        // A size set by the label's own resizing does not need the text laid out again.
        if (!resizing) textDirty = true;
        MarkAsChanged();
    }

    private bool resizing;

    // ---- what the wrap reads ------------------------------------------------------------------------------

    /// <summary>Width the text wraps in, GUI units.</summary>
    public int RegionWidth => overflow == LabelOverflow.ResizeFreely ? 1_000_000 : Width;

    /// <summary>Height the lines must fit in, GUI units.</summary>
    public int RegionHeight => overflow is LabelOverflow.ResizeFreely or LabelOverflow.ResizeHeight ? 1_000_000 : Height;

    /// <summary>The size the text is laid out at (smaller than <see cref="FontSize"/> after shrinking).</summary>
    public int FinalFontSize { get { ProcessIfChanged(); return finalFontSize; } }

    public float FontScale => 1f;

    /// <summary>Height of one line including the line spacing, GUI units.</summary>
    public float FinalLineHeight => Font.GetLineHeight(finalFontSize) + spacingY;

    /// <summary>The text as laid out: wrapped, clamped, markup kept.</summary>
    public string ProcessedText { get { ProcessIfChanged(); return processed; } }

    /// <summary>Size of the laid-out text, GUI units.</summary>
    public Vector2 PrintedSize { get { ProcessIfChanged(); return printedSize; } }

    public override Texture? MainTexture => Material?.MainTexture ?? atlas?.Texture;

    // ---- layout -------------------------------------------------------------------------------------------

    public void ProcessIfChanged()
    {
        if (textDirty) ProcessText();
    }

    /// <summary>Lays the text out now.</summary>
    public void ProcessText()
    {
        textDirty = false;
        laidOut = LaidOutText(text);
        int size = fontSize;
        bool fits = Wrap(size, out string result);
        // A label that wraps to its width and grows in height misses only when a word is wider than a line: it
        // shrinks a little rather than cut the word in two, and cuts it only below that.
        bool keepWords = overflow == LabelOverflow.ResizeHeight && maxLineCount <= 0;
        if (!fits && (overflow == LabelOverflow.ShrinkContent || keepWords) && size > 1)
        {
            // The largest size that fits, found by halving: trying every size downwards wrapped a long text some
            // ninety times in one frame.
            int low = keepWords ? Math.Max(1, (int)(size * SMALLEST_WHOLE_WORD_SCALE)) : 1, high = size - 1, best = 0;
            string? bestResult = null;
            while (low <= high)
            {
                int mid = low + (high - low) / 2;
                if (Wrap(mid, out string attempt))
                {
                    best = mid;
                    bestResult = attempt;
                    low = mid + 1;
                }
                else high = mid - 1;
            }
            size = best > 0 ? best : keepWords ? fontSize : 1;
            // Laid out once more at the chosen size unless that was the last try, so the wrap's state is that size's.
            if (finalFontSize != size || bestResult == null) Wrap(size, out result);
            else result = bestResult;
        }
        processed = result ?? "";
        printedSize = CalculatePrintedSize(processed);
        resizing = true;
        if (overflow == LabelOverflow.ResizeFreely)
        {
            Width = (int)MathF.Ceiling(printedSize.X);
            Height = (int)MathF.Ceiling(printedSize.Y);
        }
        else if (overflow == LabelOverflow.ResizeHeight) Height = (int)MathF.Ceiling(printedSize.Y);
        resizing = false;
    }

    /// <summary>The smallest share of its size a wrapping label takes to keep a long word whole.</summary>
    public const float SMALLEST_WHOLE_WORD_SCALE = 0.6f;

    private bool Wrap(int zSize, out string zResult)
    {
        finalFontSize = zSize;
        return wrapDirection == WrapDirection.RightToLeft && RightToLeftWrapper != null
            ? RightToLeftWrapper(this, laidOut, out zResult)
            : WrapText(laidOut, out zResult);
    }

    /// <summary>The most characters of its text a label lays out and draws; the rest is cut off behind an
    /// ellipsis. No screen's text comes near it (the longest is a few hundred characters), while a console text of
    /// a quarter megabyte, shrunk to fit, took a frame a second and drew a quarter of a million glyphs.</summary>
    public const int MAX_LAID_OUT_CHARACTERS = 4000;

    private string laidOut = "";

    private static string LaidOutText(string zText)
    {
        if (zText.Length <= MAX_LAID_OUT_CHARACTERS) return zText;
        int cut = MAX_LAID_OUT_CHARACTERS - 1;
        if (char.IsHighSurrogate(zText[cut - 1])) cut--;
        return string.Concat(zText.AsSpan(0, cut), "\u2026");
    }

    /// <summary>Width of one line of text at the final size: each character's advance plus the spacing between
    /// characters; markup has no width.</summary>
    public float MeasureLine(string zLine) => MeasureLine(zLine, 0, zLine.Length);

    private float MeasureLine(string zText, int zStart, int zEnd)
    {
        var font = Font;
        float width = 0f;
        int glyphs = 0;
        for (int i = zStart; i < zEnd; i++)
        {
            if (supportEncoding && zText[i] == '[' && TextMarkup.Parse(zText, i, out int len, out _) != TextMarkup.TokenKind.None)
            {
                i += len - 1;
                continue;
            }
            width += font.GetAdvance(zText[i], finalFontSize);
            glyphs++;
        }
        if (glyphs > 1) width += spacingX * (glyphs - 1);
        return width;
    }

    /// <summary>Size of a text laid out as given (no wrapping): the widest line, and the lines' height.</summary>
    public Vector2 CalculatePrintedSize(string zText)
    {
        if (string.IsNullOrEmpty(zText)) return Vector2.Zero;
        float w = 0f;
        int lines = 1, start = 0;
        for (int i = 0; i <= zText.Length; i++)
        {
            if (i < zText.Length && zText[i] != '\n') continue;
            w = MathF.Max(w, MeasureLine(zText, start, i));
            if (i < zText.Length) lines++;
            start = i + 1;
        }
        float lineHeight = Font.GetLineHeight(finalFontSize);
        return new Vector2(w, lines * lineHeight + (lines - 1) * spacingY);
    }

    /// <summary>The label's own wrap: greedy by words at the final size, words wider than the region broken by
    /// character; lines beyond the region's height or the line limit are dropped. False when it does not fit.</summary>
    public bool WrapText(string zText, out string zFinal)
    {
        float lineHeight = Font.GetLineHeight(finalFontSize);
        int limit = maxLineCount > 0 ? maxLineCount : int.MaxValue;
        float step = lineHeight + spacingY;
        int byHeight = step <= 0f ? int.MaxValue : (int)MathF.Floor((RegionHeight + spacingY) / step + 0.01f);
        limit = Math.Max(1, Math.Min(limit, byHeight));
        float maxWidth = RegionWidth;
        bool fits = true;
        lines.Clear();
        // A single word that fits comes out as it is: counters and timers relaid every few frames make no garbage.
        if (zText.AsSpan().IndexOfAny(' ', '\n') < 0 && MeasureLine(zText) <= maxWidth)
        {
            lines.Add(zText);
            zFinal = zText;
            return true;
        }
        // Widths are carried along as the line grows, adding each character's advance in the order a fresh measure
        // of the line would: re-measuring the line for every word made a long text quadratic. Markup has no spaces,
        // so a token never spans two words.
        var font = Font;
        var paragraphs = zText.Split('\n');
        var line = new StringBuilder();
        foreach (var para in paragraphs)
        {
            if (para.Length == 0) { lines.Add(""); continue; }
            line.Clear();
            var lineWidth = default(LineMeasure);
            foreach (var whole in BreakableWords(para, words))
            {
                string word = whole;
                var spaced = line.Length == 0 ? default : lineWidth.Add(font.GetAdvance(' ', finalFontSize));
                var candidate = AddWord(spaced, word, font);
                if (candidate.Width(spacingX) <= maxWidth)
                {
                    if (line.Length > 0) line.Append(' ');
                    line.Append(word);
                    lineWidth = candidate;
                    continue;
                }
                // A hyphenated word that does not fit may break after a hyphen, the hyphen kept on the line before.
                int hyphen = LastHyphenBreakThatFits(spaced, word, font, maxWidth);
                if (hyphen > 0)
                {
                    if (line.Length > 0) line.Append(' ');
                    line.Append(word, 0, hyphen);
                    word = word[hyphen..];
                }
                if (line.Length > 0)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }
                var alone = AddWord(default, word, font);
                while (alone.Width(spacingX) > maxWidth && (hyphen = LastHyphenBreakThatFits(default, word, font, maxWidth)) > 0)
                {
                    lines.Add(word[..hyphen]);
                    word = word[hyphen..];
                    alone = AddWord(default, word, font);
                }
                if (alone.Width(spacingX) <= maxWidth)
                {
                    line.Append(word);
                    lineWidth = alone;
                    continue;
                }
                // A word wider than the region: break it where it overflows.
                fits = false;
                lineWidth = BreakWord(word, line, font, maxWidth);
            }
            lines.Add(line.ToString());
        }
        if (lines.Count > limit)
        {
            fits = false;
            lines.RemoveRange(limit, lines.Count - limit);
        }
        zFinal = string.Join('\n', lines);
        return fits;
    }

    private readonly List<string> words = new();

    /// <summary>The paragraph's words between the spaces a line may break at. A space before ! ? : ; or », or after
    /// «, never breaks (French sets one there), so the mark stays with its word.</summary>
    public static List<string> BreakableWords(string zParagraph, List<string> zInto)
    {
        zInto.Clear();
        foreach (var piece in zParagraph.Split(' '))
        {
            bool markAfter = piece.Length > 0 && piece[0] is '!' or '?' or ':' or ';' or '\u00BB';
            if (zInto.Count > 0 && zInto[^1].Length > 0 && (markAfter || zInto[^1][^1] == '\u00AB'))
                zInto[^1] = zInto[^1] + " " + piece;
            else
                zInto.Add(piece);
        }
        return zInto;
    }

    /// <summary>The length of the longest head of the word ending in a hyphen (not its last character) that fits on
    /// a line measuring <paramref name="zStart"/> before it; 0 for none.</summary>
    private int LastHyphenBreakThatFits(LineMeasure zStart, string zWord, GuiFont zFont, float zMaxWidth)
    {
        for (int i = zWord.Length - 2; i > 0; i--)
        {
            if (zWord[i] != '-' && zWord[i] != '\u2010') continue;
            if (supportEncoding && InsideMarkup(zWord, i)) continue;
            if (AddWord(zStart, zWord[..(i + 1)], zFont).Width(spacingX) <= zMaxWidth) return i + 1;
        }
        return 0;
    }

    /// <summary>Whether the character at the index belongs to a markup token ("[-]" is no hyphen).</summary>
    public static bool InsideMarkup(string zText, int zIndex)
    {
        for (int j = zIndex; j >= 0 && j > zIndex - TextMarkup.LONGEST_TOKEN; j--)
        {
            if (zText[j] != '[') continue;
            if (TextMarkup.Parse(zText, j, out int len, out _) != TextMarkup.TokenKind.None && j + len > zIndex) return true;
        }
        return false;
    }

    /// <summary>A line's advances summed left to right and its glyph count; its width adds the spacing between glyphs.</summary>
    private readonly struct LineMeasure
    {
        public readonly float Advances;
        public readonly int Glyphs;

        private LineMeasure(float zAdvances, int zGlyphs)
        {
            Advances = zAdvances;
            Glyphs = zGlyphs;
        }

        public LineMeasure Add(float zAdvance) => new(Advances + zAdvance, Glyphs + 1);

        public float Width(int zSpacingX)
        {
            float width = Advances;
            if (Glyphs > 1) width += zSpacingX * (Glyphs - 1);
            return width;
        }
    }

    private LineMeasure AddWord(LineMeasure zStart, string zWord, GuiFont zFont)
    {
        var measure = zStart;
        for (int i = 0; i < zWord.Length; i++)
        {
            if (supportEncoding && zWord[i] == '[' && TextMarkup.Parse(zWord, i, out int len, out _) != TextMarkup.TokenKind.None)
            {
                i += len - 1;
                continue;
            }
            measure = measure.Add(zFont.GetAdvance(zWord[i], finalFontSize));
        }
        return measure;
    }

    private readonly List<LineMeasure> breakMeasures = new();

    /// <summary>Breaks a word character by character into the lines it fills; the last, unfinished one is left in
    /// <paramref name="zLine"/> and its measure returned. Each line measures as its own text would: a closing bracket
    /// that completes a token takes the token's characters back out of the line's width.</summary>
    private LineMeasure BreakWord(string zWord, StringBuilder zLine, GuiFont zFont, float zMaxWidth)
    {
        var measures = breakMeasures;
        measures.Clear();
        measures.Add(default);
        int lineStart = 0;
        for (int i = 0; i < zWord.Length; i++)
        {
            var next = Append(zWord, lineStart, i, measures, zFont);
            if (zLine.Length > 0 && next.Width(spacingX) > zMaxWidth)
            {
                lines.Add(zLine.ToString());
                zLine.Clear();
                measures.Clear();
                measures.Add(default);
                lineStart = i;
                next = Append(zWord, lineStart, i, measures, zFont);
            }
            zLine.Append(zWord[i]);
            measures.Add(next);
        }
        return measures[^1];
    }

    // The measure of the line's text zWord[zLineStart..zIndex], from the measures of its shorter prefixes.
    private LineMeasure Append(string zWord, int zLineStart, int zIndex, List<LineMeasure> zMeasures, GuiFont zFont)
    {
        var before = zMeasures[^1];
        char ch = zWord[zIndex];
        if (supportEncoding && ch == ']')
        {
            int open = -1;
            for (int j = zIndex - 1; j >= zLineStart && j > zIndex - TextMarkup.LONGEST_TOKEN; j--)
            {
                if (zWord[j] == ']') break;
                if (zWord[j] == '[') { open = j; break; }
            }
            if (open >= 0 && TextMarkup.Parse(zWord, open, out int len, out _) != TextMarkup.TokenKind.None && open + len - 1 == zIndex)
                return zMeasures[open - zLineStart];
        }
        return before.Add(zFont.GetAdvance(ch, finalFontSize));
    }

    // ---- drawing ------------------------------------------------------------------------------------------

    private float PixelsPerUnit
    {
        get
        {
            var root = SceneObject == null ? null : GuiRoot.FindFor(SceneObject);
            return root?.PixelsPerUnit ?? 1f;
        }
    }

    protected override void OnBeforeFill() => ProcessIfChanged();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // The atlas of the label's size starts building now, beside those of the other labels that come up with it.
        if (GuiFont.CanPrepareAtlases) Font.PrepareAtlas(AtlasPixelSize(textDirty ? fontSize : finalFontSize));
    }

    /// <summary>Atlases are sized by line height in pixels (ascent to descent), as the rasteriser scales them.</summary>
    private int AtlasPixelSize(int zFontSize) => Math.Clamp(EngineMath.RoundToInt(Font.GetLineHeight(zFontSize) * PixelsPerUnit), 1, 160);

    public override void OnFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
    {
        ProcessIfChanged();
        if (processed.Length == 0) return;
        atlas = Font.GetAtlas(AtlasPixelSize(finalFontSize));
        switch (effect)
        {
            case LabelEffect.Shadow:
                Print(zVerts, zUvs, zCols, new Vector2(effectDistance.X, -effectDistance.Y), true);
                break;
            case LabelEffect.Outline:
            case LabelEffect.Outline8:
                float dx = effectDistance.X, dy = effectDistance.Y;
                Print(zVerts, zUvs, zCols, new Vector2(dx, -dy), true);
                Print(zVerts, zUvs, zCols, new Vector2(-dx, dy), true);
                Print(zVerts, zUvs, zCols, new Vector2(dx, dy), true);
                Print(zVerts, zUvs, zCols, new Vector2(-dx, -dy), true);
                if (effect == LabelEffect.Outline8)
                {
                    Print(zVerts, zUvs, zCols, new Vector2(dx, 0f), true);
                    Print(zVerts, zUvs, zCols, new Vector2(-dx, 0f), true);
                    Print(zVerts, zUvs, zCols, new Vector2(0f, dy), true);
                    Print(zVerts, zUvs, zCols, new Vector2(0f, -dy), true);
                }
                break;
        }
        Print(zVerts, zUvs, zCols, Vector2.Zero, false);
        if (caretIndex >= 0) AddCaret(zVerts, zUvs, zCols);
    }

    /// <summary>The index in the laid-out text of a place in <see cref="Text"/>: the wrap keeps every character but
    /// turns a space at a line end into a line break and may add breaks of its own.</summary>
    public int ProcessedIndexOf(int zTextIndex)
    {
        ProcessIfChanged();
        int i = 0, j = 0, end = Math.Min(zTextIndex, text.Length);
        while (i < end && j < processed.Length)
        {
            char a = text[i], b = processed[j];
            if (a == b || (a == ' ' && b == '\n')) { i++; j++; }
            else if (b == '\n') j++;
            else { i++; j++; }
        }
        return j;
    }

    private void AddCaret(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
    {
        var font = Font;
        float size = finalFontSize, lineHeight = font.GetLineHeight(size);
        int at = ProcessedIndexOf(caretIndex);
        float x;
        float lineTop;
        if (!CaretPlace(at, out x, out lineTop)) return;
        float thickness = MathF.Max(2f, size * 0.06f), inset = lineHeight * 0.12f;
        var uv = atlas?.WhiteUv ?? Vector2.Zero;
        x = MathF.Round(x - thickness * 0.5f);
        BasicSprite.AddQuad(zVerts, zUvs, zCols, new Vector4(x, lineTop - lineHeight + inset, x + thickness, lineTop - inset),
            new Vector4(uv.X, uv.Y, uv.X, uv.Y), (Color)DrawingColor);
    }

    /// <summary>The x of the gap before the character at an index of the laid-out text (the line's end for an index
    /// at a break or past the end), and the top of its line, in the label's local space.</summary>
    public bool CaretPlace(int zProcessedIndex, out float zX, out float zLineTop)
    {
        ProcessIfChanged();
        zX = 0f;
        if (!LineAt(zProcessedIndex, out int start, out int end, out zLineTop)) return false;
        float x = LineLeft(DrawingDimensions, start, end) + MeasureLine(processed, start, zProcessedIndex);
        // the spacing after the last character before the gap
        if (zProcessedIndex > start && spacingX != 0) x += spacingX * 0.5f;
        zX = x;
        return true;
    }

    /// <summary>The top of the laid-out block in local space: where the pivot puts the first line.</summary>
    private float BlockTop(Vector4 zDimensions, float zLineHeight)
    {
        int lineCount = 1;
        foreach (char ch in processed) if (ch == '\n') lineCount++;
        float blockHeight = lineCount * zLineHeight + (lineCount - 1) * spacingY;
        var pivot = PivotOffset;
        return pivot.Y >= 1f ? zDimensions.W : pivot.Y <= 0f ? zDimensions.Y + blockHeight : (zDimensions.Y + zDimensions.W) * 0.5f + blockHeight * 0.5f;
    }

    /// <summary>The x, whole pixels, where the line from start to end of the laid-out text begins.</summary>
    private float LineLeft(Vector4 zDimensions, int zStart, int zEnd)
    {
        float width = MeasureLine(processed, zStart, zEnd);
        float x = EffectiveAlignment switch
        {
            TextAlignment.Right => zDimensions.Z - width,
            TextAlignment.Center => (zDimensions.X + zDimensions.Z - width) * 0.5f,
            _ => zDimensions.X,
        };
        return MathF.Round(x);
    }

    /// <summary>The line of the laid-out text that holds an index (a break or the end belongs to the line it closes):
    /// its start, its end and its top.</summary>
    private bool LineAt(int zProcessedIndex, out int zStart, out int zEnd, out float zLineTop)
    {
        zStart = zEnd = 0;
        zLineTop = 0f;
        if (zProcessedIndex < 0 || zProcessedIndex > processed.Length) return false;
        float lineHeight = Font.GetLineHeight(finalFontSize);
        float lineTop = BlockTop(DrawingDimensions, lineHeight);
        int start = 0;
        for (int i = 0; i <= processed.Length; i++)
        {
            if (i < processed.Length && processed[i] != '\n') continue;
            if (zProcessedIndex <= i)
            {
                zStart = start;
                zEnd = i;
                zLineTop = lineTop;
                return true;
            }
            lineTop -= lineHeight + spacingY;
            start = i + 1;
        }
        return false;
    }

    private TextAlignment EffectiveAlignment => alignment switch
    {
        TextAlignment.Automatic => Pivot switch
        {
            Pivot.TopLeft or Pivot.Left or Pivot.BottomLeft => TextAlignment.Left,
            Pivot.TopRight or Pivot.Right or Pivot.BottomRight => TextAlignment.Right,
            _ => TextAlignment.Center,
        },
        TextAlignment.Justified => TextAlignment.Left,
        _ => alignment,
    };

    private void Print(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, Vector2 zOffset, bool zEffectPass)
    {
        var font = Font;
        var d = DrawingDimensions;
        float size = finalFontSize;
        float lineHeight = font.GetLineHeight(size);
        float top = BlockTop(d, lineHeight);
        var baseColor = (Color)DrawingColor;
        var effectColor = this.effectColor;
        effectColor.a *= baseColor.a;
        var atlas = this.atlas;
        float k = atlas == null ? 1f : lineHeight / atlas.PixelSize;
        var colorStack = this.colorStack;
        colorStack.Clear();
        Color current = baseColor;
        bool underline = false;
        int start = 0;
        float lineTop = top;
        for (int i = 0; i <= processed.Length; i++)
        {
            if (i < processed.Length && processed[i] != '\n') continue;
            float x = LineLeft(d, start, i) + zOffset.X;
            float y = lineTop + zOffset.Y;
            float underlineStart = x;
            for (int j = start; j < i; j++)
            {
                char ch = processed[j];
                if (supportEncoding && ch == '[')
                {
                    var kind = TextMarkup.Parse(processed, j, out int len, out var col);
                    if (kind != TextMarkup.TokenKind.None)
                    {
                        switch (kind)
                        {
                            case TextMarkup.TokenKind.Color:
                                colorStack.Push(current);
                                current = new Color(col.r * baseColor.r, col.g * baseColor.g, col.b * baseColor.b, col.a * baseColor.a);
                                break;
                            case TextMarkup.TokenKind.PopColor:
                                current = colorStack.Count > 0 ? colorStack.Pop() : baseColor;
                                break;
                            case TextMarkup.TokenKind.UnderlineOn:
                                underline = true;
                                underlineStart = x;
                                break;
                            case TextMarkup.TokenKind.UnderlineOff:
                                if (underline) AddUnderline(zVerts, zUvs, zCols, underlineStart, x, y, size, zEffectPass ? effectColor : current);
                                underline = false;
                                break;
                        }
                        j += len - 1;
                        continue;
                    }
                }
                float advance = font.GetAdvance(ch, size);
                var c = zEffectPass ? effectColor : current;
                if (atlas != null)
                {
                    if (atlas.Glyphs.TryGetValue(ch, out var g) && g.Width > 0 && g.Height > 0)
                    {
                        float x0 = x + g.OffsetX * k, y1 = y - g.OffsetY * k;
                        float tw = atlas.Texture.Width, th = atlas.Texture.Height;
                        BasicSprite.AddQuad(zVerts, zUvs, zCols, new Vector4(x0, y1 - g.Height * k, x0 + g.Width * k, y1),
                            new Vector4(g.X / tw, g.Y / th, (g.X + g.Width) / tw, (g.Y + g.Height) / th), c);
                    }
                }
                else if (!char.IsWhiteSpace(ch) && advance > 0f)
                {
                    // No rasteriser (headless): a box per character keeps the geometry measurable.
                    BasicSprite.AddQuad(zVerts, zUvs, zCols, new Vector4(x, y - lineHeight, x + advance, y), Vector4.Zero, c);
                }
                x += advance + spacingX;
            }
            if (underline) AddUnderline(zVerts, zUvs, zCols, underlineStart, x - spacingX, y, size, zEffectPass ? effectColor : current);
            lineTop -= lineHeight + spacingY;
            start = i + 1;
        }
    }

    /// <summary>The bottom-left and top-right corners, in the label's local space, of the cell of the character at an
    /// index of the processed (wrapped) text, as the label lays it out: false for an index outside that text, markup or
    /// a line break.</summary>
    public bool GetCharacterPositionsAtIndex(int zIndex, out Vector2 zBottomLeft, out Vector2 zTopRight)
    {
        zBottomLeft = zTopRight = Vector2.Zero;
        ProcessIfChanged();
        if (zIndex < 0 || zIndex >= processed.Length || processed[zIndex] == '\n') return false;
        if (!LineAt(zIndex, out int start, out int end, out float lineTop)) return false;
        var font = Font;
        float size = finalFontSize, lineHeight = font.GetLineHeight(size);
        float x = LineLeft(DrawingDimensions, start, end);
        for (int j = start; j < zIndex; j++)
        {
            if (supportEncoding && processed[j] == '[' && TextMarkup.Parse(processed, j, out int len, out _) != TextMarkup.TokenKind.None)
            {
                j += len - 1;
                continue;
            }
            x += font.GetAdvance(processed[j], size) + spacingX;
        }
        zBottomLeft = new Vector2(x, lineTop - lineHeight);
        zTopRight = new Vector2(x + font.GetAdvance(processed[zIndex], size), lineTop);
        return true;
    }

    private void AddUnderline(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, float zX0, float zX1, float zLineTop, float zSize, Color zColor)
    {
        if (zX1 <= zX0) return;
        float baseline = zLineTop - Font.AscentEm * zSize;
        float thickness = MathF.Max(1f, zSize * 0.07f);
        float y1 = baseline - zSize * 0.08f;
        var uv = atlas?.WhiteUv ?? Vector2.Zero;
        BasicSprite.AddQuad(zVerts, zUvs, zCols, new Vector4(zX0, y1 - thickness, zX1, y1), new Vector4(uv.X, uv.Y, uv.X, uv.Y), zColor);
    }
}
