namespace ZephParty.Gui.Framework;

/// <summary>Base of the screen controllers. A screen controller keeps no state of its own: it reads the current
/// screen state and writes it through the state's writable interface.</summary>
public abstract class GuiScreenController
{
}
