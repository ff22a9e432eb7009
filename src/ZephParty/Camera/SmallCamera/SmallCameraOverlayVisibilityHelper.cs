/*
 * Reports the small camera as unsupported on every screen; neither the screen type nor the
 * configuration is looked at.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.SmallCamera;

public static class SmallCameraOverlayVisibilityHelper
{
    public static eGuiScreenOverlaySupportType IsSmallCameraSupportedByScreen(eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zScreenConfiguration)
        => eGuiScreenOverlaySupportType.NOT_SUPPORTED;
}
