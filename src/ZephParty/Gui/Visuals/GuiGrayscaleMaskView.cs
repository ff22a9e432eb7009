namespace ZephParty.Gui.Visuals;

/// <summary>A photo mask whose shader blends the picture towards grey.</summary>
public class GuiGrayscaleMaskView : GuiMaterialView
{
    public const string SATURATION_PROPERTY = "_Saturation";

    /// <summary>Sets the material copy's saturation; the draw call picks it up at its next refresh.</summary>
    public void SetSaturationLevel(float zSaturation)
    {
        if (!CanWrite(SATURATION_PROPERTY)) return;
        activeMaterial!.SetFloat(SATURATION_PROPERTY, zSaturation);
    }
}
