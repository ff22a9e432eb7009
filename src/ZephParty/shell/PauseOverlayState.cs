using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class PauseOverlayState : TransitioningGuiOverlayState
{
    public PauseOverlayState() : base(eGuiOverlayType.PAUSE)
    {
    }
}
