/*
 * Closes the generic GuiViewTabletMobileReference over SmallCameraOverlayPreviewView, adding no
 * members.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Smallcamera;

public class SmallCameraOverlayPreviewViewTabMo : GuiViewTabletMobileReference<SmallCameraOverlayPreviewView>
{
}
