using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.Results;

// Seam: the screen's own feature adds its fields.
public class PassPlayResultsScreenInitialConfiguration : GuiScreenInitialConfiguration
{}
