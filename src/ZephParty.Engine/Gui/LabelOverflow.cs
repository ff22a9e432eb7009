namespace ZephParty.Engine.Gui;

public enum LabelOverflow
{
    /// <summary>Smaller type until the text fits the label's rectangle.</summary>
    ShrinkContent,
    /// <summary>Lines beyond the rectangle (or the line limit) are dropped.</summary>
    ClampContent,
    /// <summary>No wrapping; the label takes the size of its text.</summary>
    ResizeFreely,
    /// <summary>Wraps to the width; the height follows the text.</summary>
    ResizeHeight,
}
