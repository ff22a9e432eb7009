using ZephParty.Gui.Framework;

namespace ZephParty.Party;

// Least state the screen factory needs; the screen's own feature completes it.
public class PartyContinueScreenState : TransitioningGuiScreenState
{
    private readonly ePartyContinueScreenMode screenMode;

    public PartyContinueScreenState(ePartyContinueScreenMode zScreenMode) : base(eGuiScreenType.PARTY_CONTINUE, false)
    {
        screenMode = zScreenMode;
    }

    public ePartyContinueScreenMode ScreenMode => screenMode;
}
