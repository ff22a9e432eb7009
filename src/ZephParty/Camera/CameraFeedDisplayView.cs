/*
 * Asks the material manager for an effect's material and assigns it to the optional mesh and the
 * widgets, but only when the effect changes. RefreshView is the entry point, and the remembered
 * effect decides whether assignment is needed.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera;

/// <summary>Shows the material of the current camera effect on a mesh and on texture widgets.</summary>
public class CameraFeedDisplayView : Component
{
    public ISharedMaterialRenderer? meshRenderer;
    public TextureWidget[] textureWidgets = Array.Empty<TextureWidget>();

    /// <summary>
    /// Null until the first refresh, so even the enum's default effect gets assigned then.
    /// </summary>
    private eCameraEffect? displayedCameraEffect;

    public eCameraEffect? DisplayedCameraEffect => displayedCameraEffect;

    public void RefreshView(eCameraEffect zEffect)
    {
        if (displayedCameraEffect == null || displayedCameraEffect != zEffect) DisplayCameraEffect(zEffect);
        // Runs on each refresh, even with the effect unchanged, because the material's texture and
        // crop can change while the effect stays the same.
        foreach (var widget in textureWidgets) WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(widget);
    }

    private void DisplayCameraEffect(eCameraEffect zEffect)
    {
        var material = CameraFeedMaterialManager.Instance?.GetMaterial(zEffect);
        if (meshRenderer != null) meshRenderer.SharedMaterials = new[] { material };
        foreach (var widget in textureWidgets)
            if (widget != null) widget.Material = material;
        displayedCameraEffect = zEffect;
    }
}
