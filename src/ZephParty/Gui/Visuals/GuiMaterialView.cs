using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Visuals;

/// <summary>Gives its texture widget a private copy of the widget's material, so one widget's shader values do
/// not change every other widget sharing the material.</summary>
public class GuiMaterialView : Component
{
    /// <summary>The texture widget (a toolkit texture or the app's <see cref="GuiTexture"/>).</summary>
    public BasicSprite? widget;
    protected Material? activeMaterial;

    public BasicSprite? Display => widget;

    public Material? ActiveMaterial => activeMaterial;

    protected override void Awake() => OnCreate();

    protected virtual void OnCreate()
    {
        SetUpMaterial();
        SetMaterialOnDisplay(widget, activeMaterial);
    }

    /// <summary>For views added in code: the widget is known only after the component was created.</summary>
    public void Attach(BasicSprite? zWidget)
    {
        widget = zWidget;
        OnCreate();
        OnAttached();
    }

    protected virtual void OnAttached() { }

    public void SetUpMaterial()
    {
        if (widget?.Material is not { } source) return;
        activeMaterial = new Material(source) { Name = source.Name + " (Clone)" };
    }

    public static void SetMaterialOnDisplay(BasicSprite? zDisplay, Material? zMaterial)
    {
        if (zDisplay == null) return;
        zDisplay.Material = zMaterial;
        WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(zDisplay);
    }

    /// <summary>Whether shader values can be written: a widget, a material copy, and the named property.</summary>
    protected bool CanWrite(string zProperty)
        => widget != null && activeMaterial != null && activeMaterial.HasProperty(zProperty);
}
