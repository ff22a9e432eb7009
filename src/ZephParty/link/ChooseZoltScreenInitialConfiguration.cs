using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Seam: the screen's own feature adds its fields.
public class ChooseZoltScreenInitialConfiguration : GuiScreenInitialConfiguration
{}
