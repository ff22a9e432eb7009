/*
 * Answers how far a screen supports the small camera overlay, leaving the decision to
 * SmallCameraOverlayVisibilityHelper.
 */
using ZephParty.Camera.SmallCamera;

namespace ZephParty.Gui.Framework;

// The small camera on each screen.
public static partial class GuiScreenOverlayHelper
{
    private static partial eGuiScreenOverlaySupportType? CameraOverlaySupport(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration,
        eGuiScreenTransitionType zTransitionType, out GuiOverlayInitialConfiguration? zOverlayInitialConfig)
    {
        // An out parameter must be set before returning; the small camera supplies no initial
        // configuration, so null holds for both cases.
        zOverlayInitialConfig = null;
        switch (zOverlayType)
        {
            case eGuiOverlayType.SMALL_CAMERA:
                return SmallCameraOverlayVisibilityHelper.IsSmallCameraSupportedByScreen(zScreenType, zInitialConfiguration);
            default:
                // Null means the overlay is not the camera's, which differs from a support value
                // that refuses it.
                return null;
        }
    }
}
