using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class DisconnectedPopupOverlayState : TransitioningGuiOverlayState
{
    public DisconnectedPopupOverlayState() : base(eGuiOverlayType.DISCONNECTED_POPUP)
    {
    }
}
