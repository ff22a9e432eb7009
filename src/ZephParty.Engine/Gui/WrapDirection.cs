namespace ZephParty.Engine.Gui;

/// <summary>How a label wraps: its own greedy wrap, or the app's right-to-left wrap hook.</summary>
public enum WrapDirection
{
    LeftToRight,
    RightToLeft,
}
