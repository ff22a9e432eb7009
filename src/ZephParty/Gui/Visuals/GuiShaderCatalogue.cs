using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Visuals;

/// <summary>
/// The app's custom GUI shaders by name, with the properties each declares. A material made here carries every
/// property of its shader with its default, so code that first checks a property exists (as every write does) sees
/// exactly what the shader reads. The desktop renderer holds the matching programs under the same names.
/// </summary>
public static class GuiShaderCatalogue
{
    public const string SCRATCH_PANEL = "Custom/UI/Scratch Panel";
    public const string GRAYSCALE_MASK = "Custom/UI/Grayscale Mask";
    /// <summary>The grayscale material's switch (1) that cuts its picture to a disc: a portrait in a round frame.</summary>
    public const string ROUND_PROPERTY = "_Round";
    public const string SHARP_CIRCLE = "Custom/UI/Sharp Circle";
    public const string CIRCLE_MASK = CustomShaderHelper.CIRCLE_MASK_SHADER;
    public const string SUNBURST = "Custom/UI/Sunburst";
    public const string MASKED_FACE = CustomShaderHelper.MASKED_FACE_SHADER;
    public const string ICE_CRACK = "Custom/UI/Ice Crack";

    private static Texture2D? white;
    private static Texture2D? flatNormal;

    /// <summary>The texture a texture property starts with: one opaque white pixel.</summary>
    public static Texture2D White => white ??= OnePixel("white", new Color32(255, 255, 255, 255));

    /// <summary>The normal map a bump property starts with: a flat surface facing the viewer.</summary>
    public static Texture2D FlatNormal => flatNormal ??= OnePixel("flatNormal", new Color32(128, 128, 255, 255));

    public static bool IsKnown(string? zShaderName) => zShaderName is SCRATCH_PANEL or GRAYSCALE_MASK or SHARP_CIRCLE or CIRCLE_MASK or SUNBURST or MASKED_FACE or ICE_CRACK;

    /// <summary>A picture cut to the disc inside its square (a portrait in a round frame), in full colour.</summary>
    public static Material CreateRoundPictureMaterial(string zName)
    {
        var m = CreateMaterial(GRAYSCALE_MASK, zName);
        m.SetFloat(ROUND_PROPERTY, 1f);
        return m;
    }

    /// <summary>A new material of a shader with its declared properties; an unknown name gives a material without
    /// custom properties (drawn the default way).</summary>
    public static Material CreateMaterial(string zShaderName, string? zName = null)
    {
        var m = new Material(zShaderName) { Name = zName ?? zShaderName };
        switch (zShaderName)
        {
            case SCRATCH_PANEL:
                m.SetTexture("_MainTex", White);
                m.SetTexture("_MaskTex", White);
                m.SetTexture("_BumpMap", FlatNormal);
                m.SetVector("_LightDir", new Vector4(0f, 0f, 1f, 0f));
                m.SetFloat("_ScreenPixelsPerUVDiag", 512f);
                break;
            case GRAYSCALE_MASK:
                m.SetTexture("_MainTex", White);
                m.SetFloat("_Saturation", 1f);
                m.SetFloat(ROUND_PROPERTY, 0f);
                break;
            case SHARP_CIRCLE:
                m.SetTexture("_MainTex", White);
                m.SetVector("_ScreenPixelsPerUV", new Vector4(512f, 512f, 0f, 0f));
                m.SetFloat("_ScreenPixelsPerUVDiag", 724f);
                break;
            case ICE_CRACK:
                m.SetFloat("_CurrentLayer", 0f);
                break;
            case CIRCLE_MASK:
            case MASKED_FACE:
                m.SetTexture("_MainTex", White);
                break;
            case SUNBURST:
                m.SetColor("_ColorA", new Color(1f, 0.55f, 0.1f, 1f));
                m.SetColor("_ColorB", new Color(1f, 0.75f, 0.2f, 1f));
                m.SetFloat("_Offset", 0f);
                m.SetInt("_NumSegments", 16);
                m.SetFloat("_Curve", 0f);
                m.SetFloat("_CentralTwist", 0f);
                m.SetFloat("_ScreenPixelsPerUVDiag", 1024f);
                break;
        }
        return m;
    }

    private static Texture2D OnePixel(string zName, Color32 zColour)
    {
        var t = new Texture2D(1, 1, TextureFormat.RGBA32, false) { Name = zName };
        t.SetPixels32(new[] { zColour });
        t.Apply();
        return t;
    }
}
