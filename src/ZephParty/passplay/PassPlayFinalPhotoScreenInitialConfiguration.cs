using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// Seam: the screen's own feature adds its fields.
public class PassPlayFinalPhotoScreenInitialConfiguration : GuiScreenInitialConfiguration
{}
