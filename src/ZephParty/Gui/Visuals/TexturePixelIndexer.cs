/*
 * Holds the caller's array by reference, so SetPixelColor writes straight into it; the constructor
 * asserts that its length is width times height.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Visuals;

/// <summary>Addresses the caller's flat pixel array (bottom row first) by x and y, without copying it.</summary>
public sealed class TexturePixelIndexer
{
    private readonly Color[] pixels;

    public TexturePixelIndexer(Color[] zPixels, int zWidth, int zHeight)
    {
        Dbg.AssertMessage(zPixels != null && zPixels.Length == zWidth * zHeight, "Pixel array does not match the texture size");
        pixels = zPixels!;
        Width = zWidth;
        Height = zHeight;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// In a texture 4 wide, (1, 2) gives 9. Nothing is range-checked: x equal to Width lands on the
    /// next row, so test doubtful coordinates with IsPixelInBounds first.
    /// </summary>
    public int CalculateIndex(int zX, int zY) => zX + zY * Width;

    public Color GetPixelColor(int zX, int zY) => pixels[CalculateIndex(zX, zY)];

    public void SetPixelColor(int zX, int zY, Color zColor) => pixels[CalculateIndex(zX, zY)] = zColor;

    public bool IsPixelInBounds(int zX, int zY) => zX >= 0 && zX < Width && zY >= 0 && zY < Height;
}
