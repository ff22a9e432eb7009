using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.Progress;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class PassPlayProgressOverlayState : TransitioningGuiOverlayState
{
    public PassPlayProgressOverlayState() : base(eGuiOverlayType.PASS_PLAY_PROGRESS)
    {
    }
}
