namespace ZephParty.Gui.Visuals;

/// <summary>A circular mask around a player photo; its shader reads the density from the sprite's tangents.</summary>
public class GuiCircleMaskView : GuiDpiDependentEffectView
{
}
