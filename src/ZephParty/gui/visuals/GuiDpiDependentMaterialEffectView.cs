/*
 * Feeds a material with the widget's size per unit of UV, along each axis and as a diagonal.
 * Enabling refreshes it at once; after that each LateUpdate compares the widget's world diagonal
 * with the one stored at the last refresh and updates the material only when it has changed.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Keeps the screen-pixels-per-UV values of its material current as the widget's size changes.</summary>
public class GuiDpiDependentMaterialEffectView : GuiMaterialView
{
    public const string SCREEN_PIXELS_PER_UV = "_ScreenPixelsPerUV";
    public const string SCREEN_PIXELS_PER_UV_DIAG = "_ScreenPixelsPerUVDiag";

    protected float displayDiagonalInWorldLastMaterialRefresh;

    protected override void OnEnable() => RefreshMaterialProperties();

    protected override void LateUpdate() => MeasureDiagonalAndRefreshMaterialIfChanged();

    public void ForceMaterialRefresh() => RefreshMaterialProperties();

    public virtual void RefreshMaterialProperties()
    {
        if (widget == null) return;
        // Corners 0 and 2 are used as opposite corners, so their difference holds both width and
        // height.
        var corners = widget.WorldCorners;
        var uv = widget.UVRect;
        // Without the GUI camera's projection here, world units stand in for screen pixels.
        Vector2 d = new(corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
        // A width of 2 showing a UV width of 0.5 gives 4 per UV. A zero UV width gives 0 instead
        // of a division by zero, and the absolute value keeps mirrored UVs positive.
        float px = uv.Width == 0f ? 0f : MathF.Abs(d.X / uv.Width);
        float py = uv.Height == 0f ? 0f : MathF.Abs(d.Y / uv.Height);
        // Each property is set only if the material has it, so a material may use either one
        // alone.
        if (activeMaterial != null && activeMaterial.HasProperty(SCREEN_PIXELS_PER_UV))
            activeMaterial.SetVector(SCREEN_PIXELS_PER_UV, new Vector4(px, py, 0f, 0f));
        // The diagonal combines both axes: 3 and 4 give 5.
        if (activeMaterial != null && activeMaterial.HasProperty(SCREEN_PIXELS_PER_UV_DIAG))
            activeMaterial.SetFloat(SCREEN_PIXELS_PER_UV_DIAG, MathF.Sqrt(px * px + py * py));
        // Comes after both properties are set, so that the copy includes the new values.
        WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(widget);
        // Stored even without a material; otherwise LateUpdate would refresh again every frame.
        displayDiagonalInWorldLastMaterialRefresh = Vector3.Distance(corners[0], corners[2]);
    }

    public void MeasureDiagonalAndRefreshMaterialIfChanged()
    {
        if (widget == null) return;
        var corners = widget.WorldCorners;
        float diagonal = Vector3.Distance(corners[0], corners[2]);
        // The tolerance of 0.001 world units keeps rounding noise from causing refreshes.
        if (MathF.Abs(diagonal - displayDiagonalInWorldLastMaterialRefresh) > 0.001f) RefreshMaterialProperties();
    }
}
