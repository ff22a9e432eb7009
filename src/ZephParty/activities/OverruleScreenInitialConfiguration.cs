using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

// Seam: the screen's own feature adds its fields.
public class OverruleScreenInitialConfiguration : GuiScreenInitialConfiguration
{}
