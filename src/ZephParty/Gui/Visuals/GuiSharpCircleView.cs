namespace ZephParty.Gui.Visuals;

/// <summary>A sharp-edged circle drawn by a shader that reads the screen density of its material.</summary>
public class GuiSharpCircleView : GuiDpiDependentMaterialEffectView
{
}
