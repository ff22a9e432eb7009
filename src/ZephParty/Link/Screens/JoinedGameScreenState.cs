using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The joined-game screen's state: whether it stands for the end of a game in this app.</summary>
public class JoinedGameScreenState : TransitioningGuiScreenState
{
    public JoinedGameScreenState(JoinedGameScreenInitialConfiguration? zConfiguration = null) : base(eGuiScreenType.JOINED_GAME, false)
        => IsGameOver = zConfiguration?.gameOver == true;

    public bool IsGameOver { get; }
}
