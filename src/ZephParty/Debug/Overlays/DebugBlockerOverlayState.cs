using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Overlays;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class DebugBlockerOverlayState : TransitioningGuiOverlayState
{
    public DebugBlockerOverlayState() : base(eGuiOverlayType.DEBUG_BLOCKER)
    {
    }
}
