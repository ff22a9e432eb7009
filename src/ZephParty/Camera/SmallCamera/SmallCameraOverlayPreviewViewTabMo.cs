/*
 * Lets SmallCameraOverlayView reach the polaroid preview through one tablet or mobile reference.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.SmallCamera;

public class SmallCameraOverlayPreviewViewTabMo : GuiViewTabletMobileReference<SmallCameraOverlayPreviewView>
{
}
