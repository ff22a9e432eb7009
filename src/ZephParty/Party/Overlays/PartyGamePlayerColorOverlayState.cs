using ZephParty.Gui.Framework;

namespace ZephParty.Party.Overlays;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class PartyGamePlayerColorOverlayState : TransitioningGuiOverlayState
{
    public PartyGamePlayerColorOverlayState() : base(eGuiOverlayType.PARTY_GAME_PLAYER_COLOR)
    {
    }
}
