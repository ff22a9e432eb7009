using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// Least state the screen factory needs; the screen's own feature completes it.
public class PassPlayChoosePowerplayScreenState : TransitioningGuiScreenState
{
    public PassPlayChoosePowerplayScreenState() : base(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY, false)
    {
    }
}
