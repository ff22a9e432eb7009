using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Guess;

// Seam: the screen's own feature adds its fields.
public class GuesstimateScreenInitialConfiguration : GuiScreenInitialConfiguration
{}
