/*
 * Turns moments of the game into telemetry events and feeds them to the queue. A sending method
 * takes a schema object from the pools, fills it and passes it to SetSendFree, which adds the
 * common values and then either serialises and queues the event or only counts it. Awake must have
 * run first, since it makes the sender and the queue; Update then drives the queue and reports
 * events counted as failed. The one pendingEvent is shared by all events, so it is filled,
 * serialised and emptied within a single SetSendFree call.
 */
using System.Collections;
using System.Globalization;
using ZephParty.Activities;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.State;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Timing;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Shell.Devices;
using ZephParty.Gui.Framework;
using ZephParty.Activities.Category;
using ZephParty.Activities.PowerPlaySelect;

namespace ZephParty.Telemetry;

/// <summary>
/// The single entry point for telemetry. Each entry point fills the matching schema object with its values and the
/// values common to every event, and queues the event when the internet is reachable and the player allows
/// telemetry; otherwise the event is only counted, and the count is reported when the internet is back.
/// </summary>
public class TelemetryWorker : SingletonBehaviour<TelemetryWorker>
{
    public const string NO_USER_ID = "User_ID_TBD";
    public const string NO_IP_ADDRESS = "IP_address_TBD";
    public const string NO_SESSION_ID = "Session_ID_TBD";
    public const float CLIENT_START_DELAY = 1f;

    /// <summary>
    /// Its header lasts for the whole run and is only updated, while the two data parts are put in
    /// for one event and taken out again.
    /// </summary>
    private readonly TesselEvent pendingEvent = new();
    private TelemetrySender? sender;
    private TelemetryQueue? queue;
    private readonly AppTelemetryController controller = new();

    public bool MasterBuild => true;
    public bool BetaBuild => false;
    public string TitleID => ProjectTelemetryConfig.titleIDMaster;
    public TelemetryQueue? Queue => queue;
    public AppTelemetryController Controller => controller;
    public TesselEvent Event => pendingEvent;

    /// <summary>The text of each event handed to the queue, for tests; none unless set.</summary>
    public Action<string>? EventQueued { get; set; }

    /// <summary>
    /// The order matters: the sender needs this component to run its routine, the queue needs the
    /// sender, and the queue starts nothing until it is enabled at the end.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        sender = new TelemetrySender(this);
        queue = new TelemetryQueue(sender);
        sender.OnSendComplete += OnSendComplete;
        FillEventHeader();
        queue.Enabled = true;
    }

    protected override void Update()
    {
        var state = StateManager.Instance?.AppTelemetryState;
        // Reachability is asked only when there is something to report, which spares the check in
        // ordinary frames.
        if (state != null && state.FailedEventsSinceLastSuccess > 0 && TelemetryReachability.IsInternetReachable())
        {
            // The count must be copied into the event before ClearFailedEvents is called.
            SendFailedEventsCount();
            controller.ClearFailedEvents();
        }
        // Comes after the report, so a batch prepared above can start in the same frame. Without a
        // world no time passes for the cooldown, but sending goes on.
        queue?.Update(World?.Time.DeltaTime ?? 0f);
    }

    /// <summary>
    /// Nothing to do here, because the queue finds out about a finished request by checking the
    /// sender in its own Update.
    /// </summary>
    private void OnSendComplete() { }

    // ---- entry points -----------------------------------------------------------------------------------------

    public void SendClientStartedEvent() => StartRoutine(SendClientStartedAfterWait());

    /// <summary>
    /// The device values are read and the pooled object is taken only after the wait, so the object
    /// is not held across frames.
    /// </summary>
    private IEnumerator SendClientStartedAfterWait()
    {
        yield return new WaitForSeconds(CLIENT_START_DELAY);
        var data = ProjectTelemetryEvents.GetObject<TesselEventClientStart>();
        data.network_type = WifiInformation.WifiNetworkType.ToString();
        data.device_type = DeviceInformation.DeviceType.ToString();
        data.device_size = DeviceInformation.GetDeviceSize().ToString();
        data.device_os = PlatformServices.Device.OperatingSystem;
        data.device_model = PlatformServices.Device.DeviceModel;
        SetSendFree(data, true);
    }

    /// <summary>
    /// The network values are those at the time of this call, not those at the time the connection
    /// was tried.
    /// </summary>
    public virtual void SendClientZoltConnectivityEvent(string zZoltId, bool zConnectionSuccess, string zRejectionReason)
    {
        var data = ProjectTelemetryEvents.GetObject<TesselEventClientZoltConnectivity>();
        data.connection_success = zConnectionSuccess;
        data.rejection_reason = zRejectionReason;
        data.network_type = WifiInformation.WifiNetworkType.ToString();
        data.wifi_direct = WifiInformation.IsWifiDirect;
        SetSendFree(data, true);
    }

    public virtual void SendClientProfileConfirmedEvent(PlayerDetailState? zLocalPlayer)
    {
        var data = ProjectTelemetryEvents.GetObject<TesselEventClientConfirmedProfile>();
        // Without a player the event is still sent, with no avatar.
        data.avatar_chosen = zLocalPlayer?.Avatar;
        SetSendFree(data, true);
    }

    public virtual void SendPermissionRequestResultEvent(eAppPermissionType zType, eAppPermissionState zState)
    {
        var data = ProjectTelemetryEvents.GetObject<TesselEventClientPermissionRequestResult>();
        // The enum members' names are what is sent, so renaming a member changes the reported
        // data.
        data.permission = zType.ToString();
        data.result = zState.ToString();
        SetSendFree(data, true);
    }

    /// <summary>
    /// The class of the results record picks the event, and a record that matches no case sends
    /// nothing. Each case takes its own pooled object and gives it up to SetSendFree.
    /// </summary>
    public virtual void ActivityFinished(PartyActivityResultsState zResults)
    {
        switch (zResults)
        {
            // The class alone is not enough here: a record of this class with another activity
            // type does not match this case.
            case TriviaQuestionPartyActivityResultsState trivia when trivia.ActivityType == ePartyActivityType.TRIVIA_QUESTION:
                SendTriviaAnswered(trivia);
                break;
            case LinkQuestionPartyActivityResultsState link:
                var linking = ProjectTelemetryEvents.GetObject<TesselEventClientLinking>();
                linking.question_id = link.QuestionId;
                // The total counts the possible links, the other two the links made. With 5
                // possible and 4 made, 3 of them right, the event says 5, 3 and 1.
                linking.num_total = link.NumPossibleLinks;
                linking.num_correct = link.Links.Count(zL => zL.Success);
                linking.num_wrong = link.Links.Count(zL => !zL.Success);
                SetSendFree(linking, true);
                break;
            case CategorySelectPartyActivityResultsState category:
                var chosen = ProjectTelemetryEvents.GetObject<TesselEventClientCategoryChosen>();
                chosen.chosen_category = category.ChosenCategory;
                // The fields count from 1 but the list from 0, so category_4 is index 3.
                chosen.category_1 = CategoryName(category, 0);
                chosen.category_2 = CategoryName(category, 1);
                chosen.category_3 = CategoryName(category, 2);
                chosen.category_4 = CategoryName(category, 3);
                chosen.time_to_choose = category.TimeTakenForChoice;
                SetSendFree(chosen, true);
                break;
            case SortQuestionPartyActivityResultsState sort:
                var sorting = ProjectTelemetryEvents.GetObject<TesselEventClientSorting>();
                sorting.question_id = sort.QuestionId;
                // Correct and wrong add up to the number of drags, which need not equal the number
                // of answers.
                sorting.num_total = sort.NumAnswers;
                sorting.num_correct = sort.Drags.Count(zD => zD.Correct);
                sorting.num_wrong = sort.Drags.Count(zD => !zD.Correct);
                SetSendFree(sorting, true);
                break;
            case PowerPlaySelectPartyActivityResultsState powerPlay:
                var choice = ProjectTelemetryEvents.GetObject<TesselEventClientPartyPowerPlayChosen>();
                choice.powerplay_chosen = powerPlay.ChosenPowerplay.ToString();
                choice.powerplay_1 = OfferedPowerPlay(powerPlay, 0);
                choice.powerplay_2 = OfferedPowerPlay(powerPlay, 1);
                choice.powerplay_3 = OfferedPowerPlay(powerPlay, 2);
                choice.time_taken = powerPlay.TimeTakenToChoosePowerplay;
                choice.finale = powerPlay.FinaleMode;
                SetSendFree(choice, true);
                break;
            default:
                break;
        }
    }

    // A record with fewer than three offered power plays sends none for the missing ones instead of failing.
    private static string? OfferedPowerPlay(PowerPlaySelectPartyActivityResultsState zResults, int zIndex)
        => zIndex < zResults.Powerplays.Count ? zResults.Powerplays[zIndex].PowerPlay.ToString() : null;

    // A record with fewer than four offered categories sends none for the missing ones instead of failing.
    private static string? CategoryName(CategorySelectPartyActivityResultsState zResults, int zIndex)
        => zIndex < zResults.Categories.Count ? zResults.Categories[zIndex].Name : null;

    /// <summary>
    /// Sums up all taps in one event. The flags are only ever set to true here, so the method
    /// relies on the pooled object coming back with them cleared.
    /// </summary>
    private void SendTriviaAnswered(TriviaQuestionPartyActivityResultsState zResults)
    {
        var data = ProjectTelemetryEvents.GetObject<TesselEventClientTriviaAnswered>();
        data.question_id = zResults.QuestionId;
        data.finale_mode = zResults.FinaleMode;
        data.time_taken = zResults.TimeElapsed;
        foreach (var tap in zResults.Answers)
        {
            // An index outside 0 to 3 sets no answer flag, though the tap can still count as
            // correct below.
            switch (tap.AnswerIndex)
            {
                case 0: data.answer_0_chosen = true; break;
                case 1: data.answer_1_chosen = true; break;
                case 2: data.answer_2_chosen = true; break;
                case 3: data.answer_3_chosen = true; break;
            }
            // One correct tap is enough: a wrong tap on 0 followed by a correct one on 2 sets
            // answer_0_chosen, answer_2_chosen and this flag.
            if (tap.Correct) data.correct_answer_chosen = true;
        }
        SetSendFree(data, true);
    }

    public virtual void RejoinedGame() => controller.RejoinedGame();

    /// <summary>
    /// Reports how long the player waited between rejoining and seeing the continue button. Does
    /// nothing unless a rejoin is being timed.
    /// </summary>
    public virtual void ShownContinueButton()
    {
        var state = StateManager.Instance?.AppTelemetryState;
        if (state == null || !state.TimingGameRejoin) return;
        var data = ProjectTelemetryEvents.GetObject<TesselEventClientReconnectedToGame>();
        float wait = (World?.Time.RealtimeSinceStartup ?? 0f) - state.GameRejoinedTime;
        // At most seven significant digits, written with the device culture's decimal sign, so
        // 12.5 goes out as "12,5" where a comma is used.
        data.wait_duration = wait.ToString("G7", DeviceCulture);
        SetSendFree(data, true);
        // Told last, because the wait is worked out from the same state that the controller
        // manages.
        controller.GameContinued();
    }

    public virtual void GameStarted() => controller.GameStarted();

    public virtual void SendGameEndedEvent(DebugConsoleConnectivityState? zState)
    {
        // Without a connectivity state no event is sent; its contents are not read.
        if (zState == null) return;
        var state = StateManager.Instance?.AppTelemetryState;
        var data = ProjectTelemetryEvents.GetObject<TesselEventClientPartyGameComplete>();
        data.battery_percent_used = DebugBatteryLevel.GetBatteryLevel() - (state?.GameStartBatteryLevel ?? 0f);
        // Without a telemetry state the start is the default time, for which the duration is 0.
        data.game_duration = GameDurationSeconds(state?.GameStartTime ?? default, DateTime.Now);
        SetSendFree(data, true);
    }

    /// <summary>Seconds from the start, rounded half to even; 0 when no start was recorded in this run (the
    /// difference from the zero time would not fit).</summary>
    public static int GameDurationSeconds(DateTime zStart, DateTime zNow)
    {
        // A recorded start never equals the default value in practice, so it can serve as the mark
        // for "none".
        if (zStart == default) return 0;
        // A half goes to the even neighbour: 90.5 s gives 90 and 91.5 s gives 92.
        double seconds = Math.Round((zNow - zStart).TotalSeconds, MidpointRounding.ToEven);
        // The cast of a value outside the range of int has no defined result, hence the limits. A
        // start later than the end gives a negative number.
        return (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
    }

    /// <summary>A pass-and-play game ended: the winner's and the two players' avatar names as member names.</summary>
    public virtual void SendPassAndPlayCompleteEvent(string zWinningPlayerId, string zPlayer1Avatar, string zPlayer2Avatar)
    {
        var data = ProjectTelemetryEvents.GetObject<TesselEventClientPassAndPlay>();
        data.winning_player_id = zWinningPlayerId;
        data.player_1_avatar = zPlayer1Avatar;
        data.player_2_avatar = zPlayer2Avatar;
        // Read before PassPlayGameFinished is called, so the event carries the number as it stood
        // until then.
        data.total_pp_games_played = StateManager.Instance?.AppTelemetryState?.NumTimesPlayedPassPlay ?? 0;
        controller.PassPlayGameFinished();
        SetSendFree(data, true);
    }

    /// <summary>
    /// The event has no values of its own; its type and the common values say all there is to
    /// report.
    /// </summary>
    public virtual void SendPassPlayFinaleShare() => SetSendFree(ProjectTelemetryEvents.GetObject<TesselEventClientSharePassPlayResult>(), true);

    public virtual void SendAutomationTestResultEvent(string zJsonString, string zReadableJsonString)
    {
        var data = ProjectTelemetryEvents.GetObject<TesselEventClientAutomatedTestResult>();
        // A text that makes the serialised event exceed the queue's limit ends in a
        // TelemetryEventSizeException, which SetSendFree passes on to the caller.
        data.test_result = zJsonString;
        SetSendFree(data, true);
    }

    /// <summary>
    /// Only reads the count; clearing it is left to the caller, as Update does.
    /// </summary>
    public void SendFailedEventsCount()
    {
        var data = ProjectTelemetryEvents.GetObject<TesselEventClientSendCountFailedEvents>();
        data.failed_events_count = StateManager.Instance?.AppTelemetryState?.FailedEventsSinceLastSuccess ?? 0;
        SetSendFree(data, true);
    }

    // ---- sending ---------------------------------------------------------------------------------------------

    public void SetSendFree(TesselCustomData zCustomData, bool zForceSend)
    {
        // Takes over the object: it is back in its pool when this method returns, so a caller must
        // not use it afterwards. Here it gets its common values, whether or not the event can go
        // out.
        PrepareCustomData(zCustomData);
        // Without a permission object the answer counts as no, so nothing is queued before consent
        // can be checked.
        bool open = TelemetryReachability.IsInternetReachable() && (AppPrivacyPermissionApi.Instance?.HasPrivacyPermission() ?? false);
        if (open)
        {
            var coded = ProjectTelemetryEvents.GetObject<TesselEventCodedAppEventData>();
            // The event type follows from the object's runtime class, so callers do not name it.
            coded.SetEventType(zCustomData.GetType());
            pendingEvent.custom_data = zCustomData;
            pendingEvent.data = coded;
            try
            {
                // The event becomes text in here, which is why the pooled objects can be returned
                // right after, long before the batch is sent.
                EnqueueEvent(zForceSend);
            }
            finally
            {
                // Even when the event is refused as too large, the pooled objects go back and the event is cleared.
                pendingEvent.custom_data = null;
                pendingEvent.data = null;
                ProjectTelemetryEvents.ReturnObject(zCustomData);
                ProjectTelemetryEvents.ReturnObject(coded);
            }
        }
        else
        {
            // Only the number of such events is kept; the values filled in are given up with the
            // object.
            controller.StoreFailedEvent();
            ProjectTelemetryEvents.ReturnObject(zCustomData);
            pendingEvent.custom_data = null;
        }
    }

    public void PrepareCustomData(TesselCustomData zCustomData)
    {
        var session = PartyStateObtainer.ObtainSessionState(false);
        bool inGame = session?.IsInGame == true;
        // A missing session counts as not being in a game, and the three game fields then keep the
        // defaults of their class.
        if (inGame)
        {
            zCustomData.zolt_session_id = session!.SessionId.ToString(CultureInfo.InvariantCulture);
            zCustomData.zolt_game_id = PartyStateObtainer.ObtainGameState(false)?.GameID ?? TesselCustomData.INVALID_ID;
            // -1 stands for no known local player.
            zCustomData.client_slot_id = PartyStateObtainer.GetLocalPlayerState(false)?.SlotId ?? -1;
        }
        zCustomData.device_uuid = DeviceUIDUtil.DeviceUID;
        var clientSession = StateManager.Instance?.AppState?.ClientSessionId ?? TesselCustomData.INVALID_ID;
        zCustomData.client_session_id = clientSession;
        zCustomData.client_app_version = Core.App.VersionUtil.AppVersion;
        // Set anew for each event, because the shared header would otherwise keep the id of a game
        // that has ended.
        pendingEvent.header.session_id = inGame ? session!.SessionId.ToString(CultureInfo.InvariantCulture) : clientSession;
    }

    /// <summary>
    /// Expects both data parts of pendingEvent to be set. The timestamp is taken just before
    /// serialising, so it tells when the event arose and not when its batch is sent.
    /// </summary>
    private void EnqueueEvent(bool zForceSend)
    {
        pendingEvent.header.client_timestamp = GetTimestampFromUTC1970();
        var text = TesselEventSerialize.Serialize(pendingEvent);
        queue!.Enqueue(text, zForceSend);
        // Reached only when the queue has accepted the text, so a refused event is not announced.
        EventQueued?.Invoke(text);
    }

    /// <summary>Local wall-clock milliseconds since 1970, the clock reading taken as if it were UTC.</summary>
    public static long GetTimestampFromUTC1970()
        => (long)(DateTime.Now - new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified)).TotalMilliseconds;

    /// <summary>
    /// Run once from Awake. Title and time zone stay as set here, while the timestamp is replaced
    /// for each event.
    /// </summary>
    private void FillEventHeader()
    {
        pendingEvent.header.title_id = TitleID;
        pendingEvent.header.client_timestamp = GetTimestampFromUTC1970();
        // The offset from UTC in minutes, daylight saving included: 330 for UTC+5:30 and -180 for
        // UTC-3.
        pendingEvent.header.client_timezone = (int)Math.Round(TimeZoneInfo.Local.GetUtcOffset(DateTime.Now).TotalMinutes);
    }

    /// <summary>
    /// Prefers the game's own language setting and falls back to the current culture while there is
    /// no localisation manager.
    /// </summary>
    private static CultureInfo DeviceCulture => Core.Localisation.LocalisationManager.Instance?.CurrentCultureInfo ?? CultureInfo.CurrentCulture;
}
