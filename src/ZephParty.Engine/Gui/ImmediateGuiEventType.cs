namespace ZephParty.Engine.Gui;

/// <summary>The kind of one pass of the immediate-mode GUI.</summary>
public enum ImmediateGuiEventType
{
    Layout = 0,
    Repaint = 1,
    MouseDown = 2,
    MouseUp = 3,
    KeyDown = 4,
}
