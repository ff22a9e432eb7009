/*
 * Drives the telemetry worker of a running app through finished activities and game events, and
 * checks the JSON it queues. A test usually calls Consent first, which sets the consent answer and
 * steps frames so the worker takes it in, then calls the worker and reads the events list that the
 * EventQueued callback fills. Custom picks out the part of an event that differs by kind.
 * Settings, reachability and the worker instance are static, so the constructor sets them up for
 * each test and Dispose puts them back.
 */
using System.Text.Json;
using ZephParty.Activities;
using ZephParty.Telemetry;
using ZephParty.Tests.Core.App;
using Answer = ZephParty.Tests.Telemetry.StandInWebService.Answer;
using ZephParty.Activities.Category;
using ZephParty.Activities.PowerPlaySelect;

namespace ZephParty.Tests.Telemetry;

/// <summary>The telemetry worker in the whole app, with stand-ins of the consent and telemetry services.</summary>
public sealed class TelemetryWorkerTests : IDisposable
{
    private readonly ConsentRig consent = new(zStartWorld: false);
    private readonly StandInTelemetryService telemetry = new();
    private readonly AppRun run = AppRun.WithIntroSeen();
    /// <summary>
    /// Holds the JSON of each queued event in queueing order; xUnit builds a new instance per test,
    /// so it starts empty.
    /// </summary>
    private readonly List<string> events = new();

    public TelemetryWorkerTests()
    {
        // Resets before the assignments below, which a later reset would undo.
        TelemetrySettings.Reset();
        TelemetrySettings.BaseUrl = telemetry.BaseUrl;
        TelemetrySettings.AllowLoopbackHttp = true;
        TelemetryReachability.Forced = true;
        // Needs the app run to have created the worker already, since Worker reads the static
        // Instance without a null check.
        Worker.EventQueued = zE => events.Add(zE);
    }

    public void Dispose()
    {
        run.Dispose();
        TelemetryReachability.Forced = null;
        TelemetrySettings.Reset();
        telemetry.Dispose();
        consent.Dispose();
    }

    private static TelemetryWorker Worker => TelemetryWorker.Instance!;
    private AppTelemetryState State => run.State.AppTelemetryState;

    /// <summary>
    /// Each frame advances the app by 1/60 second, so Frames(30) is half a second of app time.
    /// </summary>
    private void Frames(int zCount)
    {
        for (int i = 0; i < zCount; i++) consent.Frame(1f / 60f, run.Host);
    }

    /// <summary>
    /// The answer must be set before the frames run, because the app asks for it during them. In
    /// these tests an AppDataPrivacy of 1 or 2 lets events out and 0 declines.
    /// </summary>
    private void Consent(string zStatusBody)
    {
        consent.Status = _ => new Answer(200, zStatusBody);
        Frames(3);
    }

    /// <summary>
    /// Answer 0 is the correct one: Trivia(2) records a single wrong tap, Trivia(0) a single right
    /// one.
    /// </summary>
    private static TriviaQuestionPartyActivityResultsState Trivia(params int[] zTaps)
    {
        var results = new TriviaQuestionPartyActivityResultsState(new TriviaQuestionPartyActivityState());
        foreach (var tap in zTaps) ((IWritableTriviaQuestionPartyActivityResultsState)results).AnswerTapped(tap, tap == 0);
        return results;
    }

    /// <summary>
    /// GetProperty throws when custom_data is missing, so a malformed event fails the test here.
    /// </summary>
    private static JsonElement Custom(string zEvent) => JsonDocument.Parse(zEvent).RootElement.GetProperty("custom_data");

    [Fact]
    public void WithConsentAnEventGoesOutAsASignedBatchCarryingTheCommonValues()
    {
        Consent("{\"AppDataPrivacy\":1}");
        Worker.ActivityFinished(Trivia(2));
        var custom = Custom(Assert.Single(events));
        Assert.Equal("ClientPartyGameActivityTrivia", custom.GetProperty("custom_data_type").GetString());
        Assert.True(custom.GetProperty("answer_2_chosen").GetBoolean());
        // No game is joined in this test, so the session, game and slot fields carry their
        // placeholders.
        Assert.Equal("invalid_id", custom.GetProperty("zolt_session_id").GetString());
        Assert.Equal("invalid_id", custom.GetProperty("zolt_game_id").GetString());
        Assert.Equal(-1, custom.GetProperty("client_slot_id").GetInt32());
        Assert.Equal(run.State.AppState.ClientSessionId, custom.GetProperty("client_session_id").GetString());
        var header = JsonDocument.Parse(events[0]).RootElement.GetProperty("header");
        Assert.Equal(run.State.AppState.ClientSessionId, header.GetProperty("session_id").GetString());
        Assert.Equal("ZZXQ00001", header.GetProperty("title_id").GetString());
        Assert.Equal("QOR_CLIENT_TesselEventClientTriviaAnswered",
            JsonDocument.Parse(events[0]).RootElement.GetProperty("data").GetProperty("event_type").GetString());

        // The post arrives from asynchronous work, so the host is stepped with zero elapsed time,
        // yielding the thread between steps, until a post appears or 600 steps have passed.
        for (int i = 0; i < 600 && telemetry.Posts.Count == 0; i++) { Thread.Yield(); run.Host.StepOnce(0f); }
        var post = Assert.Single(telemetry.Posts);
        Assert.Contains("\"count\": 1", post.Body);
        // Matched by shape: 36 lowercase hex digits or dashes, a colon, then 40 lowercase hex
        // digits.
        Assert.Matches("^[0-9a-f-]{36}:[0-9a-f]{40}$", post.Header("Authorization"));
    }

    [Fact]
    public void AnswerFlagsStartFromTheDefaultsForEveryEvent()
    {
        Consent("{\"AppDataPrivacy\":1}");
        Worker.ActivityFinished(Trivia(2));
        // Follows an event that set answer_2_chosen, so a flag left over from it would show up as
        // true in this one.
        Worker.ActivityFinished(Trivia(0));
        var second = Custom(events[1]);
        Assert.True(second.GetProperty("answer_0_chosen").GetBoolean());
        Assert.False(second.GetProperty("answer_2_chosen").GetBoolean());
        Assert.True(second.GetProperty("correct_answer_chosen").GetBoolean());
    }

    [Fact]
    public void LinkingSortingAndCategoryResultsBecomeTheirEvents()
    {
        Consent("{\"AppDataPrivacy\":1}");
        var link = new LinkQuestionPartyActivityResultsState();
        IWritableLinkQuestionPartyActivityResultsState links = link;
        // One link succeeds and one fails, which gives the counts of 1 and 1 below.
        links.LinkStarted(0);
        links.LinkSucceeded(3);
        links.LinkStarted(1);
        links.LinkFailed(2);
        Worker.ActivityFinished(link);
        var linking = Custom(events[0]);
        Assert.Equal("ClientPartyGameActivityLinking", linking.GetProperty("custom_data_type").GetString());
        Assert.Equal(1, linking.GetProperty("num_correct").GetInt32());
        Assert.Equal(1, linking.GetProperty("num_wrong").GetInt32());

        var sort = new SortQuestionPartyActivityResultsState();
        IWritableSortQuestionPartyActivityResultsState drags = sort;
        drags.DragStarted(0, "a0");
        // The boolean says whether the drop was right: one true and two false give 1 correct and 2
        // wrong.
        drags.DragCompleted(true, eSortQuestionBucket.LEFT);
        drags.DragStarted(1, "a1");
        drags.DragCompleted(false, eSortQuestionBucket.RIGHT);
        drags.DragStarted(2, "a2");
        drags.DragCompleted(false, eSortQuestionBucket.LEFT);
        Worker.ActivityFinished(sort);
        // The linking event is still in the list, so the sorting one is read from the end; the
        // list is then cleared and the category event sits at index 0.
        var sorting = Custom(events[^1]);
        Assert.Equal("ClientPartyGameActivitySorting", sorting.GetProperty("custom_data_type").GetString());
        Assert.Equal(1, sorting.GetProperty("num_correct").GetInt32());
        Assert.Equal(2, sorting.GetProperty("num_wrong").GetInt32());
        events.Clear();

        var activity = new SelectCategoryPartyActivityState();
        ((IWritableSelectCategoryPartyActivityState)activity).Categories = Enumerable.Range(0, 4)
            .Select(zI => new QuestionCategory("cat" + zI, default, zI)).ToArray();
        var category = new CategorySelectPartyActivityResultsState(activity);
        ((IWritableCategorySelectPartyActivityResultsState)category).CategoryChosen(2);
        Worker.ActivityFinished(category);
        var chosen = Custom(events[0]);
        // This field reads "none" even though a category was chosen.
        Assert.Equal("none", chosen.GetProperty("NO_CATEGORY").GetString());
        Assert.Equal("cat2", chosen.GetProperty("chosen_category").GetString());
        // The field names count from 1 and the categories from 0, so category_4 holds cat3.
        Assert.Equal("cat3", chosen.GetProperty("category_4").GetString());
    }

    [Fact]
    public void APowerPlayChoiceWithoutAChosenSlotNamesNone()
    {
        Consent("{\"AppDataPrivacy\":1}");
        var results = new PowerPlaySelectPartyActivityResultsState(new DeployAbilityPartyActivityState());
        Worker.ActivityFinished(results);
        var choice = Custom(Assert.Single(events));
        Assert.Equal("ClientPartyGameActivityPowerPlays", choice.GetProperty("custom_data_type").GetString());
        Assert.Equal("kInvalid", choice.GetProperty("powerplay_chosen").GetString());
        // The expected name comes from the results themselves; with no power plays on offer the
        // field must be JSON null.
        string? first = results.Powerplays.Count > 0 ? results.Powerplays[0].PowerPlay.ToString() : null;
        Assert.Equal(first, choice.GetProperty("powerplay_1").ValueKind == JsonValueKind.Null ? null : choice.GetProperty("powerplay_1").GetString());
    }

    [Fact]
    public void DeclinedConsentCountsTheEventAndTheCountReportIsCountedThenCleared()
    {
        Consent("{\"AppDataPrivacy\":0}");
        Worker.ActivityFinished(Trivia(1));
        Assert.Equal(1, State.FailedEventsSinceLastSuccess);
        Assert.Empty(events);
        // The next frame tries to report the count. Consent is still declined, so the report is
        // not queued either, yet the counter ends at 0.
        Frames(1);
        Assert.Equal(0, State.FailedEventsSinceLastSuccess);
        Assert.Empty(events);
    }

    [Fact]
    public void EventsWhileOfflineAreReportedAsOneCountWhenTheInternetIsBack()
    {
        Consent("{\"AppDataPrivacy\":2}");
        TelemetryReachability.Forced = false;
        Worker.ActivityFinished(Trivia(1));
        Worker.ActivityFinished(Trivia(1));
        Worker.SendPassPlayFinaleShare();
        Frames(2);
        // Two trivia results and one share make 3, and the offline frames must leave that count
        // standing.
        Assert.Equal(3, State.FailedEventsSinceLastSuccess);
        TelemetryReachability.Forced = true;
        Frames(2);
        // Only the count goes out; the three events themselves are not sent later.
        var custom = Custom(Assert.Single(events));
        Assert.Equal("ClientFailedEventCount", custom.GetProperty("custom_data_type").GetString());
        Assert.Equal(3, custom.GetProperty("failed_events_count").GetInt32());
        Assert.Equal(0, State.FailedEventsSinceLastSuccess);
    }

    [Fact]
    public void AReconnectIsReportedOnceAndOnlyAfterARejoin()
    {
        Consent("{\"AppDataPrivacy\":1}");
        Worker.ShownContinueButton();
        Assert.Empty(events);
        Worker.RejoinedGame();
        // Thirty frames make a wait of about 0.5 seconds, well inside the range of 0.3 to 1
        // checked below.
        Frames(30);
        Worker.ShownContinueButton();
        // The first call already reported the wait, so this one must add nothing.
        Worker.ShownContinueButton();
        var wait = Custom(Assert.Single(events)).GetProperty("wait_duration").GetString();
        // The duration is sent as text, so it is parsed with the invariant culture to read the
        // same under any locale.
        Assert.InRange(float.Parse(wait!, System.Globalization.CultureInfo.InvariantCulture), 0.3f, 1f);
    }

    [Fact]
    public void PassAndPlayGamesCountFromZero()
    {
        Consent("{\"AppDataPrivacy\":1}");
        Worker.SendPassAndPlayCompleteEvent("ONE", "MOUNTAINEER", "WIZARD");
        Worker.SendPassAndPlayCompleteEvent("TWO", "HOTDOG", "SPACEMAN");
        // Each event carries the total from before its own game: 0, then 1, while the stored count
        // ends at 2.
        Assert.Equal(0, Custom(events[0]).GetProperty("total_pp_games_played").GetInt32());
        Assert.Equal(1, Custom(events[1]).GetProperty("total_pp_games_played").GetInt32());
        Assert.Equal("ONE", Custom(events[0]).GetProperty("winning_player_id").GetString());
        Assert.Equal(2, State.NumTimesPlayedPassPlay);
    }

    /// <summary>
    /// 90.5 goes down to 90 and 91.5 up to 92, both even; rounding halves upward would give 91 for
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(90.5, 90)]
    [InlineData(91.5, 92)]
    [InlineData(0, 0)]
    public void GameDurationsRoundHalvesToEven(double zSeconds, int zDuration)
    {
        var start = new DateTime(2026, 1, 1, 12, 0, 0);
        Assert.Equal(zDuration, TelemetryWorker.GameDurationSeconds(start, start.AddSeconds(zSeconds)));
    }

    /// <summary>
    /// A default DateTime lies in year 1, so plain subtraction would give a huge duration instead
    /// of 0.
    /// </summary>
    [Fact]
    public void AGameEndWithoutARecordedStartLastsNoTime()
        => Assert.Equal(0, TelemetryWorker.GameDurationSeconds(default, DateTime.Now));

    [Fact]
    public void AnEventTooLargeStillGivesBackItsPooledObjects()
    {
        Consent("{\"AppDataPrivacy\":1}");
        // Two fields of 11000 characters each push the event over the queue's size limit.
        var huge = new string('x', 11000);
        Assert.Throws<TelemetryQueue.TelemetryEventSizeException>(() => Worker.SendAutomationTestResultEvent(huge, huge));
        // The worker must let go of the pooled object even when queueing throws.
        Assert.Null(Worker.Event.custom_data);
        var next = ProjectTelemetryEvents.GetObject<TesselEventClientAutomatedTestResult>();
        // An object taken from the pool must come back cleared, without the long text of the
        // failed event.
        Assert.Null(next.test_result);
        ProjectTelemetryEvents.ReturnObject(next);
        Worker.SendAutomationTestResultEvent("ok", "ok");
        // The worker still works after the exception, and the oversized event never reached the
        // list.
        Assert.Single(events);
    }
}
