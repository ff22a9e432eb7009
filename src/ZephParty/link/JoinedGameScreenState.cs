using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Least state the screen factory needs; the screen's own feature completes it.
public class JoinedGameScreenState : TransitioningGuiScreenState
{
    public JoinedGameScreenState() : base(eGuiScreenType.JOINED_GAME, false)
    {
    }
}
