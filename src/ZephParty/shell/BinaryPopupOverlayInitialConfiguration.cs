using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Seam: the overlay's own feature adds its fields.
public class BinaryPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
}
