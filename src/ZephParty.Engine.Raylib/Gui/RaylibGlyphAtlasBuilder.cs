using System.Numerics;
using Raylib_cs;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using Texture2D = ZephParty.Engine.Media.Texture2D;

namespace ZephParty.Engine.Raylib.Gui;

/// <summary>Rasterises a font's characters at one pixel size with the window library's font loader, into a CPU
/// texture (alpha only) with a white patch in its bottom-left corner for underlines. The loader works on the CPU
/// with memory of its own, so atlases may be built on worker threads.</summary>
public sealed unsafe class RaylibGlyphAtlasBuilder : IGlyphAtlasBuilder
{
    private const int WHITE = 4;

    public bool BuildsOnWorkerThreads => true;

    private static int loading;

    /// <summary>The glyphs of every codepoint, rasterised in parts on several threads (each glyph is drawn on its
    /// own, so the parts are the glyphs of one whole load), in one array the caller frees with UnloadFontData;
    /// none when a part fails.</summary>
    private static GlyphInfo* RasteriseInParts(byte[] zData, int zPixelSize, int[] zCodepoints)
    {
        int count = zCodepoints.Length;
        int parts = count < 128 ? 1 : Math.Clamp(Environment.ProcessorCount, 1, 8);
        int per = (count + parts - 1) / parts;
        var loaded = new nint[parts];
        fixed (byte* d = zData)
        fixed (int* cps = zCodepoints)
        {
            nint data = (nint)d, codepoints = (nint)cps;
            int dataLength = zData.Length;
            Parallel.For(0, parts, zK =>
            {
                int start = zK * per, n = Math.Min(per, count - start);
                if (n > 0) loaded[zK] = (nint)Raylib_cs.Raylib.LoadFontData((byte*)data, dataLength, zPixelSize, (int*)codepoints + start, n, FontType.Default);
            });
        }
        if (parts == 1) return (GlyphInfo*)loaded[0];
        bool complete = true;
        for (int k = 0; k < parts; k++)
            if (loaded[k] == 0 && k * per < count) complete = false;
        if (!complete)
        {
            for (int k = 0; k < parts; k++)
                if (loaded[k] != 0) Raylib_cs.Raylib.UnloadFontData((GlyphInfo*)loaded[k], Math.Min(per, count - k * per));
            return null;
        }
        // One array holding every part's glyphs (their images move with them); the parts' own arrays go.
        var all = (GlyphInfo*)Raylib_cs.Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        for (int k = 0; k < parts; k++)
        {
            int start = k * per, n = Math.Min(per, count - start);
            if (n <= 0) continue;
            Buffer.MemoryCopy((void*)loaded[k], all + start, (long)n * sizeof(GlyphInfo), (long)n * sizeof(GlyphInfo));
            Raylib_cs.Raylib.MemFree((void*)loaded[k]);
        }
        return all;
    }

    public GlyphAtlas? Build(GuiFont zFont, int zPixelSize, IReadOnlyList<int> zCodepoints)
    {
        var data = zFont.Data;
        if (data == null) return null;
        var wanted = new List<int>(zCodepoints.Count);
        foreach (int c in zCodepoints) if (zFont.HasCharacter(c)) wanted.Add(c);
        if (wanted.Count == 0) return null;
        var codepoints = wanted.ToArray();
        GlyphInfo* glyphs;
        // The loader warns about every glyph taller than the line (accents, ligatures); that is expected here. The
        // level is the library's own, so the last of the builds running at once puts it back.
        if (Interlocked.Increment(ref loading) == 1) Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        try
        {
            glyphs = RasteriseInParts(data, zPixelSize, codepoints);
        }
        finally
        {
            if (Interlocked.Decrement(ref loading) == 0) Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        if (glyphs == null)
        {
            EngineLog.LogError($"Font {zFont.Name}: no glyphs at {zPixelSize} px");
            return null;
        }
        Rectangle* recs = null;
        var image = Raylib_cs.Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, zPixelSize, 2, 0);
        try
        {
            if (image.Data == null || recs == null) return null;
            Raylib_cs.Raylib.ImageFormat(&image, PixelFormat.UncompressedGrayAlpha);
            int w = image.Width, h = image.Height, th = h + WHITE;
            var tex = new Texture2D(w, th, TextureFormat.Alpha8, false) { Name = $"{zFont.Name} {zPixelSize}px", WrapMode = TextureWrapMode.Clamp };
            var raw = new byte[w * th];
            var src = (byte*)image.Data;
            for (int row = 0; row < h; row++)
            {
                // The image runs top row first; textures bottom row first, above the white patch.
                int dst = (th - 1 - row) * w;
                byte* s = src + row * w * 2;
                for (int x = 0; x < w; x++) raw[dst + x] = s[x * 2 + 1];
            }
            for (int y = 0; y < WHITE; y++)
                for (int x = 0; x < WHITE && x < w; x++) raw[y * w + x] = 255;
            tex.LoadRawTextureData(raw);
            tex.Apply();
            var map = new Dictionary<int, GlyphImage>(codepoints.Length);
            for (int i = 0; i < codepoints.Length; i++)
            {
                var g = glyphs[i];
                var r = recs[i];
                int gx = (int)r.X, gw = (int)r.Width, gh = (int)r.Height;
                int gy = th - (int)r.Y - gh;
                map[g.Value] = new GlyphImage(gx, gy, gw, gh, g.OffsetX, g.OffsetY);
            }
            return new GlyphAtlas(zPixelSize, tex, map, new Vector2(WHITE * 0.5f / w, WHITE * 0.5f / th));
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
            Raylib_cs.Raylib.UnloadFontData(glyphs, codepoints.Length);
            if (recs != null) Raylib_cs.Raylib.MemFree(recs);
        }
    }
}
