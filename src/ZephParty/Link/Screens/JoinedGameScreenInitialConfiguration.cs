using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>What the joined-game screen says: taken into a console's game, or, at the end of a game in this app
/// with no console to look at, that the game is over.</summary>
public class JoinedGameScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public readonly bool gameOver;

    public JoinedGameScreenInitialConfiguration(bool zGameOver) => gameOver = zGameOver;

    public static JoinedGameScreenInitialConfiguration GameOver() => new(true);
}
