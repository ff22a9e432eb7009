namespace ZephParty.Engine.Gui;

/// <summary>One image of an atlas: its rectangle in atlas pixels (x, y from the bottom left) and its border (the
/// parts that sliced sprites keep unstretched).</summary>
public sealed class SpriteData
{
    public string Name { get; set; } = "";
    public int X { get; set; }
    public int Y { get; set; }
    public int Width { get; set; }
    public int Height { get; set; }
    public int BorderLeft { get; set; }
    public int BorderRight { get; set; }
    public int BorderTop { get; set; }
    public int BorderBottom { get; set; }

    public bool HasBorder => (BorderLeft | BorderRight | BorderTop | BorderBottom) != 0;
}
