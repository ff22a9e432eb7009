using ZephParty.Gui.Framework;

namespace ZephParty.Debug;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class FramerateDisplayOverlayState : GuiOverlayState
{
    public FramerateDisplayOverlayState() : base(eGuiOverlayType.FRAMERATE_DISPLAY)
    {
    }
}
