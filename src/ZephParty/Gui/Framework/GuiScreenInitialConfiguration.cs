namespace ZephParty.Gui.Framework;

/// <summary>Base of the optional per-screen configurations that a change-screen request carries.</summary>
public class GuiScreenInitialConfiguration
{
}
