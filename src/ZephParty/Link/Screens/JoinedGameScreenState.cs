using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The joined-game screen's state: it holds nothing of its own.</summary>
public class JoinedGameScreenState : TransitioningGuiScreenState
{
    public JoinedGameScreenState() : base(eGuiScreenType.JOINED_GAME, false)
    {
    }
}
