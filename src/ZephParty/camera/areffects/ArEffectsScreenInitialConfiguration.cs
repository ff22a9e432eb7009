using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Areffects;

/// <summary>The screen opens without one; the type completes the screen's family.</summary>
public class ArEffectsScreenInitialConfiguration : GuiScreenInitialConfiguration
{}
