using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.Camera;

/// <summary>What the current screen wants of the camera, and whether a photo may be taken now.</summary>
public static class CameraHelper
{
    private static AppState? App => StateManager.Instance?.AppState;

    private static float Now => EngineWorld.Current?.Time.Time ?? 0f;

    /// <summary>False inside the take-photo wait after a photo or the change wait after a facing change.</summary>
    public static bool CheckIfCaptureIsAllowed()
    {
        var state = App?.CameraState;
        if (state == null) return false;
        var webCam = WebCamManager.Instance;
        float photoWait = webCam?.CameraTakePhotoWait ?? WebCamManager.DEFAULT_TAKE_PHOTO_WAIT;
        float changeWait = webCam?.CameraChangeWait ?? WebCamManager.DEFAULT_CHANGE_WAIT;
        // Doubles: the photo time starts at the lowest float, and now minus it overflows a float.
        double now = Now;
        if (now - state.TimeOfLastPhotoCapture < photoWait) return false;
        if (now - state.TimeOfLastCameraSourceChange < changeWait) return false;
        return true;
    }

    public static eGuiScreenType CurrentScreenType => App?.GuiState.CurrentScreen?.ScreenType ?? eGuiScreenType.NONE;

    /// <summary>The small camera overlay has a state, in any phase.</summary>
    public static bool IsSmallCameraPresent()
        => App?.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.SMALL_CAMERA) ?? false;

    /// <summary>The small camera overlay is present and not on its way out.</summary>
    public static bool IsSmallCameraOpen()
        => App?.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SMALL_CAMERA) ?? false;

    public static eCameraAvailability ShouldCameraCurrentlyBeAvailable() => ShouldCameraCurrentlyBeAvailable(CurrentScreenType);

    public static eCameraAvailability ShouldCameraCurrentlyBeAvailable(eGuiScreenType zCurrentScreenType)
    {
        switch (zCurrentScreenType)
        {
            case eGuiScreenType.PROFILE_AVATAR_PORTRAIT:
                if (!PartyStateEnquiries.IsInSession() || ProfileFlowHelper.PlayerHasPortrait()) return eCameraAvailability.STAY_OFF;
                var setup = PartyStateEnquiries.IsInGameSetupStage() ? PartyStateObtainer.ObtainGameSetupState(true) : null;
                return setup?.AvatarSelection.CurrentStage == ePartyAvatarSelectionStage.CHOICE_LOCKED
                    ? eCameraAvailability.STAY_ON
                    : eCameraAvailability.STAY_OFF;
            case eGuiScreenType.FACE_DETECTION_TEST:
            case eGuiScreenType.AR_EFFECTS:
                return eCameraAvailability.STAY_ON;
            case eGuiScreenType.PASS_PLAY_FINAL_PHOTO:
                return eCameraAvailability.ON_WITH_SHUTDOWN;
            default:
                return IsSmallCameraPresent() ? eCameraAvailability.ON_WITH_SHUTDOWN : eCameraAvailability.STAY_OFF;
        }
    }

    public static eCameraShutdownSetting GetCameraCurrentShutdownSetting()
    {
        switch (CurrentScreenType)
        {
            case eGuiScreenType.PROFILE_AVATAR_PORTRAIT:
            case eGuiScreenType.FACE_DETECTION_TEST:
            case eGuiScreenType.AR_EFFECTS:
            case eGuiScreenType.PASS_PLAY_FINAL_PHOTO:
                return eCameraShutdownSetting.ON_CANNOT_TIMEOUT;
            default:
                return IsSmallCameraPresent()
                    ? App?.CameraState.ShutdownSetting ?? eCameraShutdownSetting.TURNED_OFF
                    : eCameraShutdownSetting.TURNED_OFF;
        }
    }

    /// <summary>The same test as <see cref="CameraState.CameraIsOn"/>, on the two values.</summary>
    public static bool AvailabilityEquatesToOn(eCameraAvailability zAvailability, eCameraShutdownSetting zShutdown)
        => zAvailability == eCameraAvailability.STAY_ON
           || (zAvailability == eCameraAvailability.ON_WITH_SHUTDOWN
               && zShutdown is eCameraShutdownSetting.ON_CAN_TIMEOUT or eCameraShutdownSetting.ON_CANNOT_TIMEOUT);
}
