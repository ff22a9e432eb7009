/*
 * Binds the generic tablet and mobile reference to the overlay's feed view, adding nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

public class SmallCameraOverlayFeedViewTabMo : GuiViewTabletMobileReference<SmallCameraOverlayFeedView>
{
}
