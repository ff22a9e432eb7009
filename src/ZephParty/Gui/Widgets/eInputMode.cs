namespace ZephParty.Gui.Widgets;

/// <summary>Which source fed a touchable element last frame.</summary>
public enum eInputMode
{
    INVALID = 0,
    NONE = 1,
    TOUCH = 2,
    MOUSE = 3,
}
