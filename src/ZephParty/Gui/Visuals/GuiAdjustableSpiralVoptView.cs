namespace ZephParty.Gui.Visuals;

/// <summary>The spiral variant of the sunburst: its rays bend by "_Curve" and twist at the centre.</summary>
public class GuiAdjustableSpiralVoptView : GuiAdjustableSunburstVoptView
{
    public const string CURVE_PROPERTY = "_Curve";
    public const string CENTRAL_TWIST_PROPERTY = "_CentralTwist";

    public void SetCurve(float zCurve) => SetShaderFloat(CURVE_PROPERTY, zCurve);

    public void SetCentralTwist(float zCentralTwist) => SetShaderFloat(CENTRAL_TWIST_PROPERTY, zCentralTwist);

    private void SetShaderFloat(string zProperty, float zValue)
    {
        if (!CanWrite(zProperty)) return;
        activeMaterial!.SetFloat(zProperty, zValue);
        ShaderValuesChanged();
    }
}
