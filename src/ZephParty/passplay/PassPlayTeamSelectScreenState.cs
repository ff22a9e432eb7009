using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

// Least state the screen factory needs; the screen's own feature completes it.
public class PassPlayTeamSelectScreenState : TransitioningGuiScreenState
{
    public PassPlayTeamSelectScreenState() : base(eGuiScreenType.PASS_PLAY_TEAM_SELECT, false)
    {
    }
}
