using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Gui.Visuals;

/// <summary>
/// Draws the ray shader's picture on the CPU into the material's main texture, for renderers that do not run the
/// backdrop's shader: rays of "_ColorA" and "_ColorB" around the centre, "_NumSegments" of them in all, bent by
/// "_Curve" and twisted near the centre by "_CentralTwist". The ray pattern is kept per shape, so a colour change
/// only blends two colours per pixel.
/// </summary>
public static class SunburstRayPainter
{
    public const string SHADER_NAME = "Gui/Sunburst";
    public const int TEXTURE_SIZE = 512;
    public const int DEFAULT_SEGMENTS = 16;

    private static readonly Dictionary<(int segments, float curve, float twist), float[]> s_masks = new();

    /// <summary>A material for the backdrop with every property the views write.</summary>
    public static Material CreateMaterial(Color zColourA, Color zColourB, int zSegments = DEFAULT_SEGMENTS)
    {
        var material = new Material(SHADER_NAME) { Name = "Sunburst" };
        material.SetColor(GuiAdjustableSunburstVoptView.COLOUR_A_PROPERTY, zColourA);
        material.SetColor(GuiAdjustableSunburstVoptView.COLOUR_B_PROPERTY, zColourB);
        material.SetInt(GuiRayView.NUM_SEGMENTS_PROPERTY, zSegments);
        material.SetFloat(GuiRayView.OFFSET_PROPERTY, 0f);
        material.SetFloat(GuiAdjustableSpiralVoptView.CURVE_PROPERTY, 0f);
        material.SetFloat(GuiAdjustableSpiralVoptView.CENTRAL_TWIST_PROPERTY, 0f);
        return material;
    }

    /// <summary>Repaints the picture of a backdrop material; other materials are left alone.</summary>
    public static void Repaint(Material? zMaterial)
    {
        if (zMaterial == null || zMaterial.ShaderName != SHADER_NAME) return;
        if (zMaterial.MainTexture is not Texture2D texture || texture.Name != SHADER_NAME)
        {
            texture = new Texture2D(TEXTURE_SIZE, TEXTURE_SIZE, TextureFormat.RGBA32, false) { Name = SHADER_NAME };
            zMaterial.MainTexture = texture;
        }
        int segments = zMaterial.HasProperty(GuiRayView.NUM_SEGMENTS_PROPERTY) ? zMaterial.GetInt(GuiRayView.NUM_SEGMENTS_PROPERTY) : DEFAULT_SEGMENTS;
        float curve = zMaterial.GetFloat(GuiAdjustableSpiralVoptView.CURVE_PROPERTY);
        float twist = zMaterial.GetFloat(GuiAdjustableSpiralVoptView.CENTRAL_TWIST_PROPERTY);
        var mask = Mask(Math.Max(segments, 1), curve, twist);
        Color32 a = zMaterial.GetColor(GuiAdjustableSunburstVoptView.COLOUR_A_PROPERTY);
        Color32 b = zMaterial.GetColor(GuiAdjustableSunburstVoptView.COLOUR_B_PROPERTY);
        var pixels = new Color32[mask.Length];
        for (int i = 0; i < mask.Length; i++) pixels[i] = Color32.Lerp(b, a, mask[i]);
        texture.SetPixels32(pixels);
        texture.Apply(false);
    }

    /// <summary>Per pixel, how much of colour A it shows (0..1, soft at the ray edges).</summary>
    private static float[] Mask(int zSegments, float zCurve, float zTwist)
    {
        var key = (zSegments, zCurve, zTwist);
        if (s_masks.TryGetValue(key, out var cached)) return cached;
        const int n = TEXTURE_SIZE;
        var mask = new float[n * n];
        for (int y = 0; y < n; y++)
        {
            for (int x = 0; x < n; x++)
            {
                float u = (x + 0.5f) / n * 2f - 1f, v = (y + 0.5f) / n * 2f - 1f;
                float r = MathF.Sqrt(u * u + v * v);
                float angle = MathF.Atan2(v, u) + zCurve * r + zTwist * (1f - MathF.Min(r, 1f)) * (1f - MathF.Min(r, 1f));
                float s = angle / GuiRayView.TWO_PI * zSegments;
                s -= MathF.Floor(s);
                // Distance to the nearest ray edge in segment fractions, widened near the centre where rays meet.
                float edge = MathF.Min(MathF.Abs(s - 0.5f), MathF.Min(s, 1f - s));
                float soft = 0.5f * zSegments / (n * MathF.Max(r, 0.02f) * MathF.PI);
                float w = EngineMath.Clamp01(0.5f + edge / MathF.Max(soft, 1e-4f) * 0.5f);
                mask[y * n + x] = s < 0.5f ? w : 1f - w;
            }
        }
        s_masks[key] = mask;
        return mask;
    }
}
