/*
 * Turns the small camera's button clicks into requests for the rest of the app. A click event
 * arrives through its handshake, HandleEvent picks the case by button type, and each case sends a
 * camera request and then a sound request through SystemInterface. No view is touched here:
 * SmallCameraOverlayView reads the camera state on its own refresh.
 */
using ZephParty.Camera.Requests;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Sound;

namespace ZephParty.Camera.SmallCamera;

/// <summary>The capture takes a new portrait; the panels switch the camera on (no time-out) and off.</summary>
public class SmallCameraOverlayInputHandler : InputHandler
{
    private void Process(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    public void HandleEvent(SmallCameraOverlayGenericButtonClickedEventArgs zE)
    {
        // NONE matches no case, so it sends nothing.
        switch (zE.Type)
        {
            case eSmallCameraOverlayButtonType.CAPTURE_BUTTON:
                Process(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
                Process(new SoundPlayRequest(SoundEvent.eSoundEvent.TAKE_PHOTO, 0f, 0f, false));
                break;
            case eSmallCameraOverlayButtonType.OPEN_PANEL_BUTTON:
                Process(new CameraShutdownTurnOnRequest(false, eCameraAvailability.ON_WITH_SHUTDOWN));
                Process(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false));
                break;
            case eSmallCameraOverlayButtonType.CLOSE_PANEL_BUTTON:
                Process(new CameraShutdownTurnOffRequest());
                Process(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false));
                break;
        }
    }

    /// <summary>
    /// Null while there is no StateManager, or if the stored overlay state is of another type.
    /// </summary>
    public SmallCameraOverlayState? RetrieveState()
        => StateManager.Instance?.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.SMALL_CAMERA) as SmallCameraOverlayState;
}
