using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Tools;

/// <summary>Drives a vignette texture's shader intensity, touching the material only when the value changes.</summary>
public class DebugVignette : Component
{
    public const string INTENSITY_PROPERTY = "_Intensity";

    public float intensity;
    public float prev;
    public TextureWidget? uiTexture;

    protected override void Awake()
    {
        base.Awake();
        SetMaterialIntensity(0f);
    }

    protected override void Update()
    {
        base.Update();
        if (intensity != prev) SetMaterialIntensity(intensity);
    }

    public void SetMaterialIntensity(float zIntensity)
    {
        uiTexture?.Material?.SetFloat(INTENSITY_PROPERTY, zIntensity);
        prev = zIntensity;
        // The widget draws with its batch's copy of the material, which would otherwise keep the old value.
        WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(uiTexture);
    }
}
