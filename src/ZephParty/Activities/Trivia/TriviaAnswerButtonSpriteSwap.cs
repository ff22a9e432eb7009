using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Trivia;

/// <summary>Gives a tall button the large version of its sprite and a short one the small version.</summary>
public class TriviaAnswerButtonSpriteSwap : Component
{
    public string largeSpriteName = "";
    public string smallSpriteName = "";
    public int widgetHeightThreshold = 250;
    public Sprite? sprite;

    protected override void Update()
    {
        if (sprite == null) return;
        string name = sprite.Height >= widgetHeightThreshold ? largeSpriteName : smallSpriteName;
        if (sprite.SpriteName != name) sprite.SpriteName = name;
    }
}
