/*
 * Pins down how a Label measures, wraps, shrinks and draws its text, and how GuiFont supplies
 * advances and glyph atlases. NewLabel makes a freely resizing label with a known font, and each
 * test then sets the overflow mode and size it needs before reading the results. Wrapping and
 * shrinking are also compared with WrapByRemeasuring, a slow but simple reference that measures
 * with the label itself. The atlas tests plug fake builders into GuiFont. Those builders and the
 * right-to-left hook are static, so the tests that set them clear them again in a finally block.
 */
using ZephParty.Engine.Platform;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Tests.Gui;

public class LabelTests
{
    // DejaVu Sans advances in font units (2048 per em): A 1401, V 1401, H 1540, space 651, Cyrillic Zhe 2206,
    // Arabic lam initial form 624; the font has no CJK.
    // A font of its own, so no glyph atlas built by a window test is reused here.
    private static readonly GuiFont FONT = GuiFont.Load(Path.Combine(AppContext.BaseDirectory, GuiFont.DEFAULT_FONT_FILE));

    /// <summary>
    /// Font size 64 is a 32nd of the font's 2048 units per em, so expected widths are sums of
    /// advances divided by 32. ResizeFreely takes the label's size from its text, so tests that
    /// want a fixed width change Overflow first.
    /// </summary>
    private static Label NewLabel(string zText, int zSize = 64)
    {
        var f = new GuiFixture();
        var l = GuiFixture.Child(f.PanelObject, "label").AddComponent<Label>();
        l.Font = FONT;
        l.FontSize = zSize;
        l.Overflow = LabelOverflow.ResizeFreely;
        l.Text = zText;
        return l;
    }

    /// <summary>
    /// AVH is 1401 + 1401 + 1540 = 4342 units, or 135.7 at size 64, and the label's width rounds up
    /// to 136. Spacing counts only between characters: 3 letters have 2 gaps. Markup adds nothing,
    /// and neither does a character the font lacks.
    /// </summary>
    [Theory]
    [InlineData("AVH", 0, 4342f)]
    [InlineData("AVH", 3, 4342f + 2 * 3 * 32f)]
    [InlineData("[FF0000]A[-]V[u]H[/u]", 0, 4342f)]
    [InlineData("A V", 0, 1401f + 651f + 1401f)]
    [InlineData("\u0416\uFEDF", 0, 2206f + 624f)]
    [InlineData("A\u4E00", 0, 1401f)]
    public void LinesMeasureByTheFontsAdvances(string zText, int zSpacing, float zUnitsAt64Times32)
    {
        var l = NewLabel(zText);
        l.SpacingX = zSpacing;
        Assert.Equal(zUnitsAt64Times32 / 32f, l.PrintedSize.X, 3);
        Assert.Equal((int)MathF.Ceiling(zUnitsAt64Times32 / 32f), l.Width);
    }

    [Fact]
    public void MarkupIsDrawnAsTextWhenEncodingIsOff()
    {
        var l = NewLabel("[u]A");
        // Here [u] is markup and only the A is measured; with encoding off its three characters
        // take up width as well.
        float withMarkup = l.PrintedSize.X;
        l.SupportEncoding = false;
        Assert.True(l.PrintedSize.X > withMarkup);
    }

    /// <summary>
    /// "AV AV" is 195.5 wide and the label 100, so each word gets its own line. ResizeHeight
    /// replaces the height of 400 with three lines of about 74.5, rounded up to 224. ClampContent
    /// keeps the 400, and a MaxLineCount of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(LabelOverflow.ResizeHeight, 0, "AV\nAV\nAV", 224)]
    [InlineData(LabelOverflow.ClampContent, 2, "AV\nAV", 400)]
    [InlineData(LabelOverflow.ClampContent, 0, "AV\nAV\nAV", 400)]
    public void TextWrapsByWordsIntoTheWidth(LabelOverflow zOverflow, int zMaxLines, string zExpected, int zHeight)
    {
        var l = NewLabel("AV AV AV");
        l.Overflow = zOverflow;
        l.MaxLineCount = zMaxLines;
        l.Width = 100;
        l.Height = 400;
        Assert.Equal(zExpected, l.ProcessedText);
        Assert.Equal(zHeight, l.Height);
    }

    // At 64 units "AV" is 87.6 wide and "AV-" 110.7: a hyphenated word breaks after its hyphen, not inside a part.
    [Theory]
    [InlineData("AV-AV", 120, "AV-\nAV", true)]
    [InlineData("AV-AV-AV", 120, "AV-\nAV-\nAV", true)]
    [InlineData("AV AV-AV", 250, "AV AV-\nAV", true)]
    [InlineData("AV-AV", 240, "AV-AV", true)]
    [InlineData("AVAV", 120, "AV\nAV", false)]
    public void AHyphenatedWordBreaksAfterAHyphen(string zText, int zWidth, string zExpected, bool zFits)
    {
        var l = NewLabel(zText);
        l.Overflow = LabelOverflow.ClampContent;
        l.Width = zWidth;
        l.Height = 1000;
        // WrapText returns false only when a word had to be cut between letters, as AVAV is. For
        // "AV AV-AV" in 250, the line "AV AV-" takes 87.6 + 20.3 + 110.7 = 218.6 and fits, so the
        // first part stays up and only the last AV moves down.
        Assert.Equal(zFits, l.WrapText(zText, out var wrapped));
        Assert.Equal(zExpected, wrapped);
    }

    // French sets a space before ! ? : ; and » and after «: the line never breaks there, the mark stays with its
    // word. At 64 units "AV AV" is 195.5 wide and the space 20.3.
    [Theory]
    [InlineData("AV AV !", 220, "AV\nAV !")]
    [InlineData("AV AV ?", 220, "AV\nAV ?")]
    [InlineData("AV AV :", 220, "AV\nAV :")]
    [InlineData("AV AV ;", 220, "AV\nAV ;")]
    [InlineData("AV \u00AB AV \u00BB", 240, "AV\n\u00AB AV \u00BB")]
    [InlineData("AV AV ! AV", 220, "AV\nAV !\nAV")]
    [InlineData("AV AV AV", 220, "AV AV\nAV")]
    public void ASpaceBeforeAClosingMarkOrAfterAnOpeningQuoteNeverBreaks(string zText, int zWidth, string zExpected)
    {
        var l = NewLabel(zText);
        l.Overflow = LabelOverflow.ClampContent;
        l.Width = zWidth;
        l.Height = 1000;
        // In 220 units "AV AV" fits but the mark no longer does, so the word before it moves down
        // too. The last case has plain words only and shows that ordinary spaces still break as
        // late as possible.
        Assert.True(l.WrapText(zText, out var wrapped));
        Assert.Equal(zExpected, wrapped);
    }

    [Fact]
    public void ShrinkingLowersTheSizeUntilTheTextFits()
    {
        var l = NewLabel("AV");
        l.Overflow = LabelOverflow.ShrinkContent;
        l.Width = 50;
        l.Height = 80;
        // AV is 2802 font units wide: 49.3 at size 36, but 50.6 at size 37, which is over the 50
        // allowed. The height of 80 is no constraint here, as one line at 36 needs about 42.
        Assert.Equal(36, l.FinalFontSize);
        Assert.Equal("AV", l.ProcessedText);
    }

    // The wrap as it reads: re-measure the whole line for every word and every character of a broken word.
    private static (bool Fits, string Text) WrapByRemeasuring(Label zLabel, string zText, float zMaxWidth, int zLimit)
    {
        var lines = new List<string>();
        bool fits = true;
        foreach (var para in zText.Split('\n'))
        {
            // An empty paragraph still takes a line, so blank lines in the text survive.
            if (para.Length == 0) { lines.Add(""); continue; }
            string line = "";
            foreach (var whole in para.Split(' '))
            {
                string word = whole;
                // Splitting on single spaces yields empty words for runs of spaces, and joining
                // them again restores the run: "A  V" gives A, an empty word and V. At the start
                // of a line there is nothing to join to, so leading spaces vanish.
                string candidate = line.Length == 0 ? word : line + " " + word;
                if (zLabel.MeasureLine(candidate) <= zMaxWidth) { line = candidate; continue; }
                // Before the word moves down, as much of it as ends in a hyphen and still fits is
                // left on the current line.
                int head = HyphenHead(zLabel, line, word, zMaxWidth);
                if (head > 0)
                {
                    line = line.Length == 0 ? word[..head] : line + " " + word[..head];
                    word = word[head..];
                }
                if (line.Length > 0) { lines.Add(line); line = ""; }
                // What remains starts on a fresh line and is split after hyphens for as long as it
                // is too wide. The width is tested first, so a rest that fits is not split
                // needlessly.
                while (zLabel.MeasureLine(word) > zMaxWidth && (head = HyphenHead(zLabel, "", word, zMaxWidth)) > 0)
                {
                    lines.Add(word[..head]);
                    word = word[head..];
                }
                if (zLabel.MeasureLine(word) <= zMaxWidth) { line = word; continue; }
                // No hyphen helps any more, so the word is cut between characters, and that alone
                // makes the text count as not fitting.
                fits = false;
                foreach (char ch in word)
                {
                    // The length check gives each line at least one character, even one wider than
                    // the label; without it an empty line would be added in front. The last piece
                    // stays in line, so the next word can follow it.
                    if (line.Length > 0 && zLabel.MeasureLine(line + ch) > zMaxWidth) { lines.Add(line); line = ""; }
                    line += ch;
                }
            }
            lines.Add(line);
        }
        // Lines beyond the limit are dropped, and losing any also counts as not fitting.
        if (lines.Count > zLimit) { fits = false; lines.RemoveRange(zLimit, lines.Count - zLimit); }
        return (fits, string.Join('\n', lines));
    }

    // The longest head of the word ending in a hyphen that is not markup and fits after the line.
    private static int HyphenHead(Label zLabel, string zLine, string zWord, float zMaxWidth)
    {
        // Starts at the last but one character, since a hyphen at the very end would make the head
        // the whole word, and stops before index 0, so a leading minus is no break. In "AV-AV" the
        // hyphen at index 2 gives a head of 3 characters. Going backwards finds the longest head
        // first, and 0 means there is none.
        for (int i = zWord.Length - 2; i > 0; i--)
        {
            // The tag [-] contains a hyphen too, and breaking there would tear the markup apart.
            if (zWord[i] != '-' || Label.InsideMarkup(zWord, i)) continue;
            string head = zWord[..(i + 1)];
            if (zLabel.MeasureLine(zLine.Length == 0 ? head : zLine + " " + head) <= zMaxWidth) return i + 1;
        }
        return 0;
    }

    /// <summary>
    /// Each row holds a text, a letter spacing and a label width. The fixed rows target markup
    /// inside long words, unfinished tags, runs of spaces and blank lines.
    /// </summary>
    public static TheoryData<string, int, int> WrapCases()
    {
        var data = new TheoryData<string, int, int>
        {
            { "AVAVAVAVAVAVAVAVAV[u]AV[/u]AVAVAV", 0, 90 },
            { "AV[u]AV[u]AV[/u]AV[FF0000]AVAV[-]AVA[-]V[u]", 3, 70 },
            { "[FF0000AA]AVAVAV[-][u][u][u][u]AVAVAV] [[u]AV", 0, 60 },
            { "A  V   AV AVAV [u] [/u] AVAVAV\n\nAV AV", 2, 100 },
        };
        // Random texts of letters, spaces, breaks and markup pieces.
        var rng = new Random(77);
        // Loose brackets, u and F0 can come together as valid tags by chance or stay as stray
        // text, so both readings get exercised. The generator's fixed seed gives the same texts on
        // each run, so a failing case can be repeated.
        string[] pieces = { "A", "V", "H", " ", " ", "\n", "[u]", "[/u]", "[-]", "[FF0000]", "[", "]", "u", "F0", "AVHAVHAVH", "-", "AV-" };
        for (int n = 0; n < 24; n++)
        {
            var text = new System.Text.StringBuilder();
            // Upper bounds of Next are exclusive: 5 to 59 pieces, then spacing 0 to 3 and width 40
            // to 199.
            for (int i = rng.Next(5, 60); i > 0; i--) text.Append(pieces[rng.Next(pieces.Length)]);
            data.Add(text.ToString(), rng.Next(0, 4), rng.Next(40, 200));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(WrapCases))]
    public void TheWrapIsTheOneThatRemeasuresEveryLine(string zText, int zSpacing, int zWidth)
    {
        var l = NewLabel(zText, 32);
        l.Overflow = LabelOverflow.ClampContent;
        l.SpacingX = zSpacing;
        l.Width = zWidth;
        l.Height = 200;
        string wrapped = l.ProcessedText;
        // The number of lines that fit in the height of 200, but at least one. SpacingY is added
        // because the last line needs no gap below it, and the 0.01 keeps rounding errors from
        // losing a line that just fits. At size 32 a line is about 37.25 high, so without extra
        // spacing 5 lines fit.
        int limit = Math.Max(1, (int)MathF.Floor((200 + l.SpacingY) / (l.FinalLineHeight) + 0.01f));

        Assert.Equal(WrapByRemeasuring(l, zText, zWidth, limit).Text, wrapped);
    }

    /// <summary>
    /// Compares the shrunk size with a plain search from 92 downwards. In the 3 by 3 case the
    /// reference always grants one line, so only the width matters: A is 2.7 wide at size 4 and 3.4
    /// at size 5, which gives 4.
    /// </summary>
    [Theory]
    [InlineData("AV AVAV AV HAV AVH AV AV", 120, 60)]
    [InlineData("AVHAVHAVHAVHAVHAVHAVHAVH", 90, 200)]
    [InlineData("A", 3, 3)]
    public void ShrinkingFindsTheLargestSizeThatFits(string zText, int zWidth, int zHeight)
    {
        var shrink = NewLabel(zText, 92);
        shrink.Overflow = LabelOverflow.ShrinkContent;
        shrink.Width = zWidth;
        shrink.Height = zHeight;

        var probe = NewLabel(zText, 92);
        probe.Overflow = LabelOverflow.ClampContent;
        probe.Width = zWidth;
        probe.Height = zHeight;
        // Stays at 1 if no size fits, so the smallest size is the expected fallback.
        int expected = 1;
        for (int size = 92; size >= 1; size--)
        {
            probe.FontSize = size;
            // Read for its effect: it lays the text out at the new size, so that FinalLineHeight
            // on the next line belongs to that size.
            _ = probe.ProcessedText;
            int limit = Math.Max(1, (int)MathF.Floor(zHeight / probe.FinalLineHeight + 0.01f));
            if (WrapByRemeasuring(probe, zText, zWidth, limit).Fits) { expected = size; break; }
        }

        Assert.Equal(expected, shrink.FinalFontSize);
    }

    [Fact]
    public void ALabelLaysOutOnlyTheStartOfAVeryLongTextBehindAnEllipsis()
    {
        string text = string.Concat(Enumerable.Repeat("AV ", 100_000));
        var l = NewLabel(text);
        l.Overflow = LabelOverflow.ResizeHeight;
        l.Width = 100_000;

        // The text has no hyphens and is wrapped between words, so each line break stands in for
        // exactly one space, and swapping them back makes the result comparable with the source.
        string shown = l.ProcessedText.Replace("\n", " ");
        Assert.Equal(Label.MAX_LAID_OUT_CHARACTERS, shown.Length);
        // The ellipsis takes up the last of the allowed characters, so one fewer of the text is
        // shown. Text itself keeps all 300,000.
        Assert.Equal(text[..(Label.MAX_LAID_OUT_CHARACTERS - 1)] + "\u2026", shown);
        Assert.Equal(text, l.Text);
    }

    [Fact]
    public void RightToLeftLabelsWrapThroughTheAppsHook()
    {
        var l = NewLabel("abc def");
        try
        {
            // Starts at -1, so a hook that is not called can't pass the width check below.
            int seenWidth = -1;
            Label.RightToLeftWrapper = (Label zLabel, string zText, out string zFinal) =>
            {
                seenWidth = zLabel.RegionWidth;
                zFinal = "def\nabc";
                return true;
            };
            l.Overflow = LabelOverflow.ClampContent;
            l.Width = 300;
            // The hook is in place before the direction changes, so the first right-to-left layout
            // already finds it. Its text becomes ProcessedText as it stands.
            l.WrapDirection = WrapDirection.RightToLeft;
            Assert.Equal("def\nabc", l.ProcessedText);
            Assert.Equal(300, seenWidth);
        }
        finally
        {
            // The hook is static; left in place, it would wrap the right-to-left labels of later
            // tests too.
            Label.RightToLeftWrapper = null;
        }
    }

    /// <summary>
    /// Each glyph is a quad of 4 vertices: A from 0, V from 4, H from 8 and the underline from 12.
    /// Markup replaces the label's red, green and blue but keeps its alpha, where 0.5 becomes 127.
    /// </summary>
    [Fact]
    public void MarkupColoursAndUnderlinesTheGlyphs()
    {
        var l = NewLabel("[FF8000]A[-] V [u]H[/u]");
        l.Color = new Color(1f, 1f, 1f, 0.5f);
        l.UpdateGeometry();
        var g = l.Geometry;
        // A, V, H and the underline; spaces draw nothing.
        Assert.Equal(16, g.VertexCount);
        Assert.Equal(new Color32(255, 128, 0, 127), g.Cols[0]);
        Assert.Equal(new Color32(255, 255, 255, 127), g.Cols[4]);
        Assert.Equal(g.Verts[8].X, g.Verts[12].X, 3);
        // The second vertex of a quad is at its top and the first at its bottom, so this checks
        // that the underline lies within the height of H's quad.
        Assert.True(g.Verts[13].Y < g.Verts[9].Y && g.Verts[12].Y > g.Verts[8].Y);
    }

    [Fact]
    public void AShadowDrawsACopyBehindTheText()
    {
        var l = NewLabel("AV");
        l.Effect = LabelEffect.Shadow;
        l.EffectColor = Color.Black;
        l.UpdateGeometry();
        // Two letters drawn twice make 4 quads. The 8 shadow vertices come first, so the text is
        // drawn over them.
        Assert.Equal(16, l.Geometry.VertexCount);
        Assert.Equal(new Color32(0, 0, 0, 255), l.Geometry.Cols[0]);
        Assert.Equal(new Color32(255, 255, 255, 255), l.Geometry.Cols[8]);
    }

    [Fact]
    public void TheFontKnowsWhichCharactersItHas()
    {
        var font = GuiFont.Default;
        Assert.True(font.HasCharacter('A'));
        Assert.True(font.HasCharacter(0xFEDF));
        Assert.False(font.HasCharacter(0x4E00));
        Assert.Contains(0xFE70, GuiFont.Codepoints);
        Assert.Contains(0x0416, GuiFont.Codepoints);
    }

    /// <summary>
    /// A missing file still gives a font with usable advances, while malformed bytes passed to
    /// FromBytes throw.
    /// </summary>
    [Fact]
    public void AMissingFontFileFallsBackAndStillMeasures()
    {
        var font = GuiFont.Load("/nonexistent/font.ttf");
        Assert.True(font.GetAdvance('A', 100f) > 0f);
        Assert.Throws<InvalidDataException>(() => GuiFont.FromBytes("bad", new byte[] { 0, 1, 0, 0, 0, 0 }));
    }

    /// <summary>
    /// Notes the requested pixel sizes and returns an atlas that holds only the letter A, with
    /// made-up numbers that the geometry test can calculate with.
    /// </summary>
    private sealed class FakeAtlasBuilder : IGlyphAtlasBuilder
    {
        public readonly List<int> Sizes = new();

        public GlyphAtlas? Build(GuiFont zFont, int zPixelSize, IReadOnlyList<int> zCodepoints)
        {
            Sizes.Add(zPixelSize);
            var glyphs = new Dictionary<int, GlyphImage> { ['A'] = new GlyphImage(10, 20, 8, 12, 1f, 3f) };
            return new GlyphAtlas(zPixelSize, new Texture2D(100, 50), glyphs, new System.Numerics.Vector2(0.01f, 0.01f));
        }
    }

    /// <summary>A rasteriser that may run on workers; it fails for one size.</summary>
    private sealed class WorkerAtlasBuilder : IGlyphAtlasBuilder
    {
        public int failingSize = -1;
        /// <summary>
        /// Build may run on several threads at once, so the record has to be a concurrent
        /// collection.
        /// </summary>
        public readonly System.Collections.Concurrent.ConcurrentBag<(int size, int thread)> Built = new();

        public bool BuildsOnWorkerThreads => true;

        public GlyphAtlas? Build(GuiFont zFont, int zPixelSize, IReadOnlyList<int> zCodepoints)
        {
            // Recorded before the failure is thrown, so the test can also count attempts that
            // fail.
            Built.Add((zPixelSize, Environment.CurrentManagedThreadId));
            if (zPixelSize == failingSize) throw new InvalidOperationException("rasteriser broke");
            return new GlyphAtlas(zPixelSize, new Texture2D(8, 8), new Dictionary<int, GlyphImage>(), System.Numerics.Vector2.Zero);
        }
    }

    [Fact]
    public void AnAtlasPreparedAheadIsBuiltOnceOffTheCallersThreadAndAFailedOneLogsAndGivesNone()
    {
        // A freshly loaded font has no atlases yet, so the build counts are exact.
        var font = GuiFont.Load(Path.Combine(AppContext.BaseDirectory, GuiFont.DEFAULT_FONT_FILE));
        var builder = new WorkerAtlasBuilder { failingSize = 40 };
        int rebuilt = 0;
        // TextureRebuilt is a static event that reports any font, so other fonts are filtered out.
        void OnRebuilt(GuiFont zFont) { if (zFont == font) rebuilt++; }
        GuiFont.AtlasBuilder = builder;
        GuiFont.TextureRebuilt += OnRebuilt;
        try
        {
            using var log = new LogCapture();
            font.PrepareAtlas(30);
            font.PrepareAtlas(30);
            font.PrepareAtlas(40);
            var atlas = font.GetAtlas(30);
            Assert.Equal(30, atlas!.PixelSize);
            Assert.Same(atlas, font.GetAtlas(30));
            Assert.Null(font.GetAtlas(40));
            Assert.True(log.Has(LogType.Error, "40 px atlas could not be built"));
            // Size 30 was prepared twice and then fetched twice, yet built once. Size 40 was also
            // tried only once, so GetAtlas returns null for a failed build without trying again.
            Assert.Equal(new[] { 30, 40 }, builder.Built.Select(zB => zB.size).OrderBy(zS => zS));
            Assert.DoesNotContain(builder.Built, zB => zB.size == 30 && zB.thread == Environment.CurrentManagedThreadId);
            // The new texture is announced on the caller's thread, when it is taken.
            Assert.Equal(1, rebuilt);
        }
        finally
        {
            // The builder and the event are static, so both are undone even when an assertion
            // fails.
            GuiFont.AtlasBuilder = null;
            GuiFont.TextureRebuilt -= OnRebuilt;
        }
    }

    [Fact]
    public void GlyphsComeFromTheAtlasOfThePixelSizeTheTextAppearsAt()
    {
        var font = GuiFont.Load(Path.Combine(AppContext.BaseDirectory, GuiFont.DEFAULT_FONT_FILE));
        var builder = new FakeAtlasBuilder();
        int rebuilt = 0;
        void OnRebuilt(GuiFont zFont) { if (zFont == font) rebuilt++; }
        GuiFont.AtlasBuilder = builder;
        GuiFont.TextureRebuilt += OnRebuilt;
        try
        {
            var l = NewLabel("AA");
            l.Font = font;
            l.UpdateGeometry();
            // A new text at the same size must reuse the atlas: the builder is asked for 26 once
            // only.
            l.Text = "A";
            l.UpdateGeometry();
            // 64 units of type, 74.5 units from ascent to descent, at 720/2048 pixels per unit: 26 pixels.
            Assert.Equal(new[] { 26 }, builder.Sizes);
            Assert.Equal(1, rebuilt);
            Assert.Same(font.GetAtlas(26)!.Texture, l.MainTexture);
            var g = l.Geometry;
            Assert.Equal(4, g.VertexCount);
            // The glyph starts at pixel (10, 20) of a 100 by 50 texture: 10 / 100 = 0.1 and 20 /
            // 50 = 0.4.
            Assert.Equal(new System.Numerics.Vector2(0.1f, 0.4f), g.Uvs[0]);
            // GUI units per atlas pixel, about 74.5 / 26 = 2.87, so the 12 pixel high glyph is
            // drawn about 34.4 units high.
            float k = font.GetLineHeight(64) / 26f;
            Assert.Equal(12f * k, g.Verts[1].Y - g.Verts[0].Y, 3);
        }
        finally
        {
            GuiFont.AtlasBuilder = null;
            GuiFont.TextureRebuilt -= OnRebuilt;
        }
    }

    [Theory]
    // At 64 (a 32nd of the font units): A and V are 43.78 wide, H 48.13; the text is centred on the label.
    [InlineData("AVH", 0, 0f, 1401f / 32f)]
    [InlineData("AVH", 1, 1401f / 32f, 2802f / 32f)]
    [InlineData("[FF0000]A[-]V", 12, 1401f / 32f, 2802f / 32f)]
    public void ACharactersCornersAreWhereTheLabelPrintsIt(string zText, int zIndex, float zLeft, float zRight)
    {
        var l = NewLabel(zText);
        // With this pivot and left alignment, x counts from the left edge of the text: the V of
        // AVH runs from 43.8 to 87.6.
        l.Pivot = Pivot.BottomLeft;
        l.Alignment = TextAlignment.Left;

        // The index counts characters of the source text, markup included. In [FF0000]A[-]V the
        // first tag takes 0 to 7, A is 8, [-] takes 9 to 11 and V is 12. The corners span the full
        // line height, not just the glyph's.
        Assert.True(l.GetCharacterPositionsAtIndex(zIndex, out var bottomLeft, out var topRight));
        Assert.Equal(zLeft, bottomLeft.X, 1);
        Assert.Equal(zRight, topRight.X, 1);
        Assert.Equal(l.FinalLineHeight, topRight.Y - bottomLeft.Y, 2);
    }

    /// <summary>
    /// Index 2 is just past the end of AV, and index 1 of the last text is its line break, which
    /// has a place in the text but no corners.
    /// </summary>
    [Theory]
    [InlineData("AV", -1)]
    [InlineData("AV", 2)]
    [InlineData("A\nV", 1)]
    public void NoCornersForACharacterTheLabelDoesNotPrint(string zText, int zIndex)
        => Assert.False(NewLabel(zText.Replace("\\n", "\n")).GetCharacterPositionsAtIndex(zIndex, out _, out _));
}
