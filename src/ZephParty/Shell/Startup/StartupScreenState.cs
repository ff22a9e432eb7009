using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Startup;

/// <summary>The start screen's state; it has nothing of its own to hold.</summary>
public class StartupScreenState : TransitioningGuiScreenState
{
    public StartupScreenState() : base(eGuiScreenType.STARTUP, true)
    {
    }
}
