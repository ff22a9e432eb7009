/*
 * Turns events from the console link into requests and screen changes on the phone. A HandleEvent
 * overload checks the party, screen or connection state where that matters, returns early if the
 * event does not fit, and otherwise acts through Process and ChangeTo. Questions and choices run
 * in two steps: a begin event starts the activity, fills in its content, has the results state
 * built and opens the screen; a later request event sends the player's answer and ends in
 * GoToTheTv. The start request has to come before the content, which belongs to the activity it
 * starts. The class keeps no state of its own and reads the shared state afresh for each event.
 */
using ZephParty.Activities;
using ZephParty.Activities.Category;
using ZephParty.Activities.Overrule;
using ZephParty.Activities.Powerplayselect;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Link;
using ZephParty.Activities.Sort;
using ZephParty.Camera;
using ZephParty.Core.Localisation;
using ZephParty.Core.State;
using ZephParty.Shell;
using ZephParty.Shell.Devices;
using ZephParty.Activities.Powerplays;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Party.Screens;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="ConsoleConnectivityEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class ConsoleConnectivityInputHandler : InputHandler
{
    // Console session, game and command events.
    /// <summary>Ends the link (the transport with it), back to the main menu, and tells the player why.</summary>
    public virtual void HandleEvent(DisconnectFromServerEventArgs zE)
    {
        Process(new ConsoleConnectivityDisconnectRequest(zE.DisconnectSelf));
        // The main menu is asked for when another screen, or none, is showing, and also when the
        // main menu is showing but already on its way out. Only a main menu that is staying is
        // left alone, so it does not play its transition again.
        if (CurrentScreen is not { ScreenType: eGuiScreenType.INITIAL } initial
            || initial is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_OUT })
            ChangeTo(eGuiScreenType.INITIAL, null);
        if (Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE)) Process(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        // Comes last, so the popup is asked for after the menu change and after the pause sign has
        // been told to close.
        ShowDisconnectedPopup(zE.Message);
    }
    // The console link's own events.
    public virtual void HandleEvent(DisconnectWithoutPopupsEventArgs zE) => Process(new ConsoleConnectivityDisconnectRequest(zE.DisconnectSelf));
    public virtual void HandleEvent(CancelConnectionAttemptsEventArgs zE)
        => Process(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
    /// <summary>No console answered: the warning names the Wi-Fi network the phone is on.</summary>
    public virtual void HandleEvent(ConsoleConnectivityConnectionErrorEvent zE)
    {
        // Only the NO_ZOLT warning carries the network name. When the device reports no name, a
        // non-null string is passed in its place, so the configuration does not receive null.
        var config = zE.PopupType == eConnectionWarningPopupType.NO_ZOLT
            ? ConnectionWarningPopupOverlayInitialConfiguration.Clone(zE.PopupType, DeviceConnectivityPlugin.GetDeviceWifiSSID() ?? "")
            : ConnectionWarningPopupOverlayInitialConfiguration.Clone(zE.PopupType);
        Process(new GuiOpenOverlayRequest(eGuiOverlayType.CONNECTION_WARNING, config));
    }
    public virtual void HandleEvent(ConsoleConnectivityFailedConnectionEvent zE)
    {
        // The details of the failure go out as a request of their own. The popup gets only the
        // fixed reason ConnectionFailed, which makes ShowDisconnectedPopup open its dedicated
        // overlay and not the one-button popup.
        Process(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.CONNECTION_FAILED, zE.Information));
        ShowDisconnectedPopup(NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed);
    }
    public virtual void HandleEvent(ConsoleConnectivitySuccessfulConnectionEvent zE)
    {
        // A player who connected from the options overlay sees it reduced to its top bar. With the
        // overlay closed, a successful connection changes nothing here.
        if (Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.OPTIONS)) Process(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
    }
    public virtual void HandleEvent(ConsolesDiscoveredEventArgs zE) => Process(new ConsolesDiscoveredUpdateRequest(zE.AvailableConsoles));
    /// <summary>Several consoles run the app: the user picks one of them, unless already choosing.</summary>
    public virtual void HandleEvent(ConsoleConnectivityFoundManyZoltEventArgs zE)
    {
        // Discovery can report again while the user is choosing; without this test each report
        // would ask for the same screen again.
        if (CurrentScreen?.ScreenType == eGuiScreenType.CHOOSE_ZOLT) return;
        ChangeTo(eGuiScreenType.CHOOSE_ZOLT, ChooseZoltScreenInitialConfiguration.ShowOnlyQOR());
    }
    /// <summary>Only a change of status inside a party session is recorded.</summary>
    public virtual void HandleEvent(PartyGameChangeConnectionStatusEvent zE)
    {
        // Passing false allows a null result when there is no session, and the status is then
        // dropped. An unchanged status is dropped too, so the request stands for a real change.
        var session = PartyStateObtainer.ObtainSessionState(false);
        if (session != null && session.ConnectionState.Status != zE.Status) SystemInterface.ProcessRequest(new PartyGameSetConnectionStatusRequest(zE.Status));
    }
    /// <summary>Creates the session.</summary>
    public virtual void HandleEvent(GameSessionEventArgs zE)
    {
        // A session id that arrives while the link is not CONNECTED is ignored.
        if (Connected) Process(new PartyGameUpdateGameSessionIdRequest(zE.SessionId));
    }
    /// <summary>A new game starts only from a fresh or finished session; the joined screen shows either way.</summary>
    public virtual void HandleEvent(GameStartedEventArgs zE)
    {
        // Read before the start request goes out, so the test at the end is about the screen the
        // player was on when the event came.
        var screenType = CurrentScreen?.ScreenType;
        if (!Connected) return;
        var session = PartyStateObtainer.ObtainSessionState(false);
        // Without a session, or in any stage but these two, the method ends here and the screen
        // change below is skipped as well. A start message repeated in the middle of a game
        // therefore neither restarts the game nor moves the player.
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
            if (zE.MessageType == ePauseMessageType.PAUSE) Process(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE, null));
            else if (zE.MessageType == ePauseMessageType.UNPAUSE) Process(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        }
        Process(new PartyGamePauseRequest(zE.MessageType));
    }
    /// <summary>The in-app server's game is over: back to its set-up.</summary>
    public virtual void HandleEvent(GameFinishedEventArgs zE)
    {
        // The set-up screen and its menu are asked for first and the link is closed last.
        ChangeTo(eGuiScreenType.DEBUG_SERVER_SETUP, null);
        Process(new GUIDebugServerSetupMenuRequest());
        Process(new ConsoleConnectivityDisconnectRequest(true));
    }
    public virtual void HandleEvent(IdleDirectCommandEventArgs zE)
    {
        // Three things go together when the phone idles: the recorded stage, the camera intent and
        // the holding screen with the small camera.
        Holding();
        Process(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));
        GoToGeneralHoldingScreen(HoldingScreenInitialConfiguration.WithSmallCamera, false);
    }
    /// <summary>The arrival sound only when the button has not just arrived; the screen is always asked for.</summary>
    public virtual void HandleEvent(ContinueButtonDirectCommandEventArgs zE)
    {
        Process(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.PROMPTING_TO_CONTINUE));
        Process(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));
        // Asked before the screen change below, so the rule is applied before this event has
        // requested the continue screen.
        ContinueButtonArrivalRule.SendArrivalRequestsIfDue(SystemInterface);
        ChangeTo(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.ContinueGame);
    }
    public virtual void HandleEvent(BlankHoldingScreenDirectCommandEventArgs zE)
    {
        // The console's flag for the portrait photo controls decides between the two presets, with
        // and without the small camera. The camera intent is left as it is.
        GoToGeneralHoldingScreen(zE.ShowPortraitPhotoControls ? HoldingScreenInitialConfiguration.WithSmallCamera : HoldingScreenInitialConfiguration.WithoutSmallCamera, false);
        Holding();
    }
    public virtual void HandleEvent(LookAtTVHoldingScreenDirectCommandEventArgs zE)
    {
        // When the look-at-TV screen is already showing, only its instruction text is replaced.
        // That avoids a transition from the screen to itself and leaves the camera alone.
        if (CurrentScreen?.ScreenType == eGuiScreenType.LOOK_AT_TV_HOLDING)
        {
            Process(new ChangeLookAtTvHoldingScreenInstructionRequest(LOOK_AT_TV_INSTRUCTION));
        }
        else
        {
            // The effect is cleared only when the intent is about to change, so a camera already
            // in PARTY_HOLDING keeps its effect. If any part of the state is null, the comparison
            // counts as different and both requests are sent.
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
    /// Unlike the other holding commands, this one does not record the HOLDING_BETWEEN_ACTIVITIES
    /// stage; it only shows the screen used after the profile step.
    /// </summary>
    public virtual void HandleEvent(WaitForPlayersHoldingScreenDirectCommandEventArgs zE)
        => GoToGeneralHoldingScreen(HoldingScreenInitialConfiguration.PostProfile(zE.ShowPortraitPhotoControls), false);
    /// <summary>The console's own text, shown as it stands unless it says it is a string id.</summary>
    public virtual void HandleEvent(HoldingScreenDirectCommandEventArgs zE)
    {
        // Cloned because the text is written into it. Writing to the preset itself could carry
        // this message over to the blank holding screen, which uses the same preset.
        var config = HoldingScreenInitialConfiguration.WithoutSmallCamera.Clone();
        config.CustomText = zE.HoldingScreenText;
        config.CustomTextIsStringId = zE.TextIsStringId;
        GoToGeneralHoldingScreen(config, false);
        // A rejoin looks like any other holding text to the player; the type matters only for this
        // telemetry request.
        if (zE.HoldingScreenType == NetworkLibrary.eHoldingScreenType.REJOIN) Process(new TelemetryRecordGameRejoinRequest());
        Holding();
    }
    public virtual void HandleEvent(GetReadyHoldingScreenDirectCommandEventArgs zE)
    {
        // The get-ready text reaches the player in one of two ways: through the configuration when
        // the screen has to be opened, or as a new instruction when it is already showing.
        if (CurrentScreen?.ScreenType != eGuiScreenType.LOOK_AT_TV_HOLDING) SendToLookAtTV(true, false, false);
        else Process(new ChangeLookAtTvHoldingScreenInstructionRequest(GET_READY_INSTRUCTION));
    }
    /// <summary>The in-app server may skip the hold-to-start button and start at once.</summary>
    public virtual void HandleEvent(ShowStartGameButtonDirectCommandEventArgs zE)
    {
        Process(new RecordPartyGameSetupStageRequest(ePartyGameSetupStage.PROMPTING_START));
        // Kept from before the requests below, because the choice of intro at the end depends on
        // the screen the player is leaving.
        var screenType = CurrentScreen?.ScreenType;
        var state = StateManager.Instance;
        // Both conditions are needed: the in-app server must be the active one and its skip option
        // must be set. A null state or a missing server state counts as no skip, so the button is
        // shown.
        if (state?.ConsoleConnectivityState?.activeServer == DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER
            && state.StandalonePartyGameServerState?.SkipStartGameButton == true)
        {
            // Sends the same kind of action request as a cancelled connection, with START_GAME as
            // the action. NONE fills the connection argument because no connection is being
            // started. The return below then keeps the button screen from opening.
            Process(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_GAME, DebugConsoleConnectionState.eStartedConnection.NONE));
            Holding();
            return;
        }
        // Coming from the general holding screen the button appears with the plain intro; from any
        // other screen, or none, it gets the sunburst fade.
        ChangeTo(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.StartGame, eGuiScreenTransitionType.STANDARD_VANILLA,
            screenType == eGuiScreenType.GENERAL_HOLDING ? eGuiScreenTransitionType.STANDARD_VANILLA : eGuiScreenTransitionType.STANDARD_FADE_SUNBURST);
    }
    public virtual void HandleEvent(EndGameSessionDirectCommandEventArgs zE)
    {
        // The game is ended first, then the joined screen is requested and the camera is released
        // by clearing both its effect and its intent.
        Process(new PartyGameEndRequest());
        ChangeTo(eGuiScreenType.JOINED_GAME, null);
        Process(new CameraChangeEffectRequest(eCameraEffect.NONE));
        Process(new CameraChangeIntentRequest(eCameraIntent.NONE));
    }
    /// <summary>Starts profile creation, or the automatic profile when entry is skipped; not while a profile is being made.</summary>
    public virtual void HandleEvent(EditProfileCreationDirectCommandEventArgs zE)
    {
        // The in-game test also protects the next line, which demands a game state. The
        // profile-creation test keeps a repeated command from restarting an entry that the player
        // is in the middle of.
        if (!PartyStateEnquiries.IsInGame() || PartyStateEnquiries.IsInProfileCreation()) return;
        bool confirmed = PartyStateObtainer.ObtainGameState(true)!.HaveConfirmedProfile;
        // A confirmed profile wins over the skip flag. Confirmed: creation opens again and the
        // method returns at once. Not confirmed, no skip: creation opens and the device info
        // follows. Not confirmed, skip: the automatic profile is made, the holding screen shows
        // and the device info follows.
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
            // The true forces the sunburst intro whatever screen the player comes from, whereas
            // the other callers in this class pass false and let the current screen decide.
            GoToGeneralHoldingScreen(HoldingScreenInitialConfiguration.PostProfile(false), true);
        }
        // Reached only while the profile is not yet confirmed, so a later edit of a confirmed
        // profile does not send the device info again.
        Process(new ConsoleConnectivitySendDeviceInfoDirectCommandRequest());
    }
    public virtual void HandleEvent(EndGameFactDirectCommandEventArgs zE) => PartyGameFactOverlayOpener.OpenFact(SystemInterface, zE.FactNumber);
    // Content received from the console.
    public virtual void HandleEvent(ImageResourceReceivedEventArgs zE)
    {
        // The image is stored first and checked second, so the portrait is reported as downloaded
        // only after its storage was requested. The ids must match exactly, including case; images
        // for anything else are just stored.
        Process(new PartyGameImageResourceStorageRequest(zE.Image, zE.GUID));
        var player = PartyStateObtainer.GetLocalPlayerState(false);
        if (player != null && string.Equals(player.PlayerPortrait.TextureId, zE.GUID, StringComparison.Ordinal)) Process(new PartyGamePortraitDownloadedRequest());
    }
    // Game-specific and question content events.
    public virtual void HandleEvent(AvatarStatusMessageReceivedEventArgs zE) => Process(new PartyGameRecordAvatarAvailabilityRequest(zE.AvatarID, zE.IsAvailable));
    /// <summary>Only the answer to the lock request being tracked counts; a refused avatar is taken.</summary>
    public virtual void HandleEvent(AvatarRequestResponseMessageReceivedEventArgs zE)
    {
        // An answer to an earlier lock request would otherwise lock or reject an avatar the player
        // has since moved away from.
        if (!PartyStateEnquiries.IsTrackedAvatarLockRequest(zE.RequestID)) return;
        if (zE.LockObtained)
        {
            Process(new PartyGameRecordAvatarLockedInRequest(zE.AvatarID));
            return;
        }
        // The tracked request is cleared before the avatar is marked as unavailable. A late repeat
        // of the same answer then no longer has that tracked request to match.
        Process(new PartyGameResetAvatarLockRequest());
        Process(new PartyGameRecordAvatarAvailabilityRequest(zE.AvatarID, false));
    }
    public virtual void HandleEvent(CategorySelectChoicesMessageReceivedEventArgs zE)
    {
        // Refuses quietly, as the trivia begin does; the other begin events go through
        // ReadyToBegin, which also writes a warning.
        if (!PartyStateEnquiries.IsReadyForNewActivity()) return;
        // Sent before the activity starts. Among the begin events only category select sends it.
        Process(new PartyGameStartOfNewQuestionRequest());
        Process(new PartyGameStartActivityRequest(ePartyActivityType.SELECT_CATEGORY));
        Process(new CategorySelectActivitySetCategoriesRequest(zE.Categories));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.CATEGORY_SELECT, null);
    }
    public virtual void HandleEvent(RequestCategorySelectChoiceMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.SELECT_CATEGORY)) return;
        var activity = PartyStateObtainer.ObtainActivityState<SelectCategoryPartyActivityState>(true)!;
        // Sends the index the activity holds at this moment, so the console's request, not the
        // player's tap, fixes when the choice is read.
        Process(new SendCategorySelectChoiceMessageRequest(activity.ChosenCategoryIndex));
        GoToTheTv();
    }
    public virtual void HandleEvent(BeginCategorySelectOverruleMessageReceivedEventArgs zE)
    {
        // Same order as the other begin events: start, status and content, results state, screen.
        // The status is set to ACTIVE before the screen is requested, so the screen opens on an
        // overrule the player can already use.
        if (!ReadyToBegin("an overrule")) return;
        Process(new PartyGameStartActivityRequest(ePartyActivityType.OVERRULE));
        Process(new OverruleActivitySetStatusRequest(eOverruleStatus.ACTIVE));
        Process(new OverruleActivitySetCategoryStringRequest(zE.CategoryText));
        Process(new OverruleActivitySetCategoryDoorNumberRequest(zE.CategoryDoorNumber));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.OVERRULE, new OverruleScreenInitialConfiguration());
    }
    /// <summary>The window closed: the console hears whether this player's overrule is still waiting. The phone
    /// stays on the screen until the console moves it on.</summary>
    public virtual void HandleEvent(StopCategorySelectOverruleMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.OVERRULE)) return;
        // Read once, before the requests below can change it, so the reply, the last status given
        // to the screen and the final test agree. With ATTEMPTING, for example, the reply carries
        // true, the screen is told ATTEMPTING and the status stays that way until the verdict
        // comes. With ACTIVE the reply carries false and the status becomes NOT_ACTIVE.
        var status = PartyStateObtainer.ObtainActivityState<OverrulePartyActivityState>(true)!.Status;
        Process(new SendStopCategorySelectOverruleResponseMessageRequest(status == eOverruleStatus.ATTEMPTING));
        Process(new OverruleScreenSetLastStatusRequest(status));
        if (status == eOverruleStatus.ACTIVE) Process(new OverruleActivitySetStatusRequest(eOverruleStatus.NOT_ACTIVE));
    }
    /// <summary>The verdict, whether or not this player tapped: a refusal names the player whose overrule was taken.</summary>
    public virtual void HandleEvent(CategorySelectOverruleSuccessMessageReceivedEventArgs zE)
    {
        // The verdict may follow the stop event, which leaves the activity running, so this test
        // still passes then. Once another activity has taken over, the verdict is ignored.
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.OVERRULE)) return;
        if (zE.Accepted)
        {
            Process(new OverruleActivitySetStatusRequest(eOverruleStatus.ACCEPTED));
            return;
        }
        Process(new OverruleActivitySetStatusRequest(eOverruleStatus.REJECTED));
        Process(new OverruleActivitySetAcceptedPlayersName(zE.OverridePlayerName));
    }
    public virtual void HandleEvent(UpdateBackgroundColoursEventArgs zE) => Process(new PartyGameUpdateQuestionColourRequest(zE.ColourType));
    public virtual void HandleEvent(UpdateColourRainbowModeEventArgs zE) => Process(new PartyGameSetIsRainbowModeRequest(zE.IsInRainbowMode));
    public virtual void HandleEvent(BeginPowerPlayPhaseMessageReceivedEventArgs zE)
    {
        if (!ReadyToBegin("a power play")) return;
        var requirements = new List<ResourceRequirement>();
        // Empty target entries are skipped here because only a real target has an image to fetch.
        // The full list, gaps included, is still passed on further down, which keeps the positions
        // of the targets.
        foreach (var target in zE.Targets)
            if (target != null) requirements.Add(new ResourceRequirement(target.ImageId, ResourceRequirements.Requirement.Required));
        Process(new PartyGameResourceRequirementsRequest(requirements));
        Process(new PartyGameStartActivityRequest(ePartyActivityType.DEPLOY_ABILITY));
        // Each slot keeps the index the console's own list gave it, so the choice names the slot the console meant
        // even where the console's order and the phone's display order differ.
        if (zE.IsInFinale)
        {
            // In the finale only the first filled slot is used. It is always placed in phone slot
            // 1 and given server index 0, whatever index it arrived with. If there is none, no
            // slot is filled but the finale flag is still set.
            var first = zE.Slots.FirstOrDefault(s => s != null);
            if (first != null) Process(SlotContents(1, first, 0));
            Process(new PartyGameSetFinaleRequest(true));
        }
        else
            for (int i = 0; i < zE.Slots.Count; i++)
                if (zE.Slots[i] is { } slot) Process(SlotContents(i, slot, slot.ServerSlotIndex));
        Process(new PartyGameSetAbilityDeployAvailableTargetsRequest(zE.Targets));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.POWER_PLAY_SELECT, new PowerPlaySelectScreenInitialConfiguration(zE.Targets));
    }
    public virtual void HandleEvent(RequestPowerPlayChoiceMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)) return;
        var activity = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!;
        // Has to run before the choice is read, because it may replace the targets through
        // requests. Validating first would send the smaller selection.
        CheckTargetting(activity);
        var choice = PartyGameAbilitiesHelper.GetValidatedChoiceForSending(activity);
        int slot = choice.AbilitySlotIndex;
        // Translates the phone's slot into the number the console knows. If phone slot 1 holds
        // ServerSlotIndex 2, then 2 is sent; a slot below zero or past the end of the list sends
        // -1, so the list is not read out of range.
        int serverSlotIndex = slot >= 0 && slot < activity.AbilitySlots.Count ? activity.AbilitySlots[slot].ServerSlotIndex : -1;
        // The screen is brought in line with the activity, including targets that CheckTargetting
        // added, but only if it is the one showing.
        if (CurrentScreen?.ScreenType == eGuiScreenType.POWER_PLAY_SELECT) Process(new PowerPlaySelectScreenUpdateStateFromActivityRequest());
        Process(new SendAbilityDeployChoiceMessageRequest(choice.TargetSlotIndices, serverSlotIndex));
        GoToTheTv();
    }
    public virtual void HandleEvent(BeginTriviaAnsweringPhaseMessageReceivedEventArgs zE)
    {
        // Tested before anything is sent, so a repeated begin message cannot overwrite the
        // question or the answer in progress.
        if (!PartyStateEnquiries.IsReadyForNewActivity()) return;
        Process(new PartyGameStartActivityRequest(ePartyActivityType.TRIVIA_QUESTION));
        Process(new TriviaQuestionActivitySetQuestionRequest(zE.QuestionText, zE.IsFinale, zE.QuestionID));
        Process(new TriviaQuestionActivitySetAnswersRequest(zE.AnswerText, zE.CorrectAnswerIndex));
        Process(new TriviaQuestionActivitySetActiveAbilitiesRequest(zE.ActiveAbilities));
        // The time limit goes through the request shared by the timed question types; sorting and
        // linking send the same one. It precedes the build of the results state, as the rest of
        // the content does.
        Process(new PartyGameQuestionActivitySetTimeLimitRequest(zE.TimeLimit));
        Process(new PartyGameBuildActivityResultsStateRequest());
        // Only the portraits of players who attacked with an ability are needed here, so a
        // question without active abilities asks for an empty list.
        Process(new PartyGameResourceRequirementsRequest(AttackerPortraitRequirements(zE.ActiveAbilities)));
        ChangeTo(eGuiScreenType.TRIVIA_ANSWER, new TriviaAnswerScreenInitialConfiguration(zE.IsFinale, false));
    }
    public virtual void HandleEvent(BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs zE)
    {
        if (!ReadyToBegin("a guess question")) return;
        Process(new PartyGameStartActivityRequest(ePartyActivityType.GUESS_QUESTION));
        Process(new GuessQuestionActivitySetQuestionDetailsRequest(zE.QuestionText, zE.QuestionId, zE.MinimumValue, zE.MaximumValue, zE.CorrectValue,
            zE.Interval, zE.Units));
        Process(new GuessQuestionActivitySetVisualDataRequest(zE.GuqData, zE.ResourceNameToGuidMap));
        // The answer starts under the slider's middle.
        Process(new GuessQuestionActivitySetAnswerRequest(PartyGameGuessQuestionHelper.CalculateDiscretisedAnswer(0.5f, zE.MinimumValue, zE.MaximumValue, zE.Interval)));
        // Sent after the starting answer, so the activity already holds a value when its results
        // state is built.
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.GUESSTIMATE, new GuesstimateScreenInitialConfiguration());
    }
    public virtual void HandleEvent(RequestGuesstimateAnswerMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.GUESS_QUESTION)) return;
        var activity = PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(true)!;
        // The begin step set a starting answer, so there is a value to send even if the player
        // left the slider alone. An answer already sent is not sent twice, yet the player still
        // goes on to the TV screen.
        if (!activity.AnswerSent) Process(new SendGuessQuestionAnswerMessageRequest(activity.ChosenAnswer));
        GoToTheTv();
    }
    public virtual void HandleEvent(BeginSortingAnsweringPhaseMessageReceivedEventArgs zE)
    {
        if (!ReadyToBegin("a sorting question")) return;
        Process(new PartyGameStartActivityRequest(ePartyActivityType.SORT_QUESTION));
        // Both buckets travel as a label to show and an id, together with the answers and the
        // question id.
        Process(new PartyGameSortQuestionActivitySetQuestionRequest(zE.LeftBucketLabel, zE.LeftBucketID, zE.RightBucketLabel, zE.RightBucketID, zE.Answers, zE.QuestionID));
        Process(new PartyGameQuestionActivitySetTimeLimitRequest(zE.TimeLimit));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.SORTING, null);
    }
    public virtual void HandleEvent(RequestSortingAnswerMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION)) return;
        // The general question state is enough here, since only AnswerSent is read from it; the
        // sorted answers themselves come from the results state.
        var activity = PartyStateObtainer.ObtainActivityState<QuestionPartyActivityState>(true)!;
        var results = PartyStateObtainer.ObtainActivityResultsState<SortQuestionPartyActivityResultsState>(false);
        if (!activity.AnswerSent)
        {
            // With no results state there is nothing to send, so a warning is logged. The screen
            // update and the move to the TV still happen, so the player is not left on the sorting
            // screen.
            if (results != null) Process(new SendSortingQuestionAnswerMessageRequest(results));
            else EngineLog.LogWarning("Sorting answer asked for without a results record; nothing sent");
            Process(new SortingScreenUpdateStateFromActivityRequest());
        }
        GoToTheTv();
    }
    public virtual void HandleEvent(BeginLinkingAnsweringPhaseMessageReceivedEventArgs zE)
    {
        if (!ReadyToBegin("a linking question")) return;
        Process(new PartyGameStartActivityRequest(ePartyActivityType.LINK_QUESTION));
        // Content goes in after the start and before the results state is built, as with sorting.
        // The order of zE.Answers matters later, when the ids are read back from the activity to
        // go with the answer.
        Process(new PartyGameLinkQuestionSetQuestionRequest(zE.QuestionText, zE.Answers, zE.QuestionID));
        Process(new PartyGameQuestionActivitySetTimeLimitRequest(zE.TimeLimit));
        Process(new PartyGameBuildActivityResultsStateRequest());
        ChangeTo(eGuiScreenType.LINKING, null);
    }
    public virtual void HandleEvent(RequestLinkingAnswerMessageReceivedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.LINK_QUESTION)) return;
        var activity = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!;
        if (!activity.AnswerSent)
        {
            // Here the screen is updated before the answer is sent, while sorting does it
            // afterwards. It therefore happens even if the results state turns out to be missing.
            Process(new LinkingScreenUpdateStateFromActivityRequest());
            // The ids are listed in the activity's own answer order and sent beside the results,
            // so this order must not be changed on the way.
            var answerIds = activity.Answers.Select(a => a.AnswerID).ToList();
            var results = PartyStateObtainer.ObtainActivityResultsState<LinkQuestionPartyActivityResultsState>(false);
            if (results != null) Process(new SendLinkingQuestionAnswerMessageRequest(results, answerIds));
            else EngineLog.LogWarning("Linking answer asked for without a results record; nothing sent");
        }
        GoToTheTv();
    }
    public virtual void HandleEvent(RequestEndOfGameFactCountMessageReceivedEventArgs zE)
        => Process(new SendEndOfGameFactCountMessageRequest(PartyGameFactOverlayOpener.CountFacts()));
    /// <summary>The controllers keep no state of their own, so a new one writes the same party state.</summary>
    public virtual void HandleEvent(AssignColourMessageReceivedEventArgs zE) => new PlayerDetailsController().SetLocalPlayerColor(zE.Colour);
    public virtual void HandleEvent(ResourceRequirementsEventArgs zE) => Process(new PartyGameResourceRequirementsRequest(zE.Requirements));
    public virtual void HandleEvent(AnswerImageResourceSetEventArgs zE) => Process(new PartyGameAnswerImageResourceSetRequest(zE.AnswerIndex, zE.GUID, zE.Name));

    /// <summary>A begin message while another activity runs (a repeat, or one out of order) starts nothing.</summary>
    private static bool ReadyToBegin(string zActivity)
    {
        // The name passed in is used only in the warning; the decision rests on the party state
        // alone. Callers return on false before sending anything, so a refused begin leaves the
        // running activity untouched.
        if (PartyStateEnquiries.IsReadyForNewActivity()) return true;
        EngineLog.LogWarning("Begin of " + zActivity + " refused: the phone is not between activities (now "
            + PartyStateEnquiries.GetCurrentActivity() + ")");
        return false;
    }

    /// <summary>A power play that hits a whole group, asked for before the player picked the whole group, is sent
    /// with every player it may hit.</summary>
    private void CheckTargetting(DeployAbilityPartyActivityState zActivity)
    {
        var choice = zActivity.Choice;
        // Nothing to complete without an ability, or when the slot index lies past the end of the
        // list. The second test guards the lookup on the next line.
        if (!choice.HasAbility || choice.AbilitySlotIndex >= zActivity.AbilitySlots.Count) return;
        var slot = zActivity.AbilitySlots[choice.AbilitySlotIndex];
        // Only a slot that targets everyone and has too few picks goes further. With a TargetCount
        // of 3 and one pick, 1 is less than 3 and the targets are filled in; with three picks the
        // player's choice stands.
        if (!PartyGameAbilityTargetingHelper.IsTargetingAll(slot) || choice.NumTargets >= slot.TargetCount) return;
        Process(new PartyGameClearAbilityTargetsRequest());
        // The old picks were cleared above, so each valid target is set once and none is doubled.
        // ToArray takes a copy first, because a request that changed the list during the loop
        // would make the enumeration throw.
        foreach (int target in slot.ValidTargetIndices.ToArray()) Process(new PartyGameSetAbilityTargetRequest(target));
        Process(new Shell.Sound.SoundPlayRequest(Shell.Sound.SoundEvent.eSoundEvent.POWER_PLAY_CONFIRM_TARGET, 0f, 0f, false));
    }

    /// <summary>Each attacker portrait of the question once, in message order.</summary>
    public static List<ResourceRequirement> AttackerPortraitRequirements(IReadOnlyList<TriviaQuestionAbility> zActiveAbilities)
    {
        // Abilities with the portraits a, b and then b, c give a, b, c: an id already in the list
        // is passed over. The comparison is exact, so ids that differ only in case count as two.
        // The list is searched again for each id, which is fine for short lists.
        var list = new List<ResourceRequirement>();
        foreach (var ability in zActiveAbilities)
            foreach (var id in ability.AttackerPortraitImageIds)
                if (!list.Exists(r => string.Equals(r.GUID, id, StringComparison.Ordinal)))
                    list.Add(new ResourceRequirement(id, ResourceRequirements.Requirement.Required));
        return list;
    }

    /// <summary>
    /// The phone slot and the server slot are separate arguments because they can differ. The first
    /// says where the ability sits on the phone, the last is what goes back to the console when it
    /// is chosen.
    /// </summary>
    private static PartyGameSetAbilityDeploySlotContentsRequest SlotContents(int zPhoneSlot, AbilityDeploySlot zSlot, int zServerSlotIndex)
        => new(zPhoneSlot, zSlot.PowerPlay, zSlot.TargetAvailability, zSlot.ValidTargetIndices, zSlot.IsNew, zSlot.TargetCount, zServerSlotIndex);

    private void Process(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    private void ChangeTo(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration)
        => ChangeTo(zScreenType, zConfiguration, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA);

    /// <summary>
    /// Screen changes in this class come through here, so they share the NORMAL priority and the
    /// same final flag. The outro belongs to the screen being left and the intro to the one that
    /// opens.
    /// </summary>
    private void ChangeTo(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration, eGuiScreenTransitionType zOutro, eGuiScreenTransitionType zIntro)
        => Process(new GuiChangeScreenRequest(zScreenType, zOutro, zIntro, zConfiguration, GuiChangeScreenRequest.eChangePriority.NORMAL, false));

    private GuiState Gui => AppState.GuiState;

    /// <summary>
    /// Gives null when any part of the state is missing. Callers compare its ScreenType, and null
    /// differs from every type, so a missing screen is treated as being on some other screen.
    /// </summary>
    private GuiScreenState? CurrentScreen => StateManager.Instance?.AppState?.GuiState?.CurrentScreen;

    /// <summary>A current connection whose status is CONNECTED.</summary>
    public bool Connected => StateManager.Instance?.ConsoleConnectivityState?.ConnectionState?.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED;

    /// <summary>
    /// These two ids are used only when the look-at-TV screen is already showing and just its text
    /// changes; opening the screen takes the text from its configuration.
    /// </summary>
    public const string LOOK_AT_TV_INSTRUCTION = "LookAtTvInstruction";
    public const string GET_READY_INSTRUCTION = "GetReadyInstruction";

    /// <summary>
    /// Records that the player is between activities. It changes only the recorded stage; callers
    /// request the screen themselves.
    /// </summary>
    private void Holding() => Process(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));

    /// <summary>The general holding screen; the sunburst intro from the main menu, an answer or the confirmed profile,
    /// and a shown holding screen takes the new text at once.</summary>
    public void GoToGeneralHoldingScreen(HoldingScreenInitialConfiguration zConfig, bool zForceSunburstFade)
    {
        var screenType = CurrentScreen?.ScreenType;
        eGuiScreenTransitionType intro;
        // Leaving any of these three screens gives the sunburst fade whatever zForceSunburstFade
        // says; the flag matters only for the other screens, and when no screen is known.
        if (screenType is eGuiScreenType.INITIAL or eGuiScreenType.TRIVIA_ANSWER or eGuiScreenType.CONFIRM_PROFILE)
        {
            intro = eGuiScreenTransitionType.STANDARD_FADE_SUNBURST;
        }
        else
        {
            intro = zForceSunburstFade ? eGuiScreenTransitionType.STANDARD_FADE_SUNBURST : eGuiScreenTransitionType.STANDARD_VANILLA;
            // When the holding screen is already up, its text is replaced directly, before the
            // change request below. Two holding commands in a row thus show the second text
            // without relying on a transition from the screen to itself.
            if (screenType == eGuiScreenType.GENERAL_HOLDING) Process(new GeneralHoldingChangeTextRequest(zConfig.CustomText, zConfig.CustomTextIsStringId));
        }
        ChangeTo(eGuiScreenType.GENERAL_HOLDING, zConfig, eGuiScreenTransitionType.STANDARD_VANILLA, intro);
    }

    /// <summary>
    /// The first two flags choose the configuration and the last affects only the intro; the outro
    /// is plain either way. Use it to open the screen, not to change the text of one that is
    /// showing.
    /// </summary>
    public void SendToLookAtTV(bool zIsGetReadyMessage, bool zIsCameraOn, bool zFadeSunburst)
        => ChangeTo(eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.GetConfigByMessageType(zIsGetReadyMessage, zIsCameraOn),
            eGuiScreenTransitionType.STANDARD_VANILLA, zFadeSunburst ? eGuiScreenTransitionType.STANDARD_FADE_SUNBURST : eGuiScreenTransitionType.STANDARD_VANILLA);

    /// <summary>A failed connection has its own popup; every other reason shows the one-button popup with its texts.</summary>
    public void ShowDisconnectedPopup(NetworkLibrary.eDisconnectDisplayMessage zMessage)
    {
        // Returns before the text lookup, because the dedicated overlay is opened without a
        // configuration and needs no string ids.
        if (zMessage == NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed)
        {
            Process(new GuiOpenOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP, null));
            return;
        }
        // The helper turns the reason into two string ids, one for the message and one for the
        // button. The DISCONNECTION intent marks what the dismiss popup is about.
        DisplayTextHelper.GetStringIdsForDisconnectDisplayMessage(zMessage, out string message, out string button);
        Process(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP,
            UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(message, button, eUnaryPopupIntent.DISCONNECTION)));
    }

    /// <summary>The activity is over: holding, and the player's eyes back to the TV.</summary>
    private void GoToTheTv()
    {
        // Callers send the answer first and call this last, so the stage and the screen change
        // only after the answer request is out. It is also called when the answer had been sent
        // earlier, which keeps the phone in step with the console.
        Holding();
        ChangeTo(eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.WithLookAtTVMessage);
    }
}
