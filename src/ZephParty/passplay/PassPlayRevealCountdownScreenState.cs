using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// Least state the screen factory needs; the screen's own feature completes it.
public class PassPlayRevealCountdownScreenState : TransitioningGuiScreenState
{
    public PassPlayRevealCountdownScreenState() : base(eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN, false)
    {
    }
}
