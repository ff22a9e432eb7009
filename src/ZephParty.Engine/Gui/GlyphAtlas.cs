using System.Numerics;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Gui;

/// <summary>The rasterised characters of one font at one pixel size, in one texture that also holds a white patch
/// for underlines.</summary>
public sealed class GlyphAtlas
{
    public GlyphAtlas(int zPixelSize, Texture2D zTexture, Dictionary<int, GlyphImage> zGlyphs, Vector2 zWhiteUv)
    {
        PixelSize = zPixelSize;
        Texture = zTexture;
        Glyphs = zGlyphs;
        WhiteUv = zWhiteUv;
    }

    public int PixelSize { get; }
    public Texture2D Texture { get; }
    public IReadOnlyDictionary<int, GlyphImage> Glyphs { get; }
    /// <summary>A texture coordinate inside the white patch.</summary>
    public Vector2 WhiteUv { get; }
}
