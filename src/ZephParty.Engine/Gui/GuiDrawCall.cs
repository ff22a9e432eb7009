using ZephParty.Engine.Media;

namespace ZephParty.Engine.Gui;

/// <summary>
/// The batch a widget is drawn in. It draws with its own copy of the widget's material (the dynamic material), so
/// changes to the widget's material show only once copied over.
/// </summary>
public sealed class GuiDrawCall
{
    internal GuiDrawCall(Panel zPanel, Material? zBaseMaterial)
    {
        Panel = zPanel;
        BaseMaterial = zBaseMaterial;
        DynamicMaterial = zBaseMaterial == null ? null : new Material(zBaseMaterial);
    }

    public Panel Panel { get; }
    public Material? BaseMaterial { get; }
    public Material? DynamicMaterial { get; }
    public Texture? MainTexture
    {
        get => DynamicMaterial?.MainTexture;
        set { if (DynamicMaterial != null) DynamicMaterial.MainTexture = value; }
    }

    public string? ShaderName => DynamicMaterial?.ShaderName;
}
