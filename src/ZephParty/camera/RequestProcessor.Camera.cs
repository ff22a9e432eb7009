using ZephParty.Camera;

namespace ZephParty.Core.Hub;

// What every processor that changes screens or overlays asks of the camera.
public abstract partial class RequestProcessor
{
    /// <summary>Brings the camera in line with what the current screen and overlays want. Called with true when
    /// a screen's intro starts and with false when overlays open or close.</summary>
    public void EnsureCameraSettingsAreCorrect(bool zHasChangedScreen)
    {
        var camera = SystemInterface.CameraController;
        if (zHasChangedScreen) camera.ChooseCameraEffect(CameraSettingsHelper.ManageDesiredCameraEffects());
        camera.ChooseCameraSource(CameraSettingsHelper.ManageDesiredCameraFacingDirection());
        camera.ChangeCameraAvailability(CameraSettingsHelper.ManageDesiredCameraAvailability());
        camera.ChangeShutdownSetting(CameraSettingsHelper.ManageDesiredCameraShutdownSetting());
    }
}
