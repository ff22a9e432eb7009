using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

/// <summary>The main menu's state; it has nothing of its own to hold.</summary>
public class InitialScreenState : TransitioningGuiScreenState
{
    public InitialScreenState() : base(eGuiScreenType.INITIAL, true)
    {
    }
}
