using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Widgets;

/// <summary>A button notification that says where the button is on screen (pixels, origin bottom left), so a
/// system sheet can point at it.</summary>
public class ButtonWithRectClickedEventArgs
{
    public ButtonWithRectClickedEventArgs(Rect zButtonScreenRect) => ButtonScreenRect = zButtonScreenRect;

    public Rect ButtonScreenRect { get; }
}
