using ZephParty.Gui.Framework;

namespace ZephParty.Camera.ArEffects;

/// <summary>The screen opens without one; the type completes the screen's family.</summary>
public class ArEffectsScreenInitialConfiguration : GuiScreenInitialConfiguration
{}
