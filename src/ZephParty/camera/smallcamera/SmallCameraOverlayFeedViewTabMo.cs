/*
 * Closes the generic GuiViewTabletMobileReference over SmallCameraOverlayFeedView, adding no
 * members.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Smallcamera;

public class SmallCameraOverlayFeedViewTabMo : GuiViewTabletMobileReference<SmallCameraOverlayFeedView>
{
}
