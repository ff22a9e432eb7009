using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Gui;

/// <summary>
/// A TrueType font for labels. Measuring reads the file's own advances, so it works without a window; drawing
/// asks the backend's <see cref="AtlasBuilder"/> for one glyph atlas per pixel size, covering Latin, Latin
/// Extended, Greek, Cyrillic, general punctuation and the Arabic presentation forms.
/// </summary>
public sealed class GuiFont
{
    public const string DEFAULT_FONT_FILE = "assets/fonts/DejaVuSans.ttf";

    private static GuiFont? defaultFont;
    private static int[]? codepoints;
    private readonly TrueTypeMetrics? metrics;
    private readonly Dictionary<int, float> advanceEm = new();
    private readonly Dictionary<int, GlyphAtlas?> atlases = new();
    private readonly Dictionary<int, Task<GlyphAtlas?>> building = new();

    private GuiFont(string zName, byte[]? zData, TrueTypeMetrics? zMetrics)
    {
        Name = zName;
        Data = zData;
        metrics = zMetrics;
    }

    public string Name { get; }
    /// <summary>The font file's bytes (none for the metrics-only fallback).</summary>
    public byte[]? Data { get; }

    /// <summary>The backend rasteriser; none when headless, so labels measure but carry no glyph texture.</summary>
    public static IGlyphAtlasBuilder? AtlasBuilder { get; set; }

    /// <summary>Raised when a glyph atlas was built (a new texture labels of that size must redraw from).</summary>
    public static event Action<GuiFont>? TextureRebuilt;

    /// <summary>Ascender as a fraction of the size.</summary>
    public float AscentEm => metrics == null ? 0.76f : (float)metrics.Ascender / metrics.UnitsPerEm;

    /// <summary>Descender (negative) as a fraction of the size.</summary>
    public float DescentEm => metrics == null ? -0.24f : (float)metrics.Descender / metrics.UnitsPerEm;

    public static GuiFont FromBytes(string zName, byte[] zData)
        => new(zName, zData, TrueTypeMetrics.Parse(zData));

    /// <summary>Loads a font file; a missing or broken file logs and gives the metrics-only fallback.</summary>
    public static GuiFont Load(string zPath)
    {
        string name = Path.GetFileNameWithoutExtension(zPath);
        var read = BoundedFileReader.Read(zPath, FileKind.PACKAGED_FILE);
        if (!read.IsRead)
        {
            if (read.Outcome == eFileReadOutcome.MISSING) EngineLog.LogError($"Font {zPath} is missing; text is measured with a fallback");
            return new GuiFont(name + " (fallback)", null, null);
        }
        try
        {
            return FromBytes(name, read.Bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            EngineLog.LogError($"Font {zPath} could not be loaded ({e.Message}); text is measured with a fallback");
            return new GuiFont(name + " (fallback)", null, null);
        }
    }

    /// <summary>DejaVu Sans from the app's assets. Safe from any thread: every caller gets the one font.</summary>
    public static GuiFont Default => defaultFont ?? LazyInitializer.EnsureInitialized(ref defaultFont, static () => Load(Path.Combine(AppContext.BaseDirectory, DEFAULT_FONT_FILE)));

    /// <summary>Whether the font has a glyph for the character.</summary>
    public bool HasCharacter(int zCodepoint) => metrics != null && metrics.GetGlyphIndex(zCodepoint) != 0;

    /// <summary>Advance of a character at a size (in the same units as the size). A missing glyph measures 0;
    /// control characters measure 0.</summary>
    public float GetAdvance(int zCodepoint, float zSize)
    {
        if (zCodepoint < 0x20 || zCodepoint == 0x200D) return 0f;
        if (!advanceEm.TryGetValue(zCodepoint, out float em))
        {
            if (metrics == null) em = 0.55f;
            else
            {
                int glyph = metrics.GetGlyphIndex(zCodepoint);
                em = glyph == 0 ? 0f : (float)metrics.GetAdvance(glyph) / metrics.UnitsPerEm;
            }
            advanceEm[zCodepoint] = em;
        }
        return em * zSize;
    }

    /// <summary>Height of one line at a size, without extra spacing.</summary>
    public float GetLineHeight(float zSize) => (AscentEm - DescentEm) * zSize;

    /// <summary>Makes the glyphs of a text available at a size (all covered glyphs are built with an atlas).</summary>
    public void RequestCharacters(string zText, int zPixelSize) => GetAtlas(zPixelSize);

    /// <summary>The glyph atlas whose lines (ascent to descent) are a number of pixels high, built on first use;
    /// none when headless.</summary>
    public GlyphAtlas? GetAtlas(int zPixelSize)
    {
        if (zPixelSize < 1 || Data == null) return null;
        if (atlases.TryGetValue(zPixelSize, out var atlas)) return atlas;
        var builder = AtlasBuilder;
        if (builder == null) return null;
        atlas = building.Remove(zPixelSize, out var pending) ? Finish(pending, zPixelSize) : builder.Build(this, zPixelSize, Codepoints);
        atlases[zPixelSize] = atlas;
        if (atlas != null) TextureRebuilt?.Invoke(this);
        return atlas;
    }

    /// <summary>Whether <see cref="PrepareAtlas"/> does anything: the backend rasterises on workers (never headless).</summary>
    public static bool CanPrepareAtlases => AtlasBuilder is { BuildsOnWorkerThreads: true };

    /// <summary>Starts building the atlas of a size on a worker thread when the backend's rasteriser allows it, so
    /// the frame that first draws several new sizes waits for the slowest rather than for each in turn.</summary>
    public void PrepareAtlas(int zPixelSize)
    {
        if (zPixelSize < 1 || Data == null || atlases.ContainsKey(zPixelSize) || building.ContainsKey(zPixelSize)) return;
        var builder = AtlasBuilder;
        if (builder is not { BuildsOnWorkerThreads: true }) return;
        var codepoints = Codepoints;
        // The global queue: a task in the caller's own pool queue would be run inline when it is waited for.
        building[zPixelSize] = Task.Factory.StartNew(() => builder.Build(this, zPixelSize, codepoints), CancellationToken.None,
            TaskCreationOptions.PreferFairness, TaskScheduler.Default);
    }

    private GlyphAtlas? Finish(Task<GlyphAtlas?> zBuilding, int zPixelSize)
    {
        try
        {
            return zBuilding.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            EngineLog.LogError($"Font {Name}: the {zPixelSize} px atlas could not be built ({e.Message})");
            return null;
        }
    }

    /// <summary>Forgets built atlases (the backend's device went away).</summary>
    public void DropAtlases()
    {
        foreach (var (size, building) in building)
        {
            var atlas = Finish(building, size);
            atlas?.Texture.Destroy();
        }
        building.Clear();
        foreach (var a in atlases.Values) a?.Texture.Destroy();
        atlases.Clear();
    }

    /// <summary>The characters every atlas covers.</summary>
    public static IReadOnlyList<int> Codepoints => codepoints ??= BuildCodepoints();

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        void Range(int zFirst, int zLast) { for (int c = zFirst; c <= zLast; c++) list.Add(c); }
        Range(0x20, 0x7E);      // Basic Latin
        Range(0xA0, 0x24F);     // Latin-1, Latin Extended A and B
        Range(0x370, 0x3FF);    // Greek
        Range(0x400, 0x4FF);    // Cyrillic
        Range(0x2010, 0x2027);  // dashes, quotes, ellipsis
        Range(0x2030, 0x203A);
        list.Add(0x20AC);       // euro
        list.Add(0x2122);       // trade mark
        list.Add(0x2605);       // black star
        Range(0x2190, 0x2193);  // arrows
        Range(0x600, 0x6FF);    // Arabic
        Range(0xFB50, 0xFDFF);  // Arabic presentation forms A
        Range(0xFE70, 0xFEFF);  // Arabic presentation forms B
        return list.ToArray();
    }
}
