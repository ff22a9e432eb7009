using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Camera;

/// <summary>The picture the camera layer shows while no preview plays: a plain person's silhouette on a soft
/// background. A phone without a camera still takes its selfie from it, and that selfie becomes the player's face
/// on the other players' power plays, so it must read as "no photo", never as a coloured block.</summary>
public static class CameraPlaceholderPicture
{
    public static readonly Color32 BACKGROUND = new(126, 116, 176, 255);
    public static readonly Color32 SILHOUETTE = new(43, 35, 84, 255);

    // Fractions of the picture's height, measured from its centre; the shape is symmetric, so mirroring keeps it.
    private const float HEAD_RADIUS = 0.16f;
    private const float HEAD_CENTRE_Y = 0.14f;
    private const float SHOULDER_HALF_WIDTH = 0.34f;
    private const float SHOULDER_HALF_HEIGHT = 0.30f;
    private const float SHOULDER_CENTRE_Y = -0.42f;

    /// <summary>An upright picture (bottom row first, as the preview's frames are) of the given size.</summary>
    public static Texture2D Build(int zWidth, int zHeight, string zName)
    {
        var pixels = new Color32[zWidth * zHeight];
        float scale = zHeight;
        float cx = zWidth * 0.5f, cy = zHeight * 0.5f;
        for (int y = 0; y < zHeight; y++)
        {
            float py = (y + 0.5f - cy) / scale;
            for (int x = 0; x < zWidth; x++)
            {
                float px = (x + 0.5f - cx) / scale;
                pixels[y * zWidth + x] = Blend(Coverage(px, py, 1f / scale));
            }
        }
        var texture = new Texture2D(zWidth, zHeight, TextureFormat.RGBA32, false) { Name = zName };
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }

    /// <summary>How much of the pixel the head or the shoulders cover, softened over one pixel at the edges.</summary>
    private static float Coverage(float zX, float zY, float zPixel)
    {
        float dy = zY - HEAD_CENTRE_Y;
        float head = HEAD_RADIUS - MathF.Sqrt(zX * zX + dy * dy);
        // Signed distance of an ellipse, close enough near its edge for smoothing.
        float ex = zX / SHOULDER_HALF_WIDTH, ey = (zY - SHOULDER_CENTRE_Y) / SHOULDER_HALF_HEIGHT;
        float shoulders = (1f - MathF.Sqrt(ex * ex + ey * ey)) * MathF.Min(SHOULDER_HALF_WIDTH, SHOULDER_HALF_HEIGHT);
        float inside = MathF.Max(head, shoulders);
        return Math.Clamp(inside / zPixel + 0.5f, 0f, 1f);
    }

    private static Color32 Blend(float zCoverage) => new(
        Mix(BACKGROUND.r, SILHOUETTE.r, zCoverage), Mix(BACKGROUND.g, SILHOUETTE.g, zCoverage),
        Mix(BACKGROUND.b, SILHOUETTE.b, zCoverage), 255);

    private static byte Mix(byte zFrom, byte zTo, float zT) => (byte)MathF.Round(zFrom + (zTo - zFrom) * zT);
}
