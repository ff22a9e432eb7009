namespace ZephParty.Gui.Widgets;

/// <summary>Sets a vertical bar's thickness and places it just outside the left or right edge of its list.</summary>
public class VerticalScrollBarPositioner : GuiEdgeScrollBarPositioner
{
    public enum eSide
    {
        NONE = 0,
        LEFT = 1,
        RIGHT = 2,
    }

    public eSide hug;

    protected override bool MovesVertically => false;

    protected override (bool Hugs, bool UpperEdge) Side => (hug != eSide.NONE, hug == eSide.RIGHT);
}
