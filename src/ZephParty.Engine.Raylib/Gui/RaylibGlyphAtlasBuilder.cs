using System.Numerics;
using Raylib_cs;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using Texture2D = ZephParty.Engine.Media.Texture2D;

namespace ZephParty.Engine.Raylib.Gui;

/// <summary>Rasterises a font's characters at one pixel size with the window library's font loader, into a CPU
/// texture (alpha only) with a white patch in its bottom-left corner for underlines.</summary>
public sealed unsafe class RaylibGlyphAtlasBuilder : IGlyphAtlasBuilder
{
    private const int WHITE = 4;

    public GlyphAtlas? Build(GuiFont zFont, int zPixelSize, IReadOnlyList<int> zCodepoints)
    {
        var data = zFont.Data;
        if (data == null) return null;
        var wanted = new List<int>(zCodepoints.Count);
        foreach (int c in zCodepoints) if (zFont.HasCharacter(c)) wanted.Add(c);
        if (wanted.Count == 0) return null;
        var codepoints = wanted.ToArray();
        GlyphInfo* glyphs;
        // The loader warns about every glyph taller than the line (accents, ligatures); that is expected here.
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        fixed (byte* d = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib_cs.Raylib.LoadFontData(d, data.Length, zPixelSize, cps, codepoints.Length, FontType.Default);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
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
