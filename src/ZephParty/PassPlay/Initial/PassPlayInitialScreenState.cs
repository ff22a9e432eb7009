using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.Initial;

// Least state the screen factory needs; the screen's own feature completes it.
public class PassPlayInitialScreenState : TransitioningGuiScreenState
{
    public PassPlayInitialScreenState() : base(eGuiScreenType.PASS_PLAY_INITIAL, true)
    {
    }
}
