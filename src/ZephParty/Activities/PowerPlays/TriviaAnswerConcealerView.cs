using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One concealer: a sprite over a run of hidden characters of an answer.</summary>
public class TriviaAnswerConcealerView : Component
{
    public Sprite? sprite;
    public string spriteName = "";
    public List<int> coveringIndices = new();

    public Sprite? Sprite => sprite;

    public string SpriteName => spriteName;

    public IReadOnlyList<int> CoveringIndices => coveringIndices;
}
