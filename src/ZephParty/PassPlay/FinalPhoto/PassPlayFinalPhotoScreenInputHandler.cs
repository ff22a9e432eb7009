/*
 * Turns the button events of the final photo screen into requests to the camera, the sound, the
 * session and the screen. HandleEvent reads the screen state once and picks a branch by event
 * type; taking and retaking also depend on the photo step. Nothing is changed here directly: steps
 * and photo ids change through requests that the screen's request processor passes to the
 * controller. The three providers let a caller replace the live camera and GUI lookups.
 */
using ZephParty.Camera;
using ZephParty.Camera.Requests;
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.Share;
using ZephParty.Shell.Sound;
using eType = ZephParty.PassPlay.FinalPhoto.PassPlayFinalPhotoScreenUserInputTypeEventArgs.eType;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>Take, retake, flip, validate and exit on the final photo screen.</summary>
public class PassPlayFinalPhotoScreenInputHandler : InputHandler
{
    private readonly Func<bool> isCaptureAllowed;
    private readonly Func<PassPlayFinalPhotoScreenState?> stateProvider;
    private readonly Func<eCameraFacingDirection> facingProvider;

    public PassPlayFinalPhotoScreenInputHandler() : this(null, null, null) { }

    public PassPlayFinalPhotoScreenInputHandler(Func<bool>? zIsCaptureAllowed, Func<PassPlayFinalPhotoScreenState?>? zStateProvider,
        Func<eCameraFacingDirection>? zFacingProvider)
    {
        // Each provider left null falls back to a live lookup that runs at every event, not once
        // at construction.
        isCaptureAllowed = zIsCaptureAllowed ?? CameraHelper.CheckIfCaptureIsAllowed;
        stateProvider = zStateProvider ?? (() => GuiController.TryCurrentAppGuiState()?.CurrentScreen as PassPlayFinalPhotoScreenState);
        facingProvider = zFacingProvider ?? (() => AppState.CameraState.CurrentCameraDirection);
    }

    public void HandleEvent(PassPlayFinalPhotoScreenUserInputTypeEventArgs zE)
    {
        var state = stateProvider();
        // With no state, as when another screen is current, the step is INVALID and matches no
        // take or retake branch below.
        var step = state?.CurrentState ?? ePassPlayFinalPhotoState.INVALID;
        switch (zE.Type)
        {
            case eType.TAKE_PHOTO:
                // Returning here skips the sound too, so a refused press sends no request at all.
                if (!isCaptureAllowed()) return;
                if (step == ePassPlayFinalPhotoState.WINNER_PHOTO) TakePhoto(eCapturedPhotoPurpose.PASS_PLAY_WINNER, ePassPlayFinalPhotoState.LOSER_PHOTO);
                else if (step == ePassPlayFinalPhotoState.LOSER_PHOTO) TakePhoto(eCapturedPhotoPurpose.PASS_PLAY_LOSER, ePassPlayFinalPhotoState.COMPLETE);
                PlaySound(SoundEvent.eSoundEvent.TAKE_PHOTO);
                break;
            case eType.RETAKE:
                PlaySound(SoundEvent.eSoundEvent.MISC_CAMERA_BUTTONS);
                // The step was read before any request, and the else keeps one press to one step
                // back: COMPLETE goes to LOSER_PHOTO, and only a second press goes on to
                // WINNER_PHOTO. Clearing a photo does not move the step, so both requests are
                // needed.
                if (step == ePassPlayFinalPhotoState.COMPLETE)
                {
                    SystemInterface.ProcessRequest(new PassPlayFinalPhotoClearTextureRequest(eCapturedPhotoPurpose.PASS_PLAY_LOSER));
                    SystemInterface.ProcessRequest(new PassPlayFinalPhotoChangeStepRequest(ePassPlayFinalPhotoState.LOSER_PHOTO));
                }
                else if (step == ePassPlayFinalPhotoState.LOSER_PHOTO)
                {
                    SystemInterface.ProcessRequest(new PassPlayFinalPhotoClearTextureRequest(eCapturedPhotoPurpose.PASS_PLAY_WINNER));
                    SystemInterface.ProcessRequest(new PassPlayFinalPhotoChangeStepRequest(ePassPlayFinalPhotoState.WINNER_PHOTO));
                    SystemInterface.ProcessRequest(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
                }
                break;
            case eType.FLIP_CAMERA:
                PlaySound(SoundEvent.eSoundEvent.MISC_CAMERA_BUTTONS);
                SystemInterface.ProcessRequest(new CameraChangeFacingDirectionRequest(facingProvider() == eCameraFacingDirection.FRONT_FACING
                    ? eCameraFacingDirection.REAR_FACING : eCameraFacingDirection.FRONT_FACING));
                break;
            case eType.VALIDATE:
                var configuration = new PassPlayShareScreenInitialConfiguration();
                // The share screen gets copies of the characters, scores and photo ids, as it has
                // no other link to this state here. Without a state the configuration keeps its
                // own defaults.
                if (state != null)
                {
                    configuration.SetWinnerData(state.WinnerCharacter, state.WinnerScore, state.WinnerPhoto);
                    configuration.SetLoserData(state.LoserCharacter, state.LoserScore, state.LoserPhoto);
                }
                ChangeScreen(eGuiScreenType.PASS_PLAY_SHARE, configuration);
                PlaySound(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
                break;
            case eType.EXIT:
                // The session is ended before the initial screen is asked for, and that screen
                // gets no configuration.
                SystemInterface.ProcessRequest(new PassPlayEndSessionRequest());
                ChangeScreen(eGuiScreenType.INITIAL, null);
                break;
        }
    }

    private void TakePhoto(eCapturedPhotoPurpose zPurpose, ePassPlayFinalPhotoState zNextStep)
    {
        // The purpose travels with the picture request, so whose photo it is does not depend on
        // the step, which moves on right after.
        SystemInterface.ProcessRequest(new CameraTakePictureRequest(zPurpose));
        SystemInterface.ProcessRequest(new PassPlayFinalPhotoChangeStepRequest(zNextStep));
    }

    private void PlaySound(SoundEvent.eSoundEvent zSound) => SystemInterface.ProcessRequest(new SoundPlayRequest(zSound, 0f, 0f, false));

    private void ChangeScreen(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfiguration)
        => SystemInterface.ProcessRequest(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, zConfiguration, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
}
