/*
 * Turns profile screen events into requests, which Process passes to SystemInterface in the order
 * written; no state is kept here. Typing and cancelling send only name input updates, while
 * closing the keyboard with confirm or pressing the confirm button sends the player's name update.
 * Confirming the whole profile moves the set-up stage, the screen and the camera on in one go.
 */
using ZephParty.Camera;
using ZephParty.Camera.Profile;
using ZephParty.Camera.Requests;
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;
using ZephParty.Shell.Popups;
using ZephParty.Shell.Sound;

namespace ZephParty.Party.Profile;

/// <summary>The name entry, confirm and disconnect inputs of the profile screens.</summary>
public class PartyGameProfileFlowInputHandler : InputHandler
{
    public void HandleEvent(NameEntryScreenUserInputEventArgs zE)
    {
        switch (zE.Type)
        {
            case NameEntryScreenUserInputEventArgs.eType.KEYBOARD_OPEN:
                break;
            case NameEntryScreenUserInputEventArgs.eType.NAME_CHANGED:
                Process(new GUINameInputUpdateRequest(zE.Name));
                break;
            case NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM:
                Process(new PartyGameUpdatePlayerNameRequest(LocalPlayerId, zE.Name));
                break;
            case NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CANCEL:
                // Sends the name from the player's record back to the input, so the unconfirmed
                // typing is dropped.
                Process(new GUINameInputUpdateRequest(PartyStateObtainer.GetLocalPlayerState(true)?.Name));
                break;
            case NameEntryScreenUserInputEventArgs.eType.CONFIRM_NAME:
                // Sent even if closing the keyboard already sent a name, because this event
                // carries its own.
                Process(new PartyGameUpdatePlayerNameRequest(LocalPlayerId, zE.Name));
                var next = ProfileFlowHelper.GetNextScreenRequest(eGuiScreenType.NAME_ENTRY);
                // With no next screen the name is still sent and the sound still played, but no
                // screen change is requested here.
                if (next != null) Process(next);
                Process(new SoundPlayRequest(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false));
                break;
            default:
                zE.Type.LogUnhandledError();
                break;
        }
    }

    /// <summary>The profile is confirmed: it waits on the holding screen until the set-up monitor sends it.</summary>
    public void HandleEvent(PartyGameProfileFlowControlEventArgs zE)
    {
        // NONE, the enum's default, stops here with no sound and no stage change.
        if (zE.Type != eProfileFlowEventType.CONFIRM) return;
        Process(new SoundPlayRequest(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false));
        Process(new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.WAIT_TO_SUBMIT_PROFILE));
        Process(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.CONFIRM_OUTRO_TO_GAME,
            eGuiScreenTransitionType.STANDARD_FADE_SUNBURST, HoldingScreenInitialConfiguration.PostProfile(false), GuiChangeScreenRequest.eChangePriority.NORMAL, false));
        Process(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));
        Process(new CameraShutdownTurnOnRequest(true, eCameraAvailability.ON_WITH_SHUTDOWN));
    }

    public void HandleEvent(ProfileFlowScreenDisconnectInputEventArgs zE)
        => Process(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildDisconnectPopupConfig()));

    /// <summary>
    /// Gives -1 without a local player; 0 would be ambiguous, as a new player record has id 0 until
    /// one is assigned.
    /// </summary>
    private static int LocalPlayerId => PartyStateObtainer.GetLocalPlayerState(true)?.PlayerId ?? -1;

    private void Process(Request zRequest) => SystemInterface.ProcessRequest(zRequest);
}
