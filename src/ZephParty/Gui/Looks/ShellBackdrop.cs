using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;

namespace ZephParty.Gui.Looks;

/// <summary>Builds a screen's backdrop: the indigo-to-violet gradient and over it the shared sunburst, whose turn
/// and colours pass from screen to screen through the view values.</summary>
public static class ShellBackdrop
{
    /// <summary>Radians per second.</summary>
    public const float TURN_SPEED = 0.1f;

    public static readonly Color RAY_COLOUR_A = new(1f, 1f, 1f, 0.07f);
    public static readonly Color RAY_COLOUR_B = new(1f, 1f, 1f, 0f);

    /// <summary>The gradient filling the screen and the rays over it, under everything else of the view.</summary>
    public static ViewValueSunburstView Build(SceneObject zParent, float zWidth, float zHeight, int zDepth)
    {
        var o = ShellLook.Child(zParent, "Backdrop");
        var gradient = ShellLook.Child(o, "Gradient").AddComponent<TextureWidget>();
        gradient.MainTexture = ShellLook.Gradient;
        gradient.SetDimensions(zWidth + 8f, zHeight + 8f);
        gradient.Depth = zDepth;

        var rays = ShellLook.Child(o, "Sunburst", 0f, zHeight * 0.12f).AddComponent<GuiTexture>();
        float size = MathF.Max(zWidth, zHeight) * 1.6f;
        rays.MainTexture = GuiShaderCatalogue.White;
        rays.Width = (int)size;
        rays.Height = (int)size;
        rays.Depth = zDepth + 1;
        rays.Material = GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SUNBURST, "Sunburst");
        var sunburst = rays.SceneObject.AddComponent<GuiAdjustableSunburstVoptView>();
        sunburst.Attach(rays);
        sunburst.speed = TURN_SPEED;
        sunburst.SetColourA(RAY_COLOUR_A);
        sunburst.SetColourB(RAY_COLOUR_B);
        return (ViewValueSunburstView)o.AddComponent(new ViewValueSunburstView
        {
            sunburstView = sunburst, sunburstColourA = RAY_COLOUR_A, sunburstColourB = RAY_COLOUR_B,
        });
    }
}
