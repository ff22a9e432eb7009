/*
 * Binds the generic tablet and mobile reference to the overlay's preview view, adding nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

public class SmallCameraOverlayPreviewViewTabMo : GuiViewTabletMobileReference<SmallCameraOverlayPreviewView>
{
}
