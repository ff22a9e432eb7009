using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.Prototype;

/// <summary>One row of the prototype results: the question number, both teams' times and the winner's mark.</summary>
public class PrototypePassPlayPerRoundResultsView : Component
{
    public SceneObject? container;
    public Label? roundLabel;
    public Label? player1ResultLabel;
    public Label? player2ResultLabel;
    public SceneObject? player1WinnerSprite;
    public SceneObject? player2WinnerSprite;
}
