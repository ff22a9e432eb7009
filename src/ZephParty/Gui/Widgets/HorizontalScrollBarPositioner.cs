namespace ZephParty.Gui.Widgets;

/// <summary>Sets a horizontal bar's thickness and hugs it to the top or bottom edge of a target widget.</summary>
public class HorizontalScrollBarPositioner : GuiEdgeScrollBarPositioner
{
    public enum eSide
    {
        NONE = 0,
        TOP = 1,
        BOTTOM = 2,
    }

    public eSide hug;

    protected override bool MovesVertically => true;

    protected override (bool Hugs, bool UpperEdge) Side => (hug != eSide.NONE, hug == eSide.TOP);

    public void PositionVertically() => HugEdge();
}
