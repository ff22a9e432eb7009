using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

// Seam: the screen's own feature adds its fields.
public class ArEffectsScreenInitialConfiguration : GuiScreenInitialConfiguration
{}
