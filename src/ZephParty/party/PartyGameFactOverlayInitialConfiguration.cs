using ZephParty.Gui.Framework;

namespace ZephParty.Party;

// Seam: the overlay's own feature adds its fields.
public class PartyGameFactOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
}
