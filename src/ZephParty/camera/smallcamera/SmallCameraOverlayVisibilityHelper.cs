/*
 * Answers NOT_SUPPORTED for every screen type and configuration, null included, since neither
 * argument is read.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Smallcamera;

public static class SmallCameraOverlayVisibilityHelper
{
    public static eGuiScreenOverlaySupportType IsSmallCameraSupportedByScreen(eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zScreenConfiguration)
        => eGuiScreenOverlaySupportType.NOT_SUPPORTED;
}
