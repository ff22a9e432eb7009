/*
 * Turns the console's party messages into requests and screen changes. Most handlers only
 * translate an event's fields into one request passed to Process; the direct commands also record
 * the playing stage, set the camera intent and choose a screen with its transitions. Handlers
 * first consult the party state, so that messages which do not fit the current session, game or
 * profile stage are dropped. Holding, GoToGeneralHoldingScreen and SendToLookAtTV are the shared
 * steps by which the phone is parked between activities.
 */
using ZephParty.Camera;
using ZephParty.Camera.Requests;
using ZephParty.Core.State;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Link.Messaging;
using ZephParty.Link.Screens;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Party.Overlays;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;

namespace ZephParty.Core.Hub;

// The party session's events: players, pauses, the console's direct commands and holding screens, avatars and content.
public partial class ConsoleConnectivityInputHandler
{
    /// <summary>Only a change of status inside a party session is recorded.</summary>
    public virtual void HandleEvent(PartyGameChangeConnectionStatusEvent zE)
    {
        // No session means nothing to record, and an unchanged status is not sent again.
        var session = PartyStateObtainer.ObtainSessionState(false);
        if (session != null && session.ConnectionState.Status != zE.Status) SystemInterface.ProcessRequest(new PartyGameSetConnectionStatusRequest(zE.Status));
    }
    /// <summary>Creates the session.</summary>
    public virtual void HandleEvent(GameSessionEventArgs zE)
    {
        // A session id that arrives while there is no connection is dropped.
        if (Connected) Process(new PartyGameUpdateGameSessionIdRequest(zE.SessionId));
    }
    /// <summary>A new game starts only from a fresh or finished session; the joined screen shows either way.</summary>
    public virtual void HandleEvent(GameStartedEventArgs zE)
    {
        // Read before the start request is processed, so the test below judges the screen that was
        // showing when the event arrived.
        var screenType = CurrentScreen?.ScreenType;
        if (!Connected) return;
        var session = PartyStateObtainer.ObtainSessionState(false);
        // With no session, or in any other stage, the handler ends here, before both the start
        // request and the screen change.
        if (session == null || session.CurrentStage is not (ePartySessionStage.ESTABLISHING_CONNECTION or ePartySessionStage.WAIT_AFTER_GAME_FINISH)) return;
        Process(new PartyGameStartRequest());
        if (screenType != eGuiScreenType.JOINED_GAME)
            ChangeTo(eGuiScreenType.JOINED_GAME, null, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_FADE_SUNBURST);
    }
    public virtual void HandleEvent(PlayerJoinedGameEventArgs zE)
        => Process(new PartyGamePlayerJoinedRequest(zE.PlayerId, zE.SlotId, zE.UDPPortOffset, zE.PlayerUUID, zE.PlayerPLEXAID, zE.DisplayName));
    public virtual void HandleEvent(PlayerNameReceivedEventArgs zE) => Process(new PartyGameUpdatePlayerNameRequest(zE.PlayerId, zE.PlayerName));
    public virtual void HandleEvent(PlayerPortraitReceivedEventArgs zE) => Process(new PartyGameUpdatePlayerPortraitRequest(zE.PlayerId, zE.PortraitId, zE.Texture));
    public virtual void HandleEvent(PlayerUpdateProfileDataEventArgs zE) => Process(new PartyGamePlayerRejoinDetailsUpdateRequest(zE.PlayerName, zE.Avatar, zE.PortraitId));
    public virtual void HandleEvent(PartyGameIdMessageEventArgs zE) => Process(new PartyGameSetGameIDRequest(zE.GameId));
    /// <summary>The pause sign shows only during a game; the session hears every pause message.</summary>
    public virtual void HandleEvent(PartyGamePauseEventArgs zE)
    {
        if (PartyStateEnquiries.IsInGame())
        {
            // Other message types leave the overlay alone, but like these two they still reach the
            // session through the request below.
            if (zE.MessageType == ePauseMessageType.PAUSE) Process(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE, null));
            else if (zE.MessageType == ePauseMessageType.UNPAUSE) Process(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        }
        Process(new PartyGamePauseRequest(zE.MessageType));
    }
    /// <summary>
    /// Parks the phone completely: the stage is recorded, the camera is set for holding and the
    /// general holding screen opens with the small camera.
    /// </summary>
    public virtual void HandleEvent(IdleDirectCommandEventArgs zE)
    {
        Holding();
        Process(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));
        GoToGeneralHoldingScreen(HoldingScreenInitialConfiguration.WithSmallCamera, false);
    }
    /// <summary>The arrival sound only when the button has not just arrived; the screen is always asked for.</summary>
    public virtual void HandleEvent(ContinueButtonDirectCommandEventArgs zE)
    {
        // The stage and the camera intent are sent on every such command, even when the arrival
        // rule finds nothing due.
        Process(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.PROMPTING_TO_CONTINUE));
        Process(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));
        ContinueButtonArrivalRule.SendArrivalRequestsIfDue(SystemInterface);
        ChangeTo(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.ContinueGame);
    }
    public virtual void HandleEvent(BlankHoldingScreenDirectCommandEventArgs zE)
    {
        // The flag decides only whether the small camera is part of the screen. The camera intent
        // is left alone here, unlike in the idle command.
        GoToGeneralHoldingScreen(zE.ShowPortraitPhotoControls ? HoldingScreenInitialConfiguration.WithSmallCamera : HoldingScreenInitialConfiguration.WithoutSmallCamera, false);
        Holding();
    }
    public virtual void HandleEvent(LookAtTVHoldingScreenDirectCommandEventArgs zE)
    {
        // When the screen is already up, only its instruction text is changed, and neither the
        // camera nor the screen is asked for again.
        if (CurrentScreen?.ScreenType == eGuiScreenType.LOOK_AT_TV_HOLDING)
        {
            Process(new ChangeLookAtTvHoldingScreenInstructionRequest(LOOK_AT_TV_INSTRUCTION));
        }
        else
        {
            // A camera already in the holding intent keeps its effect. If any link of the state
            // chain is null, the comparison is true and both requests are sent.
            if (StateManager.Instance?.AppState?.CameraState?.CameraIntent != eCameraIntent.PARTY_HOLDING)
            {
                Process(new CameraChangeEffectRequest(eCameraEffect.NONE));
                Process(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));
            }
            SendToLookAtTV(false, false, false);
        }
        Holding();
    }
    /// <summary>
    /// Does not record the holding stage, unlike the neighbouring holding commands.
    /// </summary>
    public virtual void HandleEvent(WaitForPlayersHoldingScreenDirectCommandEventArgs zE)
        => GoToGeneralHoldingScreen(HoldingScreenInitialConfiguration.PostProfile(zE.ShowPortraitPhotoControls), false);
    /// <summary>The console's own text, shown as it stands unless it says it is a string id.</summary>
    public virtual void HandleEvent(HoldingScreenDirectCommandEventArgs zE)
    {
        // The text is set on a clone, because WithoutSmallCamera is also used by the blank holding
        // command and must not carry this message's text there.
        var config = HoldingScreenInitialConfiguration.WithoutSmallCamera.Clone();
        config.CustomText = zE.HoldingScreenText;
        config.CustomTextIsStringId = zE.TextIsStringId;
        GoToGeneralHoldingScreen(config, false);
        // The type affects only telemetry; the screen is the same for a rejoin as for any other
        // holding text.
        if (zE.HoldingScreenType == NetworkLibrary.eHoldingScreenType.REJOIN) Process(new TelemetryRecordGameRejoinRequest());
        Holding();
    }
    public virtual void HandleEvent(GetReadyHoldingScreenDirectCommandEventArgs zE)
    {
        // Unlike the look-at-TV command, this one changes neither the camera nor the recorded
        // stage. On a fresh entry the get-ready text comes from the screen's configuration,
        // otherwise from the instruction request.
        if (CurrentScreen?.ScreenType != eGuiScreenType.LOOK_AT_TV_HOLDING) SendToLookAtTV(true, false, false);
        else Process(new ChangeLookAtTvHoldingScreenInstructionRequest(GET_READY_INSTRUCTION));
    }
    /// <summary>The in-app server may skip the hold-to-start button and start at once.</summary>
    public virtual void HandleEvent(ShowStartGameButtonDirectCommandEventArgs zE)
    {
        // Recorded before the skip test, so the setup stage is noted even when no button is shown.
        Process(new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROMPTING_START));
        var screenType = CurrentScreen?.ScreenType;
        var state = StateManager.Instance;
        if (state?.ConsoleConnectivityState?.activeServer == DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER
            && state.StandalonePartyGameServerState?.SkipStartGameButton == true)
        {
            // Sends the start action directly in place of the button screen, then records holding
            // and returns, so no screen change is asked for here.
            Process(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_GAME, DebugConsoleConnectionState.eStartedConnection.NONE));
            Holding();
            return;
        }
        // Coming from the general holding screen the intro is plain; from any other screen, or
        // none, it is the sunburst fade.
        ChangeTo(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.StartGame, eGuiScreenTransitionType.STANDARD_VANILLA,
            screenType == eGuiScreenType.GENERAL_HOLDING ? eGuiScreenTransitionType.STANDARD_VANILLA : eGuiScreenTransitionType.STANDARD_FADE_SUNBURST);
    }
    public virtual void HandleEvent(EndGameSessionDirectCommandEventArgs zE)
    {
        // The game is ended before the screen is changed. The camera's effect and intent are
        // cleared last, so no party setting stays on after the game.
        Process(new PartyGameEndRequest());
        // With no console there is no TV to look at: the in-app game's end says the game is over.
        bool inApp = StateManager.Instance?.ConsoleConnectivityState?.activeServer == DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER;
        ChangeTo(eGuiScreenType.JOINED_GAME, inApp ? JoinedGameScreenInitialConfiguration.GameOver() : null);
        Process(new CameraChangeEffectRequest(eCameraEffect.NONE));
        Process(new CameraChangeIntentRequest(eCameraIntent.NONE));
    }
    /// <summary>Starts profile creation, or the automatic profile when entry is skipped; not while a profile is being made.</summary>
    public virtual void HandleEvent(EditProfileCreationDirectCommandEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInGame() || PartyStateEnquiries.IsInProfileCreation()) return;
        // The test above has established that a game is running, which is what the non-null game
        // state here relies on. The flag is read before any profile request is processed.
        bool confirmed = PartyStateObtainer.ObtainGameState(true)!.HaveConfirmedProfile;
        // Three outcomes. A confirmed profile reopens creation whatever the skip flag says, and
        // sends no device info. An unconfirmed one without skip opens creation and then sends
        // device info. An unconfirmed one with skip takes the automatic profile, goes to holding
        // with the sunburst fade and then sends device info.
        if (confirmed || !zE.SkipProfileEntry)
        {
            Process(ProfileFlowHelper.GetPartyGameProfileCreationStartRequest());
            Process(new SendRequestAvatarStatusMessageRequest());
            if (confirmed) return;
        }
        else
        {
            Process(new PartyGameProfileSkipProfileRequest());
            Process(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));
            GoToGeneralHoldingScreen(HoldingScreenInitialConfiguration.PostProfile(false), true);
        }
        Process(new ConsoleConnectivitySendDeviceInfoDirectCommandRequest());
    }
    public virtual void HandleEvent(EndGameFactDirectCommandEventArgs zE) => PartyGameFactOverlayOpener.OpenFact(SystemInterface, zE.FactNumber);
    // Content received from the console.
    public virtual void HandleEvent(ImageResourceReceivedEventArgs zE)
    {
        // The image is stored first, so that it can be found by its id when the portrait is
        // announced as downloaded. The announcement is made only when the id is exactly the local
        // player's portrait id; without a local player the image is just stored.
        Process(new PartyGameImageResourceStorageRequest(zE.Image, zE.GUID));
        var player = PartyStateObtainer.GetLocalPlayerState(false);
        if (player != null && string.Equals(player.PlayerPortrait.TextureId, zE.GUID, StringComparison.Ordinal)) Process(new PartyGamePortraitDownloadedRequest());
    }
    // Game-specific and question content events.
    public virtual void HandleEvent(AvatarStatusMessageReceivedEventArgs zE) => Process(new PartyGameRecordAvatarAvailabilityRequest(zE.AvatarID, zE.IsAvailable));
    /// <summary>Only the answer to the lock request being tracked counts; a refused avatar is taken.</summary>
    public virtual void HandleEvent(AvatarRequestResponseMessageReceivedEventArgs zE)
    {
        // Answers to earlier or unknown requests stop here, so a late reply cannot lock in an
        // avatar the player has since moved on from.
        if (!PartyStateEnquiries.IsTrackedAvatarLockRequest(zE.RequestID)) return;
        if (zE.LockObtained)
        {
            Process(new PartyGameRecordAvatarLockedInRequest(zE.AvatarID));
            return;
        }
        // The pending lock is reset before the avatar is marked as unavailable, so the refused
        // request is no longer the tracked one when the availability changes.
        Process(new PartyGameResetAvatarLockRequest());
        Process(new PartyGameRecordAvatarAvailabilityRequest(zE.AvatarID, false));
    }
    public virtual void HandleEvent(UpdateBackgroundColoursEventArgs zE) => Process(new PartyGameUpdateQuestionColourRequest(zE.ColourType));
    public virtual void HandleEvent(UpdateColourRainbowModeEventArgs zE) => Process(new PartyGameSetIsRainbowModeRequest(zE.IsInRainbowMode));
    /// <summary>
    /// The event carries nothing that is needed: the reply is the number of facts counted on this
    /// device.
    /// </summary>
    public virtual void HandleEvent(RequestEndOfGameFactCountMessageReceivedEventArgs zE)
        => Process(new SendEndOfGameFactCountMessageRequest(PartyGameFactOverlayOpener.CountFacts()));
    /// <summary>The controllers keep no state of their own, so a new one writes the same party state.</summary>
    public virtual void HandleEvent(AssignColourMessageReceivedEventArgs zE) => new PlayerDetailsController().SetLocalPlayerColor(zE.Colour);
    public virtual void HandleEvent(ResourceRequirementsEventArgs zE) => Process(new PartyGameResourceRequirementsRequest(zE.Requirements));
    public virtual void HandleEvent(AnswerImageResourceSetEventArgs zE) => Process(new PartyGameAnswerImageResourceSetRequest(zE.AnswerIndex, zE.GUID, zE.Name));

    /// <summary>A begin message while another activity runs (a repeat, or one out of order) starts nothing.</summary>
    private static bool ReadyToBegin(string zActivity)
    {
        if (PartyStateEnquiries.IsReadyForNewActivity()) return true;
        // A refusal only logs and returns false, so the caller must test the result and stop. The
        // log names the activity in progress to show which message came out of order.
        EngineLog.LogWarning("Begin of " + zActivity + " refused: the phone is not between activities (now "
            + PartyStateEnquiries.GetCurrentActivity() + ")");
        return false;
    }
    /// <summary>
    /// These two instructions are sent only to a look-at-TV screen that is already showing; a newly
    /// opened one takes its text from its configuration.
    /// </summary>
    public const string LOOK_AT_TV_INSTRUCTION = "LookAtTvInstruction";
    public const string GET_READY_INSTRUCTION = "GetReadyInstruction";

    /// <summary>
    /// Records the stage only. The caller chooses the screen and the camera.
    /// </summary>
    private void Holding() => Process(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));

    /// <summary>The general holding screen; the sunburst intro from the main menu, an answer or the confirmed profile,
    /// and a shown holding screen takes the new text at once.</summary>
    public void GoToGeneralHoldingScreen(HoldingScreenInitialConfiguration zConfig, bool zForceSunburstFade)
    {
        var screenType = CurrentScreen?.ScreenType;
        eGuiScreenTransitionType intro;
        // From these three screens the sunburst is used whatever zForceSunburstFade says; the flag
        // matters only for the others.
        if (screenType is eGuiScreenType.INITIAL or eGuiScreenType.TRIVIA_ANSWER or eGuiScreenType.CONFIRM_PROFILE)
        {
            intro = eGuiScreenTransitionType.STANDARD_FADE_SUNBURST;
        }
        else
        {
            intro = zForceSunburstFade ? eGuiScreenTransitionType.STANDARD_FADE_SUNBURST : eGuiScreenTransitionType.STANDARD_VANILLA;
            // Only a holding screen that is already showing gets the text request. ChangeTo still
            // follows with the whole configuration.
            if (screenType == eGuiScreenType.GENERAL_HOLDING) Process(new GeneralHoldingChangeTextRequest(zConfig.CustomText, zConfig.CustomTextIsStringId));
        }
        ChangeTo(eGuiScreenType.GENERAL_HOLDING, zConfig, eGuiScreenTransitionType.STANDARD_VANILLA, intro);
    }

    /// <summary>
    /// The first two flags pick the configuration, that is the message and whether the camera is
    /// on; the third affects only the intro transition.
    /// </summary>
    public void SendToLookAtTV(bool zIsGetReadyMessage, bool zIsCameraOn, bool zFadeSunburst)
        => ChangeTo(eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.GetConfigByMessageType(zIsGetReadyMessage, zIsCameraOn),
            eGuiScreenTransitionType.STANDARD_VANILLA, zFadeSunburst ? eGuiScreenTransitionType.STANDARD_FADE_SUNBURST : eGuiScreenTransitionType.STANDARD_VANILLA);
    /// <summary>The activity is over: holding, and the player's eyes back to the TV.</summary>
    private void GoToTheTv()
    {
        // Uses the same stage record as the holding commands, but does not touch the camera.
        Holding();
        ChangeTo(eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.WithLookAtTVMessage);
    }
}
