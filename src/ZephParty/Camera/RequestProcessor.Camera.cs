/*
 * Passes the values that CameraSettingsHelper works out to the camera controller: effect, source,
 * availability, then shutdown setting. The effect is chosen only after a screen change, so other
 * calls leave it as it is.
 */
using ZephParty.Camera;

namespace ZephParty.Core.Hub;

// What every processor that changes screens or overlays asks of the camera.
public abstract partial class RequestProcessor
{
    public partial void EnsureCameraSettingsAreCorrect(bool zHasChangedScreen)
    {
        var camera = SystemInterface.CameraController;
        if (zHasChangedScreen) camera.ChooseCameraEffect(CameraSettingsHelper.ManageDesiredCameraEffects());
        camera.ChooseCameraSource(CameraSettingsHelper.ManageDesiredCameraFacingDirection());
        camera.ChangeCameraAvailability(CameraSettingsHelper.ManageDesiredCameraAvailability());
        camera.ChangeShutdownSetting(CameraSettingsHelper.ManageDesiredCameraShutdownSetting());
    }
}
