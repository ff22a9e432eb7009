namespace ZephParty.Gui.Widgets;

/// <summary>One recognised swipe: its direction, its length along that direction and its overall speed.</summary>
public class SwipeEvent
{
    public GuiSwipeScrollView.eSwipeDir dir;
    public float length;
    public float momentum;
}
