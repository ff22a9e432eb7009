using ZephParty.Core.State;

namespace ZephParty.Camera;

/// <summary>The camera values that the current screen and overlays want. Until the screens state their wishes
/// each answer is the camera's current value, so aligning the camera changes nothing.</summary>
public static class CameraSettingsHelper
{
    private static CameraState? Current => StateManager.Instance?.AppState.CameraState;

    public static eCameraEffect ManageDesiredCameraEffects() => Current?.CurrentCameraEffect ?? eCameraEffect.NONE;

    public static eCameraFacingDirection ManageDesiredCameraFacingDirection()
        => Current?.CurrentCameraDirection ?? eCameraFacingDirection.FRONT_FACING;

    public static eCameraAvailability ManageDesiredCameraAvailability()
        => Current?.CameraAvailability ?? eCameraAvailability.STAY_OFF;

    public static eCameraShutdownSetting ManageDesiredCameraShutdownSetting()
        => Current?.ShutdownSetting ?? eCameraShutdownSetting.ON_CAN_TIMEOUT;
}
