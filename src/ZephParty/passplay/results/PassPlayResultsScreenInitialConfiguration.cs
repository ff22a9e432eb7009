using ZephParty.Gui.Framework;

namespace ZephParty.Passplay.Results;

// Seam: the screen's own feature adds its fields.
public class PassPlayResultsScreenInitialConfiguration : GuiScreenInitialConfiguration
{}
