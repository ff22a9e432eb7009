using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Gives any app sprite its screen density through its custom tangents (X, Y = pixels per UV), for
/// shaders that read it per vertex instead of from a material.</summary>
public class GuiDpiDependentEffectView : Component
{
    public GuiBasicSprite? display;
    protected float displayDiagonalInWorldLastMaterialRefresh;

    public GuiBasicSprite? Display => display;

    protected override void OnEnable() => RefreshDisplayProperties();

    protected override void LateUpdate() => MeasureDiagonalAndRefreshIfChanged();

    public Vector2 MeasureScreenPixelsPerUV2D()
        => display == null ? Vector2.Zero : ScreenDensity.MeasureScreenPixelsPerUV2D(display, GetUVRectForDisplay(display));

    public virtual void RefreshDisplayProperties()
    {
        if (display == null) return;
        var p = MeasureScreenPixelsPerUV2D();
        if (display.TangentDataMode != eTangentDataMode.CustomValues) display.TangentDataMode = eTangentDataMode.CustomValues;
        display.TangentDataCustomValues = new Vector4(p.X, p.Y, 0f, 0f);
        displayDiagonalInWorldLastMaterialRefresh = ScreenDensity.WorldDiagonal(display);
    }

    public void MeasureDiagonalAndRefreshIfChanged()
    {
        if (display == null) return;
        if (ScreenDensity.HasDiagonalChanged(display, displayDiagonalInWorldLastMaterialRefresh)) RefreshDisplayProperties();
    }

    /// <summary>The texture-coordinate rectangle a sprite shows: a texture's UV rectangle, an atlas image's pixel
    /// rectangle in its atlas, or the empty rectangle (which gives a density of 0).</summary>
    public static Rect GetUVRectForDisplay(BasicSprite? zBasicSprite) => zBasicSprite switch
    {
        GuiTexture t => t.UVRect,
        TextureWidget t => t.UVRect,
        GuiSprite s when s.GetAtlasSprite() != null && s.Atlas?.Texture is { Width: > 0, Height: > 0 } => s.OuterUV,
        Sprite s when s.GetAtlasSprite() != null && s.Atlas?.Texture is { Width: > 0, Height: > 0 } => s.OuterUV,
        _ => Rect.Zero,
    };
}
