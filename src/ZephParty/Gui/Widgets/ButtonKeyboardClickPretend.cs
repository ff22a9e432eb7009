using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>Marks a button that a keyboard key stands in for; it carries no behaviour of its own.</summary>
public class ButtonKeyboardClickPretend : Component
{
}
