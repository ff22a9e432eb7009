using ZephParty.Gui.Framework;

namespace ZephParty.Harness;

/// <summary>The in-app game set-up screen's state, over the shared background; the set-up itself is the debug app state's.</summary>
public class DebugServerSetupState : TransitioningGuiScreenState
{
    public DebugServerSetupState() : base(eGuiScreenType.DEBUG_SERVER_SETUP, true)
    {
    }
}
