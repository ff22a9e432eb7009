using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Gui.Visuals;

/// <summary>Gives fully transparent atlas pixels the colour of their nearest visible neighbours, so filtering at
/// sprite edges does not pull in black.</summary>
public static class AtlasPostProcessor
{
    private const int MAX_BLEED_RADIUS = 3;

    public static void BleedColourInTransparentAreas(Texture2D zTexture)
    {
        var pixels = zTexture.GetPixels();
        var indexer = new TexturePixelIndexer(pixels, zTexture.Width, zTexture.Height);
        for (int x = 0; x < zTexture.Width; x++)
            for (int y = 0; y < zTexture.Height; y++)
                if (indexer.GetPixelColor(x, y).a == 0f) indexer.SetPixelColor(x, y, CalculateBleedColorForPixel(x, y, indexer));
        zTexture.SetPixels(pixels);
        zTexture.Apply();
    }

    /// <summary>The average colour of the visible pixels on the nearest square ring (up to three pixels out) that has
    /// any, with the pixel's own alpha; the pixel itself when none of the rings has one.</summary>
    public static Color CalculateBleedColorForPixel(int zX, int zY, TexturePixelIndexer zPixelIndexer)
    {
        var own = zPixelIndexer.GetPixelColor(zX, zY);
        for (int n = 1; n <= MAX_BLEED_RADIUS; n++)
        {
            float r = 0f, g = 0f, b = 0f;
            int count = 0;
            for (int dx = -n; dx <= n; dx++)
                for (int dy = -n; dy <= n; dy++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dy)) != n) continue;
                    int x = zX + dx, y = zY + dy;
                    if (!zPixelIndexer.IsPixelInBounds(x, y)) continue;
                    var c = zPixelIndexer.GetPixelColor(x, y);
                    if (c.a <= 0f) continue;
                    r += c.r; g += c.g; b += c.b;
                    count++;
                }
            if (count > 0) return new Color(r / count, g / count, b / count, own.a);
        }
        return own;
    }
}
