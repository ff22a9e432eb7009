using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>The small pictures the face props' billboards show, drawn once from shape formulas (white on clear, so a
/// tint colours them).</summary>
public static class FacePropPictures
{
    public const int SIZE = 64;

    private static Texture2D? heart, star, drop, disc;

    public static Texture2D Heart => heart ??= Draw("FacePropHeart", static (zX, zY) =>
    {
        // The classic heart curve, y up: (x² + y² − 1)³ − x² y³ ≤ 0.
        float a = zX * 1.25f, b = zY * 1.25f + 0.25f;
        float q = a * a + b * b - 1f;
        return q * q * q - a * a * b * b * b;
    });

    public static Texture2D Star => star ??= Draw("FacePropStar", static (zX, zY) =>
    {
        float r = MathF.Sqrt(zX * zX + zY * zY), angle = MathF.Atan2(zY, zX) + MathF.PI / 2f;
        float edge = 0.45f + 0.5f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 3f);
        return r - edge;
    });

    public static Texture2D Drop => drop ??= Draw("FacePropDrop", static (zX, zY) =>
    {
        float r = MathF.Sqrt(zX * zX + (zY + 0.3f) * (zY + 0.3f));
        return zY > -0.3f ? MathF.Abs(zX) - (0.9f - zY) * 0.45f * 0.55f * 1.6f : r - 0.6f;
    });

    public static Texture2D Disc => disc ??= Draw("FacePropDisc", static (zX, zY) => MathF.Sqrt(zX * zX + zY * zY) - 0.9f);

    /// <summary>A picture whose inside is where the shape function is at most 0, over −1..1 on both axes.</summary>
    public static Texture2D Draw(string zName, Func<float, float, float> zInside)
    {
        var t = new Texture2D(SIZE, SIZE, TextureFormat.RGBA32, false) { Name = zName, WrapMode = TextureWrapMode.Clamp };
        var pixels = new Color32[SIZE * SIZE];
        for (int j = 0; j < SIZE; j++)
            for (int i = 0; i < SIZE; i++)
            {
                // Four samples a pixel keep the edges soft.
                int inside = 0;
                for (int s = 0; s < 4; s++)
                {
                    float x = (i + 0.25f + 0.5f * (s & 1)) / SIZE * 2f - 1f, y = (j + 0.25f + 0.5f * (s >> 1)) / SIZE * 2f - 1f;
                    if (zInside(x, y) <= 0f) inside++;
                }
                pixels[j * SIZE + i] = new Color32(255, 255, 255, (byte)(inside * 255 / 4));
            }
        t.SetPixels32(pixels);
        t.Apply();
        return t;
    }
}
