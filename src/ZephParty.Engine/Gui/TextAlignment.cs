namespace ZephParty.Engine.Gui;

public enum TextAlignment
{
    /// <summary>Follows the pivot: left for left pivots, right for right ones, else centred.</summary>
    Automatic,
    Left,
    Center,
    Right,
    Justified,
}
