using ZephParty.Core.State;
using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

/// <summary>The camera values that the current screen and the small camera overlay want, combined with the
/// camera's current state.</summary>
public static class CameraSettingsHelper
{
    private static CameraState? Current => StateManager.Instance?.AppState.CameraState;

    /// <summary>The rules never change the effect.</summary>
    public static eCameraEffect ManageDesiredCameraEffects() => Current?.CurrentCameraEffect ?? eCameraEffect.NONE;

    public static eCameraFacingDirection ManageDesiredCameraFacingDirection()
    {
        if (CameraHelper.IsSmallCameraOpen()) return eCameraFacingDirection.FRONT_FACING;
        switch (CameraHelper.CurrentScreenType)
        {
            case eGuiScreenType.PROFILE_AVATAR_PORTRAIT:
            case eGuiScreenType.FACE_DETECTION_TEST:
            case eGuiScreenType.AR_EFFECTS:
                return eCameraFacingDirection.FRONT_FACING;
            case eGuiScreenType.PASS_PLAY_FINAL_PHOTO:
                // Seam: the final photo screen's step is not built; its loser step would ask for the rear camera.
                return eCameraFacingDirection.FRONT_FACING;
            default:
                var webCam = WebCamManager.Instance;
                return webCam != null && webCam.CanUseWebcam()
                    ? webCam.CurrentFacingDirection
                    : Current?.CurrentCameraDirection ?? eCameraFacingDirection.FRONT_FACING;
        }
    }

    public static eCameraAvailability ManageDesiredCameraAvailability()
    {
        var wanted = CameraHelper.ShouldCameraCurrentlyBeAvailable();
        if (wanted != Current?.CameraAvailability
            && wanted is not (eCameraAvailability.ON_WITH_SHUTDOWN or eCameraAvailability.STAY_OFF or eCameraAvailability.STAY_ON))
            return eCameraAvailability.STAY_OFF;
        return wanted;
    }

    public static eCameraShutdownSetting ManageDesiredCameraShutdownSetting()
        => CameraHelper.ShouldCameraCurrentlyBeAvailable() != eCameraAvailability.ON_WITH_SHUTDOWN
            ? eCameraShutdownSetting.TURNED_OFF
            : CameraHelper.GetCameraCurrentShutdownSetting();
}
