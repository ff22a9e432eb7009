using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class PartyGameConnectionStatusOverlayState : GuiOverlayState
{
    public PartyGameConnectionStatusOverlayState() : base(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS)
    {
    }
}
