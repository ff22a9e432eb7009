/*
 * Turns party game requests into calls on the session, game and setup controllers, the console
 * link, telemetry and the camera. Each ProcessRequest overload handles one request type and stores
 * nothing here, since the controllers are looked up through SystemInterface on each use. Resource
 * requests work as a pair: one states the needed images and asks for those missing, the other
 * stores an image and checks again. Profile requests move the setup stage from step to step, and
 * the avatar requests drive the lock through its stages.
 */
using ZephParty.Camera;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Link;
using ZephParty.Party.Handlers;
using ZephParty.Party.Requests;
using ZephParty.Telemetry;

namespace ZephParty.Party;

/// <summary>The session, game, stage, profile, avatar, pause, colour, game id and question resource requests.</summary>
public class PartyGameFlowRequestProcessor : RequestProcessor
{
    private PartyController Party => SystemInterface.PartyController;

    private PartySessionController Session => Party.Session;

    private PartyGameController Game => Party.Game;

    private PartyGameSetupController Setup => Party.Game.Setup;

    public void ProcessRequest(PartyGameStartRequest zR)
    {
        Session.RecordGameJoined();
        SystemInterface.ConsoleConnectivityWorker?.ConnectedToGame();
        TelemetryWorker.Instance?.GameStarted();
    }

    public void ProcessRequest(PartyGameEndRequest zR)
    {
        // Telemetry is sent and saved before RecordGameEnded, while the ended game's state has not
        // yet been cleared by the steps below.
        TelemetryWorker.Instance?.SendGameEndedEvent(StateManager.Instance?.ConsoleConnectivityState);
        AppTelemetryStateSerialiser.Instance?.SaveTelemetry();
        Session.RecordGameEnded();
        // There may be no local player yet, in which case there is nothing to clear.
        if (PartyStateObtainer.GetLocalPlayerState(false) != null)
        {
            Game.Players.ClearLocalPlayerColor();
            Game.Players.ClearLocalPlayerAvatar();
            Game.Players.ClearLocalPlayerPortrait();
        }
        // The session goes straight on to the next game, with the colour, avatar and portrait
        // already cleared so they do not carry over.
        Session.RecordGameJoined();
        TelemetryWorker.Instance?.GameStarted();
        TextureStoreAccess.CheckTextureScope();
    }

    /// <summary>Outside a party game the pass-and-play game, when one runs, starts the activity.</summary>
    public void ProcessRequest(PartyGameStartActivityRequest zR)
    {
        // When neither kind of game is running, the request is dropped.
        if (PartyStateEnquiries.IsInGame()) Game.StartActivity(zR.Activity);
        else if (PassPlay.PassPlayStateEnquiries.IsInGame()) SystemInterface.PassPlayController.Game.StartActivity(zR.Activity);
    }

    public void ProcessRequest(RecordPartyGamePlayingStageRequest zR) => Game.ChangeToPlayingStage(zR.PlayingStage);

    public void ProcessRequest(RecordPartyGameSetupStageRequest zR) => Game.ChangeToSetupStage(zR.SetupStage);

    private QuestionResourcesController Resources => SystemInterface.QuestionResourcesController;

    /// <summary>
    /// Null without a connectivity worker; the sends below then do nothing.
    /// </summary>
    private ConsoleConnectivityController? Link => SystemInterface.ConsoleConnectivityWorker?.Controller;

    /// <summary>Answers at once when every Required image is held, else asks for each missing one in list order.</summary>
    public void ProcessRequest(PartyGameResourceRequirementsRequest zR)
    {
        // The order matters: old resources are let go, the new list is set, and only then is
        // completeness judged, so the answer concerns the new requirements.
        Resources.RemoveSafeToUnloadResources();
        Resources.SetResourceRequirements(zR.Requirements);
        if (Resources.GetHaveAllRequiredResources())
        {
            SendAllResourcesReceived();
            return;
        }
        foreach (string guid in Resources.GetMissingResourceGUIDs()) Link?.SendResourceRequest(guid);
    }

    public void ProcessRequest(PartyGameImageResourceStorageRequest zR)
    {
        TextureStoreAccess.StoreTrackedTexture(zR.Image, zR.GUID);
        // Checked after each stored image, so the one that completes the set triggers the message
        // without a separate count of outstanding requests.
        if (Resources.GetHaveAllRequiredResources()) SendAllResourcesReceived();
    }

    public void ProcessRequest(PartyGameAnswerImageResourceSetRequest zR) => Resources.SetQuestionResourceImage(zR.GUID, zR.AnswerIndex, zR.Name);

    /// <summary>
    /// The argument is evaluated only when there is a link, so StateManager.Instance is not touched
    /// without one.
    /// </summary>
    private void SendAllResourcesReceived()
        => Link?.SendAllResourcesReceivedMessage(StateManager.Instance!.QuestionResourcesState.ResourceRequirements);

    /// <summary>A fresh profile: no avatar, no portrait, and the flow at its first step.</summary>
    public void ProcessRequest(PartyGameProfileCreationStartRequest zR)
    {
        if (PartyStateObtainer.GetLocalPlayerState(false) != null)
        {
            Game.Players.ClearLocalPlayerAvatar();
            Game.Players.ClearLocalPlayerPortrait();
        }
        // Entering setup comes before recording the step. If the game is already in setup its
        // record is kept, old step included, so the next line has to reset the step explicitly.
        Game.ChangeToSetupStage(ePartyGameSetupStage.CREATING_PROFILE);
        Setup.RecordProfileCreationStageChanged(ProfileFlowHelper.FirstStage);
    }

    /// <summary>The recorded step only ever moves forward.</summary>
    public void ProcessRequest(PartyGameProfileStepCompleteRequest zR)
    {
        // The setup state read below belongs to the setup stage, so a completion arriving outside
        // it is ignored.
        if (!PartyStateEnquiries.IsInGameSetupStage()) return;
        var next = ProfileFlowHelper.Next(zR.ProfileCreationStage);
        // A late or repeated completion changes nothing: with the third step recorded, completing
        // the first yields the second, which is not more advanced.
        if (ProfileFlowHelper.IsMoreAdvanced(next, PartyStateObtainer.ObtainGameSetupState(true)!.CurrentProfileCreationStage))
            Setup.RecordProfileCreationStageChanged(next);
    }

    public void ProcessRequest(PartyGameProfileSendToServerRequest zR)
    {
        TelemetryWorker.Instance?.SendClientProfileConfirmedEvent(PartyStateObtainer.GetLocalPlayerState(false));
        SystemInterface.ConsoleConnectivityWorker?.SendPlayerSetupInfo();
    }

    public void ProcessRequest(PartyGameProfileSkipProfileRequest zR)
    {
        // The profile, portrait and avatar are filled in before the setup info is sent, so the
        // console receives the finished automatic profile.
        Harness.SkipProfileHelper.SetupSkipProfile(SystemInterface);
        Harness.SkipProfileHelper.SetupSkipProfilePortrait(SystemInterface);
        Harness.SkipProfileHelper.SetupSkipProfileAvatar(SystemInterface);
        SystemInterface.ConsoleConnectivityWorker?.SendPlayerSetupInfo();
    }

    public void ProcessRequest(PartyGameStartTrackingRequestForAvatarLockRequest zR)
    {
        // The stage and the request id are set together, so a lock being requested has an id to
        // match its answer against.
        Setup.SetAvatarSelectionStage(ePartyAvatarSelectionStage.REQUESTING_LOCK);
        Setup.SetTrackedLockRequestID(zR.RequestID);
    }

    public void ProcessRequest(PartyGameStopTrackingRequestForAvatarLockRequest zR) => Setup.ClearTrackedRequestID();

    public void ProcessRequest(PartyGameResetSelectedAvatarRequest zR) => Setup.ClearSelectedAvatar();

    public void ProcessRequest(PartyGameResetAvatarLockRequest zR)
    {
        if (!PartyStateEnquiries.IsInGameSetupStage()) return;
        Setup.SetAvatarSelectionStage(ePartyAvatarSelectionStage.NOT_CHOSEN);
        // Read before ClearLockedAvatar wipes it, as the id is needed again at the end.
        string wasLocked = PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection.LockedAvatarID;
        Setup.ClearLockedAvatar();
        Setup.ClearTrackedRequestID();
        // Gives the avatar back. Were "GOFF" unlocked but still marked unavailable,
        // IsSelectedAvatarTaken would report it as taken by someone else. With no lock held there
        // is nothing to give back.
        if (!string.IsNullOrEmpty(wasLocked)) Setup.RecordAvatarAvailability(wasLocked, true);
    }

    public void ProcessRequest(PartyGameRecordAvatarSelectedRequest zR) => Setup.SetSelectedAvatar(zR.AvatarID);

    public void ProcessRequest(PartyGameRecordAvatarLockedInRequest zR)
    {
        Setup.SetAvatarSelectionStage(ePartyAvatarSelectionStage.CHOICE_LOCKED);
        Setup.SetLockedAvatar(zR.AvatarID);
    }

    public void ProcessRequest(PartyGameUnconfirmAvatarRequest zR)
    {
        // Outside setup this is null, the comparison below fails and the request has no effect.
        var setup = PartyStateEnquiries.IsInGameSetupStage() ? PartyStateObtainer.ObtainGameSetupState(true) : null;
        // Only a confirmed choice steps back, and only to CHOICE_LOCKED: the locked id is left
        // alone, so the player keeps the avatar. A request still waiting for its lock is not
        // promoted by this.
        if (setup?.AvatarSelection.CurrentStage == ePartyAvatarSelectionStage.CHOICE_CONFIRMED)
            Setup.SetAvatarSelectionStage(ePartyAvatarSelectionStage.CHOICE_LOCKED);
    }

    public void ProcessRequest(PartyGameRecordAvatarAvailabilityRequest zR) => Setup.RecordAvatarAvailability(zR.AvatarID, zR.IsAvailable);

    public void ProcessRequest(PartyGamePauseRequest zR)
    {
        // Any other message type leaves the session as it is.
        switch (zR.Type)
        {
            case ePauseMessageType.PAUSE: Session.Pause(); break;
            case ePauseMessageType.UNPAUSE: Session.UnPause(); break;
        }
    }

    public void ProcessRequest(PartyGameSetConnectionStatusRequest zR) => Session.SetConnectionStatus(zR.Status);

    public void ProcessRequest(TelemetryRecordGameRejoinRequest zR) => TelemetryWorker.Instance?.RejoinedGame();

    public void ProcessRequest(PartyGameStartOfNewQuestionRequest zR) => SystemInterface.CameraController.ChangeShutdownSetting(eCameraShutdownSetting.TURNED_OFF);

    /// <summary>
    /// This and the two colour requests below write to the playing stage's record, so they belong
    /// after the game has entered PLAYING.
    /// </summary>
    public void ProcessRequest(PartyGameSetIsRainbowModeRequest zR) => Game.SetIsInRainbowMode(zR.IsInRainbowMode);

    public void ProcessRequest(PartyGameUpdateQuestionColourRequest zR) => Game.ChangeQuestionColour(zR.ColourType);

    public void ProcessRequest(PartyGameSetQuestionColourToPreviousRequest zR) => Game.ChangeQuestionColourToPreviousColour();

    public void ProcessRequest(PartyGameSetGameIDRequest zR) => Game.SetGameID(zR.GameId);
}
