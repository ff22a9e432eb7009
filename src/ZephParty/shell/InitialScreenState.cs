using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the screen factory needs; the screen's own feature completes it.
public class InitialScreenState : TransitioningGuiScreenState
{
    public InitialScreenState() : base(eGuiScreenType.INITIAL, true)
    {
    }
}
