/*
 * Measures how many screen pixels one unit of the widget's UV space covers and writes it to the
 * private material copy, as a vector, as that vector's length, or both, depending on which
 * properties the shader has. Enabling, attaching and a forced refresh measure at once; after that
 * each late update only compares the widget's world diagonal with the stored one and measures
 * again when it has changed.
 */
using System.Numerics;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Visuals;

/// <summary>Keeps the screen-pixels-per-UV values of its material current as the widget's size changes, so
/// shader edges stay crisp at any screen size.</summary>
public class GuiDpiDependentMaterialEffectView : GuiMaterialView
{
    public const string SCREEN_PIXELS_PER_UV = "_ScreenPixelsPerUV";
    public const string SCREEN_PIXELS_PER_UV_DIAG = "_ScreenPixelsPerUVDiag";

    protected float displayDiagonalInWorldLastMaterialRefresh;

    protected override void OnEnable() => RefreshMaterialProperties();

    /// <summary>
    /// A view added in code has no widget yet when OnEnable runs, so that refresh does nothing;
    /// Attach calls this once the material copy exists.
    /// </summary>
    protected override void OnAttached() => RefreshMaterialProperties();

    protected override void LateUpdate() => MeasureDiagonalAndRefreshMaterialIfChanged();

    public void ForceMaterialRefresh() => RefreshMaterialProperties();

    public Vector2 MeasureScreenPixelsPerUV2D()
        => widget == null ? Vector2.Zero : ScreenDensity.MeasureScreenPixelsPerUV2D(widget, widget.OuterUV);

    public virtual void RefreshMaterialProperties()
    {
        if (widget == null) return;
        var p = MeasureScreenPixelsPerUV2D();
        if (activeMaterial != null && activeMaterial.HasProperty(SCREEN_PIXELS_PER_UV))
            activeMaterial.SetVector(SCREEN_PIXELS_PER_UV, new Vector4(p.X, p.Y, 0f, 0f));
        if (activeMaterial != null && activeMaterial.HasProperty(SCREEN_PIXELS_PER_UV_DIAG))
            activeMaterial.SetFloat(SCREEN_PIXELS_PER_UV_DIAG, p.Length());
        WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(widget);
        // Stored with each write, or the next LateUpdate would compare with an old size and
        // refresh again every frame.
        displayDiagonalInWorldLastMaterialRefresh = ScreenDensity.WorldDiagonal(widget);
    }

    public void MeasureDiagonalAndRefreshMaterialIfChanged()
    {
        if (widget == null) return;
        if (ScreenDensity.HasDiagonalChanged(widget, displayDiagonalInWorldLastMaterialRefresh)) RefreshMaterialProperties();
    }
}
