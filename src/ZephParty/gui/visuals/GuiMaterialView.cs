using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Gives its texture widget a private copy of the widget's material, so one widget's shader values do
/// not change every other widget sharing the material.</summary>
public class GuiMaterialView : Component
{
    public TextureWidget? widget;
    protected Material? activeMaterial;

    public TextureWidget? Display => widget;

    public Material? ActiveMaterial => activeMaterial;

    protected override void Awake() => OnCreate();

    protected virtual void OnCreate()
    {
        SetUpMaterial();
        SetMaterialOnDisplay(widget, activeMaterial);
    }

    public void SetUpMaterial()
    {
        if (widget?.Material is not { } source) return;
        activeMaterial = new Material(source) { Name = source.Name + " (Clone)" };
    }

    public static void SetMaterialOnDisplay(TextureWidget? zDisplay, Material? zMaterial)
    {
        if (zDisplay == null) return;
        zDisplay.Material = zMaterial;
        WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(zDisplay);
    }

    /// <summary>Whether shader values can be written: a widget, a material copy, and the named property.</summary>
    protected bool CanWrite(string zProperty)
        => widget != null && activeMaterial != null && activeMaterial.HasProperty(zProperty);
}
