/*
 * Turns the avatar screen's events into requests to the rest of the program and holds no state of
 * its own. A character tap goes by the selection's current stage: it asks for a lock, or first
 * gives up the lock already held. The photo button goes by the screen's sub-stage, so the same
 * event either takes a picture or confirms and moves on. What the screen then shows comes from the
 * party state, not from here.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.Requests;
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Camera.Profile;

/// <summary>The avatar and portrait screen's inputs: a character tap asks the console for a lock; the capture button
/// takes the selfie, or, with one taken, confirms character and portrait; retake clears the portrait.</summary>
public class ProfileAvatarPortraitScreenInputHandler : InputHandler
{
    private void Process(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    private void Sound(SoundEvent.eSoundEvent zSound) => Process(new SoundPlayRequest(zSound, 0f, 0f, false));

    /// <summary>
    /// Sent after a character tap and after a retake, the two moments when the player is about to
    /// need the selfie feed.
    /// </summary>
    private void AskForFrontCamera()
    {
        Process(new CameraShutdownTurnOnRequest(false, eCameraAvailability.STAY_ON));
        Process(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
        Process(new CameraChangeIntentRequest(eCameraIntent.PARTY_GAME_ACTIVITY));
    }

    public void HandleEvent(ProfileAvatarPortraitCharacterSelectedEvent zE)
    {
        // The true argument and the ! below rely on this check: outside game setup there is no
        // selection to read.
        if (!PartyStateEnquiries.IsInGameSetupStage()) return;
        var setup = PartyStateObtainer.ObtainGameSetupState(true)!;
        var selection = setup.AvatarSelection;
        string character = zE.Character;
        // a refused pick tapped again is a new try, with its sound
        if (selection.SelectedAvatarID != character || selection.CurrentStage == ePartyAvatarSelectionStage.NOT_CHOSEN)
            Sound(selection.IsAvailable(character) ? SoundEvent.eSoundEvent.AVATAR_SELECT : SoundEvent.eSoundEvent.PROFILE_CHARACTER_RESERVED);
        AskForFrontCamera();
        switch (selection.CurrentStage)
        {
            // The pick is recorded even when TryToLockInAvatar sends nothing because the character
            // is taken. That recorded pick without a lock is what the screen reads to show its
            // taken note and ring the free characters.
            case ePartyAvatarSelectionStage.NOT_CHOSEN:
                TryToLockInAvatar(setup, character);
                Process(new PartyGameRecordAvatarSelectedRequest(character));
                break;
            case ePartyAvatarSelectionStage.CHOICE_LOCKED:
                // Read before the reset request, since the release message must name the character
                // that was held, not the new one.
                string locked = selection.LockedAvatarID;
                Process(new PartyGameResetAvatarLockRequest());
                Process(new SendRequestAvatarMessageRequest(locked, false, UniqueId.Generate()));
                // The portrait goes with the old character, so changing character means taking a
                // new selfie.
                Process(new PartyGameClearPlayerPortraitRequest());
                TryToLockInAvatar(setup, character);
                Process(new PartyGameRecordAvatarSelectedRequest(character));
                break;
            // While an answer is awaited or the choice is confirmed, the tap changes no selection;
            // the sound and camera requests above have still been sent.
            case ePartyAvatarSelectionStage.INVALID:
            case ePartyAvatarSelectionStage.REQUESTING_LOCK:
            case ePartyAvatarSelectionStage.CHOICE_CONFIRMED:
                break;
            default:
                selection.CurrentStage.LogUnhandledError();
                break;
        }
    }

    /// <summary>Asks the console for the character only when the selection counts it as free.</summary>
    public void TryToLockInAvatar(SetupPartyGameStageState zSetupState, string zCharacter)
    {
        // A character held by someone else sends no lock request; the callers still record the
        // pick.
        if (zSetupState.AvatarSelection.IsAvailable(zCharacter)) Process(new PartyGameTryToLockInAvatarRequest(zCharacter));
    }

    public void HandleEvent(ProfileAvatarPortraitGenericEvent zE)
    {
        switch (zE.Action)
        {
            case ProfileAvatarPortraitGenericEvent.eAction.CAPTURE_CONFIRM:
                CaptureOrConfirm();
                break;
            case ProfileAvatarPortraitGenericEvent.eAction.CANCEL_PHOTO:
                Process(new PartyGameClearPlayerPortraitRequest());
                Sound(SoundEvent.eSoundEvent.MISC_CAMERA_BUTTONS);
                // There may be no face detection object, in which case the rest of the retake goes
                // on without it.
                FaceDetectionRootObject.Instance?.ClearRenderTextures();
                AskForFrontCamera();
                break;
            case ProfileAvatarPortraitGenericEvent.eAction.INVALID:
                break;
            default:
                zE.Action.LogUnhandledError();
                break;
        }
    }

    private void CaptureOrConfirm()
    {
        if (!PartyStateEnquiries.IsInGameSetupStage()) return;
        // The sub-stage is read at the moment of the press, so the button's meaning follows the
        // party state and not the icon drawn on it.
        if (ProfileFlowHelper.GetCurrentProfileAvatarScreenStage() == eProfileAvatarScreenStage.CONFIRM)
        {
            Process(new PartyGameConfirmLockedAvatarRequest(PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection.LockedAvatarID));
            var next = ProfileFlowHelper.GetNextScreenRequest(eGuiScreenType.PROFILE_AVATAR_PORTRAIT);
            // Without a next screen the choice is still confirmed and the sound still plays.
            if (next != null) Process(next);
            Sound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED);
            Process(new CameraShutdownTurnOffRequest());
            return;
        }
        // A press while capture is not allowed is dropped with no sound and no request.
        if (!CameraHelper.CheckIfCaptureIsAllowed()) return;
        Process(new CameraChangeIntentRequest(eCameraIntent.PARTY_GAME_ACTIVITY));
        Process(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
        Sound(SoundEvent.eSoundEvent.TAKE_PHOTO);
        Process(new CameraShutdownTurnOffRequest());
    }
}
