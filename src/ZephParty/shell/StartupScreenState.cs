using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the screen factory needs; the screen's own feature completes it.
public class StartupScreenState : TransitioningGuiScreenState
{
    public StartupScreenState() : base(eGuiScreenType.STARTUP, true)
    {
    }
}
