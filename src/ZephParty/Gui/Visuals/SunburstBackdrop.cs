using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Builds a screen's sunburst in code: an object with the backdrop view and its companion, and below it
/// the square ray widget that turns.</summary>
public static class SunburstBackdrop
{
    public const float DEFAULT_SPEED = 0.15f;
    public const int DEFAULT_SEGMENTS = 16;

    /// <summary>A material of the sunburst shader with the two ray colours and the number of rays.</summary>
    public static Material CreateMaterial(Color zColourA, Color zColourB, int zSegments = DEFAULT_SEGMENTS)
    {
        var material = GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SUNBURST, "Sunburst");
        material.SetColor(GuiAdjustableSunburstVoptView.COLOUR_A_PROPERTY, zColourA);
        material.SetColor(GuiAdjustableSunburstVoptView.COLOUR_B_PROPERTY, zColourB);
        material.SetInt(GuiRayView.NUM_SEGMENTS_PROPERTY, zSegments);
        return material;
    }

    /// <summary>The companion of a new sunburst under a parent; the view is its <c>sunburstView</c>. The side
    /// should cover the screen's diagonal so the corners stay filled while it turns.</summary>
    public static ViewValueSunburstView Build(SceneObject zParent, float zSide, Color zColourA, Color zColourB,
        float zSpeed = DEFAULT_SPEED, int zSegments = DEFAULT_SEGMENTS, int zDepth = -100)
    {
        var root = new SceneObject("Sunburst", zParent.World);
        // Kept asleep until every field is set, so the view copies its material on waking.
        root.SetActive(false);
        root.SetParent(zParent, false);
        var rays = root.CreateNewChild("Rays");
        var widget = rays.AddComponent<TextureWidget>();
        widget.SetDimensions(zSide, zSide);
        widget.Depth = zDepth;
        widget.Material = CreateMaterial(zColourA, zColourB, zSegments);
        var view = root.AddComponent<GuiAdjustableSunburstVoptView>();
        view.widget = widget;
        view.speed = zSpeed;
        var companion = root.AddComponent<ViewValueSunburstView>();
        companion.sunburstView = view;
        companion.sunburstColourA = zColourA;
        companion.sunburstColourB = zColourB;
        root.SetActive(true);
        return companion;
    }
}
