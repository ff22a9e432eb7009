/*
 * Builds the small camera overlay's state when asked for that overlay type.
 */
using ZephParty.Camera.SmallCamera;

namespace ZephParty.Gui.Framework;

// The camera's overlay.
public static partial class GuiOverlayStateFactory
{
    private static partial GuiOverlayState? BuildCameraOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        switch (zOverlayType)
        {
            case eGuiOverlayType.SMALL_CAMERA: return new SmallCameraOverlayState();
            // Null tells the caller that the type is not one of the camera's overlays.
            default: return null;
        }
    }
}
