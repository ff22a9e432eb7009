using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// Least state the screen factory needs; the screen's own feature completes it.
public class PassPlayTeamReadyScreenState : TransitioningGuiScreenState
{
    public PassPlayTeamReadyScreenState() : base(eGuiScreenType.PASS_PLAY_TEAM_READY, false)
    {
    }
}
