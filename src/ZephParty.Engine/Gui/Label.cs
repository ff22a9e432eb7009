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
    private string m_text = "";
    private GuiFont? m_font;
    private int m_fontSize = 64;
    private FontStyle m_fontStyle;
    private TextAlignment m_alignment = TextAlignment.Automatic;
    private LabelOverflow m_overflow = LabelOverflow.ShrinkContent;
    private int m_maxLineCount;
    private int m_spacingX;
    private int m_spacingY;
    private LabelEffect m_effect;
    private Color m_effectColor = Color.Black;
    private Vector2 m_effectDistance = new(2f, 2f);
    private bool m_supportEncoding = true;
    private WrapDirection m_wrapDirection;
    private int m_symbolOffsetY;
    private int m_caretIndex = -1;
    private bool m_textDirty = true;
    private string m_processed = "";
    private Vector2 m_printedSize;
    private int m_finalFontSize = 64;
    private GlyphAtlas? m_atlas;
    private readonly List<string> m_lines = new();
    private readonly Stack<Color> m_colorStack = new();

    /// <summary>The app's wrap for labels whose <see cref="WrapDirection"/> is right-to-left; when none, those
    /// labels wrap like the others.</summary>
    public static LabelWrapHook? RightToLeftWrapper { get; set; }

    public string Text
    {
        get => m_text;
        set { value ??= ""; if (m_text == value) return; m_text = value; MarkTextChanged(); }
    }

    public GuiFont Font
    {
        get => m_font ?? GuiFont.Default;
        set { if (m_font == value) return; m_font = value; MarkTextChanged(); }
    }

    /// <summary>Type size in GUI units.</summary>
    public int FontSize
    {
        get => m_fontSize;
        set
        {
            int v = Math.Max(1, value);
            if (m_fontSize == v) return;
            m_fontSize = v;
            MarkTextChanged();
            // Its atlas starts building now, on a worker, while the rest of the view is built.
            if (SceneObject != null && GuiFont.CanPrepareAtlases) Font.PrepareAtlas(AtlasPixelSize(v));
        }
    }

    public FontStyle FontStyle { get => m_fontStyle; set { if (m_fontStyle == value) return; m_fontStyle = value; MarkTextChanged(); } }
    public TextAlignment Alignment { get => m_alignment; set { if (m_alignment == value) return; m_alignment = value; MarkAsChanged(); } }
    public LabelOverflow Overflow { get => m_overflow; set { if (m_overflow == value) return; m_overflow = value; MarkTextChanged(); } }
    /// <summary>Most lines shown; 0 for no limit.</summary>
    public int MaxLineCount { get => m_maxLineCount; set { if (m_maxLineCount == value) return; m_maxLineCount = value; MarkTextChanged(); } }
    /// <summary>Extra units between characters.</summary>
    public int SpacingX { get => m_spacingX; set { if (m_spacingX == value) return; m_spacingX = value; MarkTextChanged(); } }
    /// <summary>Extra units between lines.</summary>
    public int SpacingY { get => m_spacingY; set { if (m_spacingY == value) return; m_spacingY = value; MarkTextChanged(); } }
    public LabelEffect Effect { get => m_effect; set { if (m_effect == value) return; m_effect = value; MarkAsChanged(); } }
    public Color EffectColor { get => m_effectColor; set { if (m_effectColor == value) return; m_effectColor = value; MarkAsChanged(); } }
    /// <summary>Offset of the shadow or outline, GUI units (x right, y down).</summary>
    public Vector2 EffectDistance { get => m_effectDistance; set { if (m_effectDistance == value) return; m_effectDistance = value; MarkAsChanged(); } }
    /// <summary>Whether markup is read (else drawn as text).</summary>
    public bool SupportEncoding { get => m_supportEncoding; set { if (m_supportEncoding == value) return; m_supportEncoding = value; MarkTextChanged(); } }
    public WrapDirection WrapDirection { get => m_wrapDirection; set { if (m_wrapDirection == value) return; m_wrapDirection = value; MarkTextChanged(); } }
    /// <summary>Vertical offset of inline symbols, GUI units (kept for labels that carry symbols).</summary>
    public int SymbolOffsetY { get => m_symbolOffsetY; set { if (m_symbolOffsetY == value) return; m_symbolOffsetY = value; MarkAsChanged(); } }

    /// <summary>Where a text cursor stands, as an index into <see cref="Text"/> (its end included); -1 for none. The
    /// cursor is drawn as a thin bar of its own between the characters, so it takes no room: the text does not
    /// move when it shows or hides.</summary>
    public int CaretIndex { get => m_caretIndex; set { value = Math.Max(-1, value); if (m_caretIndex == value) return; m_caretIndex = value; MarkAsChanged(); } }

    private void MarkTextChanged()
    {
        m_textDirty = true;
        MarkAsChanged();
    }

    protected override void OnSizeChanged()
    {
        // A size set by the label's own resizing does not need the text laid out again.
        if (!m_resizing) m_textDirty = true;
        MarkAsChanged();
    }

    private bool m_resizing;

    // ---- what the wrap reads ------------------------------------------------------------------------------

    /// <summary>Width the text wraps in, GUI units.</summary>
    public int RegionWidth => m_overflow == LabelOverflow.ResizeFreely ? 1_000_000 : Width;

    /// <summary>Height the lines must fit in, GUI units.</summary>
    public int RegionHeight => m_overflow is LabelOverflow.ResizeFreely or LabelOverflow.ResizeHeight ? 1_000_000 : Height;

    /// <summary>The size the text is laid out at (smaller than <see cref="FontSize"/> after shrinking).</summary>
    public int FinalFontSize { get { ProcessIfChanged(); return m_finalFontSize; } }

    public float FontScale => 1f;

    /// <summary>Height of one line including the line spacing, GUI units.</summary>
    public float FinalLineHeight => Font.GetLineHeight(m_finalFontSize) + m_spacingY;

    /// <summary>The text as laid out: wrapped, clamped, markup kept.</summary>
    public string ProcessedText { get { ProcessIfChanged(); return m_processed; } }

    /// <summary>Size of the laid-out text, GUI units.</summary>
    public Vector2 PrintedSize { get { ProcessIfChanged(); return m_printedSize; } }

    public override Texture? MainTexture => Material?.MainTexture ?? m_atlas?.Texture;

    // ---- layout -------------------------------------------------------------------------------------------

    public void ProcessIfChanged()
    {
        if (m_textDirty) ProcessText();
    }

    /// <summary>Lays the text out now.</summary>
    public void ProcessText()
    {
        m_textDirty = false;
        m_laidOut = LaidOutText(m_text);
        int size = m_fontSize;
        bool fits = Wrap(size, out string result);
        if (!fits && m_overflow == LabelOverflow.ShrinkContent && size > 1)
        {
            // The largest size that fits, found by halving: trying every size downwards wrapped a long text some
            // ninety times in one frame.
            int low = 1, high = size - 1, best = 0;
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
            size = best > 0 ? best : 1;
            // Laid out once more at the chosen size unless that was the last try, so the wrap's state is that size's.
            if (m_finalFontSize != size || bestResult == null) Wrap(size, out result);
            else result = bestResult;
        }
        m_processed = result ?? "";
        m_printedSize = CalculatePrintedSize(m_processed);
        m_resizing = true;
        if (m_overflow == LabelOverflow.ResizeFreely)
        {
            Width = (int)MathF.Ceiling(m_printedSize.X);
            Height = (int)MathF.Ceiling(m_printedSize.Y);
        }
        else if (m_overflow == LabelOverflow.ResizeHeight) Height = (int)MathF.Ceiling(m_printedSize.Y);
        m_resizing = false;
    }

    private bool Wrap(int zSize, out string zResult)
    {
        m_finalFontSize = zSize;
        return m_wrapDirection == WrapDirection.RightToLeft && RightToLeftWrapper != null
            ? RightToLeftWrapper(this, m_laidOut, out zResult)
            : WrapText(m_laidOut, out zResult);
    }

    /// <summary>The most characters of its text a label lays out and draws; the rest is cut off behind an
    /// ellipsis. No screen's text comes near it (the longest is a few hundred characters), while a console text of
    /// a quarter megabyte, shrunk to fit, took a frame a second and drew a quarter of a million glyphs.</summary>
    public const int MAX_LAID_OUT_CHARACTERS = 4000;

    private string m_laidOut = "";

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
            if (m_supportEncoding && zText[i] == '[' && TextMarkup.Parse(zText, i, out int len, out _) != TextMarkup.TokenKind.None)
            {
                i += len - 1;
                continue;
            }
            width += font.GetAdvance(zText[i], m_finalFontSize);
            glyphs++;
        }
        if (glyphs > 1) width += m_spacingX * (glyphs - 1);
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
        float lineHeight = Font.GetLineHeight(m_finalFontSize);
        return new Vector2(w, lines * lineHeight + (lines - 1) * m_spacingY);
    }

    /// <summary>The label's own wrap: greedy by words at the final size, words wider than the region broken by
    /// character; lines beyond the region's height or the line limit are dropped. False when it does not fit.</summary>
    public bool WrapText(string zText, out string zFinal)
    {
        float lineHeight = Font.GetLineHeight(m_finalFontSize);
        int limit = m_maxLineCount > 0 ? m_maxLineCount : int.MaxValue;
        float step = lineHeight + m_spacingY;
        int byHeight = step <= 0f ? int.MaxValue : (int)MathF.Floor((RegionHeight + m_spacingY) / step + 0.01f);
        limit = Math.Max(1, Math.Min(limit, byHeight));
        float maxWidth = RegionWidth;
        bool fits = true;
        m_lines.Clear();
        // A single word that fits comes out as it is: counters and timers relaid every few frames make no garbage.
        if (zText.AsSpan().IndexOfAny(' ', '\n') < 0 && MeasureLine(zText) <= maxWidth)
        {
            m_lines.Add(zText);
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
            if (para.Length == 0) { m_lines.Add(""); continue; }
            line.Clear();
            var lineWidth = default(LineMeasure);
            foreach (var whole in para.Split(' '))
            {
                string word = whole;
                var spaced = line.Length == 0 ? default : lineWidth.Add(font.GetAdvance(' ', m_finalFontSize));
                var candidate = AddWord(spaced, word, font);
                if (candidate.Width(m_spacingX) <= maxWidth)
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
                    m_lines.Add(line.ToString());
                    line.Clear();
                }
                var alone = AddWord(default, word, font);
                while (alone.Width(m_spacingX) > maxWidth && (hyphen = LastHyphenBreakThatFits(default, word, font, maxWidth)) > 0)
                {
                    m_lines.Add(word[..hyphen]);
                    word = word[hyphen..];
                    alone = AddWord(default, word, font);
                }
                if (alone.Width(m_spacingX) <= maxWidth)
                {
                    line.Append(word);
                    lineWidth = alone;
                    continue;
                }
                // A word wider than the region: break it where it overflows.
                fits = false;
                lineWidth = BreakWord(word, line, font, maxWidth);
            }
            m_lines.Add(line.ToString());
        }
        if (m_lines.Count > limit)
        {
            fits = false;
            m_lines.RemoveRange(limit, m_lines.Count - limit);
        }
        zFinal = string.Join('\n', m_lines);
        return fits;
    }

    /// <summary>The length of the longest head of the word ending in a hyphen (not its last character) that fits on
    /// a line measuring <paramref name="zStart"/> before it; 0 for none.</summary>
    private int LastHyphenBreakThatFits(LineMeasure zStart, string zWord, GuiFont zFont, float zMaxWidth)
    {
        for (int i = zWord.Length - 2; i > 0; i--)
        {
            if (zWord[i] != '-' && zWord[i] != '\u2010') continue;
            if (m_supportEncoding && InsideMarkup(zWord, i)) continue;
            if (AddWord(zStart, zWord[..(i + 1)], zFont).Width(m_spacingX) <= zMaxWidth) return i + 1;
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
            if (m_supportEncoding && zWord[i] == '[' && TextMarkup.Parse(zWord, i, out int len, out _) != TextMarkup.TokenKind.None)
            {
                i += len - 1;
                continue;
            }
            measure = measure.Add(zFont.GetAdvance(zWord[i], m_finalFontSize));
        }
        return measure;
    }

    private readonly List<LineMeasure> m_breakMeasures = new();

    /// <summary>Breaks a word character by character into the lines it fills; the last, unfinished one is left in
    /// <paramref name="zLine"/> and its measure returned. Each line measures as its own text would: a closing bracket
    /// that completes a token takes the token's characters back out of the line's width.</summary>
    private LineMeasure BreakWord(string zWord, StringBuilder zLine, GuiFont zFont, float zMaxWidth)
    {
        var measures = m_breakMeasures;
        measures.Clear();
        measures.Add(default);
        int lineStart = 0;
        for (int i = 0; i < zWord.Length; i++)
        {
            var next = Append(zWord, lineStart, i, measures, zFont);
            if (zLine.Length > 0 && next.Width(m_spacingX) > zMaxWidth)
            {
                m_lines.Add(zLine.ToString());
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
        if (m_supportEncoding && ch == ']')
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
        return before.Add(zFont.GetAdvance(ch, m_finalFontSize));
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
        if (GuiFont.CanPrepareAtlases) Font.PrepareAtlas(AtlasPixelSize(m_textDirty ? m_fontSize : m_finalFontSize));
    }

    /// <summary>Atlases are sized by line height in pixels (ascent to descent), as the rasteriser scales them.</summary>
    private int AtlasPixelSize(int zFontSize) => Math.Clamp(EngineMath.RoundToInt(Font.GetLineHeight(zFontSize) * PixelsPerUnit), 1, 160);

    public override void OnFill(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
    {
        ProcessIfChanged();
        if (m_processed.Length == 0) return;
        m_atlas = Font.GetAtlas(AtlasPixelSize(m_finalFontSize));
        switch (m_effect)
        {
            case LabelEffect.Shadow:
                Print(zVerts, zUvs, zCols, new Vector2(m_effectDistance.X, -m_effectDistance.Y), true);
                break;
            case LabelEffect.Outline:
            case LabelEffect.Outline8:
                float dx = m_effectDistance.X, dy = m_effectDistance.Y;
                Print(zVerts, zUvs, zCols, new Vector2(dx, -dy), true);
                Print(zVerts, zUvs, zCols, new Vector2(-dx, dy), true);
                Print(zVerts, zUvs, zCols, new Vector2(dx, dy), true);
                Print(zVerts, zUvs, zCols, new Vector2(-dx, -dy), true);
                if (m_effect == LabelEffect.Outline8)
                {
                    Print(zVerts, zUvs, zCols, new Vector2(dx, 0f), true);
                    Print(zVerts, zUvs, zCols, new Vector2(-dx, 0f), true);
                    Print(zVerts, zUvs, zCols, new Vector2(0f, dy), true);
                    Print(zVerts, zUvs, zCols, new Vector2(0f, -dy), true);
                }
                break;
        }
        Print(zVerts, zUvs, zCols, Vector2.Zero, false);
        if (m_caretIndex >= 0) AddCaret(zVerts, zUvs, zCols);
    }

    /// <summary>The index in the laid-out text of a place in <see cref="Text"/>: the wrap keeps every character but
    /// turns a space at a line end into a line break and may add breaks of its own.</summary>
    public int ProcessedIndexOf(int zTextIndex)
    {
        ProcessIfChanged();
        int i = 0, j = 0, end = Math.Min(zTextIndex, m_text.Length);
        while (i < end && j < m_processed.Length)
        {
            char a = m_text[i], b = m_processed[j];
            if (a == b || (a == ' ' && b == '\n')) { i++; j++; }
            else if (b == '\n') j++;
            else { i++; j++; }
        }
        return j;
    }

    private void AddCaret(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols)
    {
        var font = Font;
        float size = m_finalFontSize, lineHeight = font.GetLineHeight(size);
        int at = ProcessedIndexOf(m_caretIndex);
        float x;
        float lineTop;
        if (!CaretPlace(at, out x, out lineTop)) return;
        float thickness = MathF.Max(2f, size * 0.06f), inset = lineHeight * 0.12f;
        var uv = m_atlas?.WhiteUv ?? Vector2.Zero;
        x = MathF.Round(x - thickness * 0.5f);
        BasicSprite.AddQuad(zVerts, zUvs, zCols, new Vector4(x, lineTop - lineHeight + inset, x + thickness, lineTop - inset),
            new Vector4(uv.X, uv.Y, uv.X, uv.Y), (Color)DrawingColor);
    }

    /// <summary>The x of the gap before the character at an index of the laid-out text (the line's end for an index
    /// at a break or past the end), and the top of its line, in the label's local space.</summary>
    public bool CaretPlace(int zProcessedIndex, out float zX, out float zLineTop)
    {
        ProcessIfChanged();
        zX = zLineTop = 0f;
        if (zProcessedIndex < 0 || zProcessedIndex > m_processed.Length) return false;
        var font = Font;
        var d = DrawingDimensions;
        float size = m_finalFontSize, lineHeight = font.GetLineHeight(size);
        int lineCount = 1;
        foreach (char ch in m_processed) if (ch == '\n') lineCount++;
        float blockHeight = lineCount * lineHeight + (lineCount - 1) * m_spacingY;
        var pivot = PivotOffset;
        float lineTop = pivot.Y >= 1f ? d.W : pivot.Y <= 0f ? d.Y + blockHeight : (d.Y + d.W) * 0.5f + blockHeight * 0.5f;
        var align = EffectiveAlignment;
        int start = 0;
        for (int i = 0; i <= m_processed.Length; i++)
        {
            if (i < m_processed.Length && m_processed[i] != '\n') continue;
            if (zProcessedIndex <= i)
            {
                float width = MeasureLine(m_processed, start, i);
                float x = align switch
                {
                    TextAlignment.Right => d.Z - width,
                    TextAlignment.Center => (d.X + d.Z - width) * 0.5f,
                    _ => d.X,
                };
                x = MathF.Round(x) + MeasureLine(m_processed, start, zProcessedIndex);
                // the spacing after the last character before the gap
                if (zProcessedIndex > start && m_spacingX != 0) x += m_spacingX * 0.5f;
                zX = x;
                zLineTop = lineTop;
                return true;
            }
            lineTop -= lineHeight + m_spacingY;
            start = i + 1;
        }
        return false;
    }

    private TextAlignment EffectiveAlignment => m_alignment switch
    {
        TextAlignment.Automatic => Pivot switch
        {
            Pivot.TopLeft or Pivot.Left or Pivot.BottomLeft => TextAlignment.Left,
            Pivot.TopRight or Pivot.Right or Pivot.BottomRight => TextAlignment.Right,
            _ => TextAlignment.Center,
        },
        TextAlignment.Justified => TextAlignment.Left,
        _ => m_alignment,
    };

    private void Print(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, Vector2 zOffset, bool zEffectPass)
    {
        var font = Font;
        var d = DrawingDimensions;
        float size = m_finalFontSize;
        float lineHeight = font.GetLineHeight(size);
        int lineCount = 1;
        foreach (char ch in m_processed) if (ch == '\n') lineCount++;
        float blockHeight = lineCount * lineHeight + (lineCount - 1) * m_spacingY;
        var pivot = PivotOffset;
        float top = pivot.Y >= 1f ? d.W : pivot.Y <= 0f ? d.Y + blockHeight : (d.Y + d.W) * 0.5f + blockHeight * 0.5f;
        var baseColor = (Color)DrawingColor;
        var effectColor = m_effectColor;
        effectColor.a *= baseColor.a;
        var align = EffectiveAlignment;
        var atlas = m_atlas;
        float k = atlas == null ? 1f : lineHeight / atlas.PixelSize;
        var colorStack = m_colorStack;
        colorStack.Clear();
        Color current = baseColor;
        bool underline = false;
        int start = 0;
        float lineTop = top;
        for (int i = 0; i <= m_processed.Length; i++)
        {
            if (i < m_processed.Length && m_processed[i] != '\n') continue;
            float width = MeasureLine(m_processed, start, i);
            float x = align switch
            {
                TextAlignment.Right => d.Z - width,
                TextAlignment.Center => (d.X + d.Z - width) * 0.5f,
                _ => d.X,
            };
            x = MathF.Round(x) + zOffset.X;
            float y = lineTop + zOffset.Y;
            float underlineStart = x;
            for (int j = start; j < i; j++)
            {
                char ch = m_processed[j];
                if (m_supportEncoding && ch == '[')
                {
                    var kind = TextMarkup.Parse(m_processed, j, out int len, out var col);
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
                x += advance + m_spacingX;
            }
            if (underline) AddUnderline(zVerts, zUvs, zCols, underlineStart, x - m_spacingX, y, size, zEffectPass ? effectColor : current);
            lineTop -= lineHeight + m_spacingY;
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
        if (zIndex < 0 || zIndex >= m_processed.Length || m_processed[zIndex] == '\n') return false;
        var font = Font;
        var d = DrawingDimensions;
        float size = m_finalFontSize, lineHeight = font.GetLineHeight(size);
        int lineCount = 1;
        foreach (char ch in m_processed) if (ch == '\n') lineCount++;
        float blockHeight = lineCount * lineHeight + (lineCount - 1) * m_spacingY;
        var pivot = PivotOffset;
        float lineTop = pivot.Y >= 1f ? d.W : pivot.Y <= 0f ? d.Y + blockHeight : (d.Y + d.W) * 0.5f + blockHeight * 0.5f;
        var align = EffectiveAlignment;
        int start = 0;
        for (int i = 0; i <= m_processed.Length; i++)
        {
            if (i < m_processed.Length && m_processed[i] != '\n') continue;
            if (zIndex < i)
            {
                float width = MeasureLine(m_processed, start, i);
                float x = align switch
                {
                    TextAlignment.Right => d.Z - width,
                    TextAlignment.Center => (d.X + d.Z - width) * 0.5f,
                    _ => d.X,
                };
                x = MathF.Round(x);
                for (int j = start; j < zIndex; j++)
                {
                    if (m_supportEncoding && m_processed[j] == '[' && TextMarkup.Parse(m_processed, j, out int len, out _) != TextMarkup.TokenKind.None)
                    {
                        j += len - 1;
                        continue;
                    }
                    x += font.GetAdvance(m_processed[j], size) + m_spacingX;
                }
                zBottomLeft = new Vector2(x, lineTop - lineHeight);
                zTopRight = new Vector2(x + font.GetAdvance(m_processed[zIndex], size), lineTop);
                return true;
            }
            lineTop -= lineHeight + m_spacingY;
            start = i + 1;
        }
        return false;
    }

    private void AddUnderline(List<Vector3> zVerts, List<Vector2> zUvs, List<Color32> zCols, float zX0, float zX1, float zLineTop, float zSize, Color zColor)
    {
        if (zX1 <= zX0) return;
        float baseline = zLineTop - Font.AscentEm * zSize;
        float thickness = MathF.Max(1f, zSize * 0.07f);
        float y1 = baseline - zSize * 0.08f;
        var uv = m_atlas?.WhiteUv ?? Vector2.Zero;
        BasicSprite.AddQuad(zVerts, zUvs, zCols, new Vector4(zX0, y1 - thickness, zX1, y1), new Vector4(uv.X, uv.Y, uv.X, uv.Y), zColor);
    }
}
