using ZephParty.Gui.Framework;

namespace ZephParty.Harness;

// Least state the screen factory needs; the screen's own feature completes it.
public class DebugServerSetupState : TransitioningGuiScreenState
{
    public DebugServerSetupState() : base(eGuiScreenType.DEBUG_SERVER_SETUP, true)
    {
    }
}
