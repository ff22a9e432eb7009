using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// Least state the screen factory needs; the screen's own feature completes it.
public class PassPlayPassScreenState : TransitioningGuiScreenState
{
    public PassPlayPassScreenState() : base(eGuiScreenType.PASS_PLAY_PASS, false)
    {
    }
}
