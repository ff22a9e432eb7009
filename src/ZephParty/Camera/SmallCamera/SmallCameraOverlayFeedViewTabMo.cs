/*
 * Lets SmallCameraOverlayView reach the feed view through one tablet or mobile reference.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.SmallCamera;

public class SmallCameraOverlayFeedViewTabMo : GuiViewTabletMobileReference<SmallCameraOverlayFeedView>
{
}
