/*
 * Closes the generic GuiViewTabletMobileReference over SmallCameraOverlayControlsView, adding no
 * members.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Smallcamera;

public class SmallCameraOverlayControlsViewTabMo : GuiViewTabletMobileReference<SmallCameraOverlayControlsView>
{
}
