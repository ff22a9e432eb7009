using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Marks where the tool's menu and dialogues go; it has no behaviour of its own.</summary>
public class GuesstimateToolMenu : Component
{
    public const float MENU_ITEM_WIDTH = 200.0f;

    public Widget? menuArea;
    public Widget? dialogueArea;
}
