/*
 * Turns one move in the profile flow into a series of smaller requests, processed in order through
 * the system given to Unpack. A forward move first reports the step being left, then the target
 * stage picks the screen and its transitions. The avatar step also tidies the avatar selection and
 * sets the camera before its screen is shown. An unhandled target starts the flow anew and unpacks
 * a second request of this same type.
 */
using ZephParty.Camera;
using ZephParty.Camera.Profile;
using ZephParty.Camera.Requests;
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Party.Requests;

/// <summary>One step forward or back in the profile flow: completes the step left when going forward, then shows the
/// screen of the target stage. A target outside the flow restarts the flow at its first stage.</summary>
public class PartyGameProfileCreationChangeStepRequest : WrappedRequest
{
    /// <summary>
    /// Only NEXT is tested, to report the step left as complete; PREVIOUS simply skips that report,
    /// and both choose screens the same way.
    /// </summary>
    public enum eBehaviour
    {
        NEXT = 0,
        PREVIOUS = 1,
    }

    public PartyGameProfileCreationChangeStepRequest(ePartyProfileCreationStage zFromStage, ePartyProfileCreationStage zToStage, eGuiScreenType zFromScreen, eBehaviour zBehaviour)
    {
        FromStage = zFromStage;
        ToStage = zToStage;
        FromScreen = zFromScreen;
        Behaviour = zBehaviour;
    }

    public ePartyProfileCreationStage FromStage { get; }

    public ePartyProfileCreationStage ToStage { get; }

    public eGuiScreenType FromScreen { get; }

    public eBehaviour Behaviour { get; }

    public override void Unpack(RequestProcessorSystem zSystem)
    {
        // Runs before the switch, so the step is reported even when the avatar step then returns
        // without changing screen.
        if (Behaviour == eBehaviour.NEXT) zSystem.ProcessRequest(new PartyGameProfileStepCompleteRequest(FromStage));
        switch (ToStage)
        {
            case ePartyProfileCreationStage.ENTERING_NAME:
                // Only the intro depends on the origin: coming from PROFILE_AVATAR_PORTRAIT gives
                // NAME_ENTRY_INTRO_CUT, any other screen the standard one.
                ChangeTo(zSystem, eGuiScreenType.NAME_ENTRY, NameEntryScreenInitialConfiguration.nothing, eGuiScreenTransitionType.STANDARD_VANILLA,
                    FromScreen == eGuiScreenType.PROFILE_AVATAR_PORTRAIT ? eGuiScreenTransitionType.NAME_ENTRY_INTRO_CUT : eGuiScreenTransitionType.STANDARD_VANILLA);
                break;
            case ePartyProfileCreationStage.COMPLETE:
                // One flag drives both outro and intro, so the special pair is used together or
                // not at all.
                bool fromAvatar = FromScreen == eGuiScreenType.PROFILE_AVATAR_PORTRAIT;
                ChangeTo(zSystem, eGuiScreenType.CONFIRM_PROFILE, ConfirmProfileScreenInitialConfiguration.nothing,
                    fromAvatar ? eGuiScreenTransitionType.AVATAR_SELECT_OUTRO_TO_CONFIRM : eGuiScreenTransitionType.STANDARD_VANILLA,
                    fromAvatar ? eGuiScreenTransitionType.CONFIRM_INTRO_FROM_AVATAR_SELECT : eGuiScreenTransitionType.STANDARD_VANILLA);
                break;
            case ePartyProfileCreationStage.CHARACTER_SELECT_TAKING_PHOTO:
                GoToAvatarStep(zSystem);
                break;
            default:
                zSystem.ProcessRequest(new PartyGameProfileCreationStartRequest());
                // Recurses once with the first stage as target. FirstStage must be one of the
                // stages handled above, or this branch would call itself without end.
                zSystem.ProcessRequest(new PartyGameProfileCreationChangeStepRequest(FromStage, ProfileFlowHelper.FirstStage, FromScreen, eBehaviour.NEXT));
                break;
        }
    }

    private void GoToAvatarStep(RequestProcessorSystem zSystem)
    {
        // Outside game setup there is no setup state to rely on, and the forced read below needs
        // one; the request then leaves screen and camera alone.
        if (!PartyStateEnquiries.IsInGameSetupStage()) return;
        var selection = PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection;
        if (selection.CurrentStage == ePartyAvatarSelectionStage.CHOICE_CONFIRMED) zSystem.ProcessRequest(new PartyGameUnconfirmAvatarRequest());
        // A pick left without a lock (refused, or tapped while taken) stays behind with its note: the player comes
        // back to the dial.
        if (selection.CurrentStage == ePartyAvatarSelectionStage.NOT_CHOSEN && selection.HaveSelectedAnAvatar())
            zSystem.ProcessRequest(new PartyGameResetSelectedAvatarRequest());
        // With a portrait the camera is turned off. Without one it is turned on only when the move
        // starts from this same stage; arriving from ENTERING_NAME without a portrait sends no
        // camera request.
        if (ProfileFlowHelper.PlayerHasPortrait())
        {
            zSystem.ProcessRequest(new CameraShutdownTurnOffRequest());
        }
        else if (FromStage == ePartyProfileCreationStage.CHARACTER_SELECT_TAKING_PHOTO)
        {
            zSystem.ProcessRequest(new CameraShutdownTurnOnRequest(false, eCameraAvailability.STAY_ON));
            zSystem.ProcessRequest(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
            zSystem.ProcessRequest(new CameraChangeIntentRequest(eCameraIntent.PARTY_GAME_ACTIVITY));
        }
        // Evaluated after the requests above, so it uses what the selection holds by then. From
        // NAME_ENTRY with no avatar selected, the matched outro and intro play; with one selected,
        // both are standard.
        bool firstArrival = FromScreen == eGuiScreenType.NAME_ENTRY && !selection.HaveSelectedAnAvatar();
        ChangeTo(zSystem, eGuiScreenType.PROFILE_AVATAR_PORTRAIT, null,
            firstArrival ? eGuiScreenTransitionType.NAME_ENTRY_OUTRO_TO_AVATAR_SELECT : eGuiScreenTransitionType.STANDARD_VANILLA,
            firstArrival ? eGuiScreenTransitionType.AVATAR_SELECT_INTRO_FROM_NAME_ENTRY : eGuiScreenTransitionType.STANDARD_VANILLA);
    }

    /// <summary>
    /// Fixes normal priority for each screen change here. The configuration comes before the
    /// transitions in this helper but after them in GuiChangeScreenRequest.
    /// </summary>
    private static void ChangeTo(RequestProcessorSystem zSystem, eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfig,
        eGuiScreenTransitionType zOutro, eGuiScreenTransitionType zIntro)
        => zSystem.ProcessRequest(new GuiChangeScreenRequest(zScreen, zOutro, zIntro, zConfig, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
}
