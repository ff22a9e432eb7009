using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Looks;

/// <summary>The contrast between two colours as the look measures it (text at 4.5:1, icons at 3:1).</summary>
public static class BackdropContrastText
{
    public static float ContrastRatio(Color zA, Color zB)
    {
        float la = RelativeLuminance(zA), lb = RelativeLuminance(zB);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    /// <summary>The sRGB relative luminance of a colour, alpha ignored.</summary>
    public static float RelativeLuminance(Color zC)
    {
        static float Linear(float zV) => zV <= 0.04045f ? zV / 12.92f : MathF.Pow((zV + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(zC.r) + 0.7152f * Linear(zC.g) + 0.0722f * Linear(zC.b);
    }
}
