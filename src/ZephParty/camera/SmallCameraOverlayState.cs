using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class SmallCameraOverlayState : TransitioningGuiOverlayState
{
    public SmallCameraOverlayState() : base(eGuiOverlayType.SMALL_CAMERA)
    {
    }
}
