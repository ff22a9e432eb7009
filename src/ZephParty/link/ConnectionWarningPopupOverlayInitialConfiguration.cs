using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Seam: the overlay's own feature adds its fields.
public class ConnectionWarningPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
}
