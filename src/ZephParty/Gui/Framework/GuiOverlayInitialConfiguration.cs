namespace ZephParty.Gui.Framework;

/// <summary>Base of the typed configurations an overlay state can be built from.</summary>
public class GuiOverlayInitialConfiguration
{
}
