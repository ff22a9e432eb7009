/*
 * Binds the generic tablet and mobile reference to the overlay's controls view, adding nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

public class SmallCameraOverlayControlsViewTabMo : GuiViewTabletMobileReference<SmallCameraOverlayControlsView>
{
}
