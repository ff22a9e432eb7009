using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Visuals;

namespace ZephParty.Gui.Looks;

/// <summary>Keeps a label readable straight over a question-coloured sunburst: white with its shadow over the dark
/// and middle colours, the look's dark ink without a shadow over the light ones (light green, yellow, white),
/// where white washes out. A label tinted away from its plain ink (a chosen door's highlight) keeps its tint and its
/// shadow; the colour fades listed here start from or end at the plain ink, so they follow it too.</summary>
public class BackdropContrastText : Component
{
    /// <summary>Below this contrast against the lighter stripe, white text gives way to the dark ink.</summary>
    public const float MIN_WHITE_CONTRAST = 2f;

    public Label? label;
    public GuiAdjustableSunburstVoptView? backdrop;
    public List<WidgetColourTimelineActor> inkFades = new();

    private LabelEffect lightEffect;
    private bool effectTaken;

    protected override void LateUpdate()
    {
        if (label == null || backdrop == null) return;
        if (!effectTaken)
        {
            lightEffect = label.Effect;
            effectTaken = true;
        }
        bool light = IsLight(backdrop.GetColourA(), backdrop.GetColourB());
        var ink = light ? ShellLook.INDIGO : Color.White;
        for (int i = 0; i < inkFades.Count; i++)
        {
            var fade = inkFades[i];
            fade.colourFrom = Inked(fade.colourFrom, ink);
            fade.colourTo = Inked(fade.colourTo, ink);
        }
        bool plain = IsPlainInk(label.Color);
        if (plain) label.Color = ink.WithAlpha(label.Color.a);
        label.Effect = light && plain ? LabelEffect.None : lightEffect;
    }

    private static Color Inked(Color zColour, Color zInk) => IsPlainInk(zColour) ? zInk.WithAlpha(zColour.a) : zColour;

    /// <summary>White or the dark ink, whatever the alpha: the colours this switches between.</summary>
    private static bool IsPlainInk(Color zC)
        => (zC.r == 1f && zC.g == 1f && zC.b == 1f)
           || (zC.r == ShellLook.INDIGO.r && zC.g == ShellLook.INDIGO.g && zC.b == ShellLook.INDIGO.b);

    /// <summary>True when white text over either colour would fall under the contrast floor.</summary>
    public static bool IsLight(Color zA, Color zB)
        => ContrastRatio(Color.White, RelativeLuminance(zA) > RelativeLuminance(zB) ? zA : zB) < MIN_WHITE_CONTRAST;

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
