/*
 * Lets SmallCameraOverlayView reach the controls view through one tablet or mobile reference.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.SmallCamera;

public class SmallCameraOverlayControlsViewTabMo : GuiViewTabletMobileReference<SmallCameraOverlayControlsView>
{
}
