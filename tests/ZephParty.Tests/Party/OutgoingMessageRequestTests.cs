/*
 * Checks the requests that send the player's answers and choices to the console. Each test
 * prepares the party state through PartyStateFixture, passes a request to an EventProcessorSystem
 * and, where a message is due, compares the exact JSON that reaches a recording link. The recorder
 * also notes whether the current question was already marked as sent, because question types
 * differ in whether the mark comes before or after sending. The last test looks at a request by
 * itself, without processing it.
 */
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Tests.Party.State;

namespace ZephParty.Tests.Party;

public sealed class OutgoingMessageRequestTests : IDisposable
{
    /// <summary>Records every message handed to the link, with whether the answer was already marked as sent.</summary>
    private sealed class RecordingController : ConsoleConnectivityController
    {
        public readonly List<(string Text, bool AnswerSentBefore)> Sent = new();

        /// <summary>
        /// Serialises at once, so later changes to the message or the activity cannot alter the
        /// record. Without a question activity the lookup gives null, which the comparison with
        /// true turns into false.
        /// </summary>
        public override void SendMessage(JSONMessage zMessage)
            => Sent.Add((JSONConvertor.SerialiseObject(zMessage),
                PartyStateObtainer.ObtainActivityState<QuestionPartyActivityState>(false)?.AnswerSent == true));
    }

    /// <summary>
    /// Hands out the recorder as its controller, so messages sent through the worker end up in the
    /// recorder's list.
    /// </summary>
    private sealed class RecordingWorker : ConsoleConnectivityWorker
    {
        public readonly RecordingController Recorder = new();

        public override ConsoleConnectivityController Controller => Recorder;
    }

    private readonly PartyStateFixture state = new();
    private readonly RecordingWorker link;
    private readonly EventProcessorSystem hub;

    /// <summary>
    /// The worker is added to the fixture's world, which exists by now because field initialisers
    /// run before the constructor body. The hub is given that worker and then wired, so a test can
    /// call ProcessRequest directly.
    /// </summary>
    public OutgoingMessageRequestTests()
    {
        link = new SceneObject("link", state.World).AddComponent<RecordingWorker>();
        hub = new EventProcessorSystem { consoleConnectivityWorker = link };
        hub.Wire(new RequestProcessorSystem(), new InputHandlerSystem());
    }

    /// <summary>
    /// xUnit creates a new instance of the class for each test case and disposes it afterwards, so
    /// each case begins with a new fixture and an empty list of messages.
    /// </summary>
    public void Dispose() => state.Dispose();

    private List<(string Text, bool AnswerSentBefore)> Sent => link.Recorder.Sent;

    /// <summary>
    /// Makes the activity current and also returns it, so the test can read its AnswerSent after
    /// the request.
    /// </summary>
    private QuestionPartyActivityState StartQuestion(ePartyQuestionType zType)
    {
        var activity = new QuestionPartyActivityState(zType);
        state.StartActivity(activity);
        return activity;
    }

    /// <summary>A record of four answers, each with ice and paint of the given layers (none: zero-layer entries),
    /// after two bombs, one wrong tap, paint wiped clear 3, 1, 0 and 2 times and ice tapped 4 and 5 times.</summary>
    private static TriviaQuestionPartyActivityResultsState TriviaResults(int zPaintLayers, int zIceLayers)
    {
        // This activity only feeds the results and is never started, so the activity marked as
        // sent is a different object.
        var activity = new TriviaQuestionPartyActivityState();
        var effects = new TriviaQuestionActiveAbilitiesState(4);
        // Both abilities are added even with zero layers, so the results see an entry that has
        // nothing to clear.
        foreach (IWritableTriviaAnswerActiveAbilitiesState answer in effects.PerAnswerAbilities)
        {
            answer.AddAbility(new TriviaFreezeActiveAbilityState(zIceLayers, null));
            answer.AddAbility(new TriviaPaintActiveAbilityState(zPaintLayers));
        }
        ((IWritableTriviaQuestionPartyActivityState)activity).ActiveAbilities = effects;
        var results = new TriviaQuestionPartyActivityResultsState(activity);
        IWritableTriviaQuestionPartyActivityResultsState writable = results;
        writable.BombTouched();
        writable.BombTouched();
        writable.AnswerTapped(1, false);
        int[] clears = { 3, 1, 0, 2 };
        for (int answer = 0; answer < clears.Length; answer++)
            for (int i = 0; i < clears[answer]; i++) writable.PaintWipeRecorded(answer, true);
        // Four and five taps exceed the two ice layers of the first case, and the expected message
        // carries these counts uncapped. Answers 2 and 3 get no taps.
        int[] taps = { 4, 5 };
        for (int answer = 0; answer < taps.Length; answer++)
            for (int i = 0; i < taps[answer]; i++) writable.IceTapped(answer);
        return results;
    }

    /// <summary>
    /// Each row gives the paint layers, the ice layers and the expected tail of the message. An
    /// ability with zero layers reports itself cleared with zero counts, although the records hold
    /// wipes and taps for it. With three paint layers the wipes 3, 1, 0 and 2 leave paint on three
    /// answers, and PaintCleared is expected to be false.
    /// </summary>
    public static TheoryData<int, int, string> TriviaCases => new()
    {
        // no paint layers: the four paint fields stay 0 whatever the records say
        { 0, 2, "\"PaintCleared\":true,\"IceCleared\":false,\"NumWrongAnswers\":1,"
                + "\"TotalPaintLayersPerAnswer\":0,\"PaintLayersClearedAnswer0\":0,\"PaintLayersClearedAnswer1\":0,\"PaintLayersClearedAnswer2\":0,\"PaintLayersClearedAnswer3\":0,"
                + "\"TotalIceLayersPerAnswer\":2,\"IceLayersClearedAnswer0\":4,\"IceLayersClearedAnswer1\":5,\"IceLayersClearedAnswer2\":0,\"IceLayersClearedAnswer3\":0" },
        { 3, 0, "\"PaintCleared\":false,\"IceCleared\":true,\"NumWrongAnswers\":1,"
                + "\"TotalPaintLayersPerAnswer\":3,\"PaintLayersClearedAnswer0\":3,\"PaintLayersClearedAnswer1\":1,\"PaintLayersClearedAnswer2\":0,\"PaintLayersClearedAnswer3\":2,"
                + "\"TotalIceLayersPerAnswer\":0,\"IceLayersClearedAnswer0\":0,\"IceLayersClearedAnswer1\":0,\"IceLayersClearedAnswer2\":0,\"IceLayersClearedAnswer3\":0" },
    };

    [Theory]
    [MemberData(nameof(TriviaCases))]
    public void ATriviaAnswerCarriesTheResultsFiguresAndIsMarkedSentAfterSending(int zPaintLayers, int zIceLayers, string zLayers)
    {
        var activity = StartQuestion(ePartyQuestionType.TRIVIA);

        hub.ProcessRequest(new SendTriviaQuestionAnswerMessageRequest(2, 4.5f, TriviaResults(zPaintLayers, zIceLayers)));

        var (text, sentBefore) = Assert.Single(Sent);
        Assert.Equal("{\"TypeString\":\"Quorindo.ClientTriviaAnswer\",\"ChosenAnswerDisplayIndex\":2,\"AnswerTime\":4.5,\"NumBombsExploded\":2,"
                     + zLayers + "}", text);
        // These two checks fix the order: the mark was still off while the message went out and is
        // on afterwards.
        Assert.False(sentBefore);
        Assert.True(activity.AnswerSent);
    }

    [Fact]
    public void ATriviaAnswerOutsideATriviaActivitySendsAndRecordsNothing()
    {
        // A question of another type is running, so the request must be refused without marking
        // that question as answered.
        var other = StartQuestion(ePartyQuestionType.SORT);
        hub.ProcessRequest(new SendTriviaQuestionAnswerMessageRequest(0, 1f, TriviaResults(0, 0)));
        Assert.Empty(Sent);
        Assert.False(other.AnswerSent);

        state.EnterPlaying();
        hub.ProcessRequest(new SendTriviaQuestionAnswerMessageRequest(0, 1f, TriviaResults(0, 0)));
        Assert.Empty(Sent);
    }

    [Fact]
    public void SortingEntriesAreOnlyTheDropsIntoABucket()
    {
        var activity = StartQuestion(ePartyQuestionType.SORT);
        // Supplies the bucket ids for the entries: LEFT becomes old and RIGHT becomes new. It is
        // separate from the started activity, which only receives the mark.
        var buckets = new SortQuestionPartyActivityState();
        ((IWritableSortQuestionPartyActivityState)buckets).LeftBucketID = "old";
        ((IWritableSortQuestionPartyActivityState)buckets).RightBucketID = "new";
        var results = new SortQuestionPartyActivityResultsState(buckets);
        IWritableSortQuestionPartyActivityResultsState drags = results;
        // Four drags follow: a1 dropped correctly on the left, a2 cancelled, a2 dropped wrongly on
        // the right, and a3 completed as correct but with the INVALID bucket.
        drags.DragStarted(0, "a1");
        drags.DragCompleted(true, eSortQuestionBucket.LEFT);
        drags.DragStarted(1, "a2");
        drags.DragCancelled();
        drags.DragStarted(1, "a2");
        drags.DragCompleted(false, eSortQuestionBucket.RIGHT);
        drags.DragStarted(2, "a3");
        drags.DragCompleted(true, eSortQuestionBucket.INVALID);

        hub.ProcessRequest(new SendSortingQuestionAnswerMessageRequest(results));

        var (text, sentBefore) = Assert.Single(Sent);
        // The cancelled drag and the INVALID one give no entry. The correct count is still 2,
        // since it includes a3 although a3 is not listed.
        Assert.Equal("{\"TypeString\":\"Quorindo.ClientSortingAnswer\",\"ClientSortingCorrectAnswerCount\":2,\"SortingAnswers\":["
                     + "{\"AnswerID\":\"a1\",\"AnswerBucketID\":\"old\",\"Correct\":true},{\"AnswerID\":\"a2\",\"AnswerBucketID\":\"new\",\"Correct\":false}]}", text);
        Assert.False(sentBefore);
        Assert.True(activity.AnswerSent);
    }

    [Fact]
    public void LinkingEntriesAreOnlyTheLinksThatReachedASecondAnswer()
    {
        var activity = StartQuestion(ePartyQuestionType.LINK);
        var results = new LinkQuestionPartyActivityResultsState();
        IWritableLinkQuestionPartyActivityResultsState links = results;
        // The numbers are positions in the id list passed with the request: 0 to 3 becomes w to z,
        // and 2 to 1 becomes y to x. Minus one stands for a link that reached no second answer.
        links.LinkStarted(0);
        links.LinkSucceeded(3);
        links.LinkStarted(1);
        links.LinkFailed(-1);
        links.LinkStarted(2);
        links.LinkFailed(1);
        // a position beyond the answer ids is left out rather than failing the whole answer
        links.LinkStarted(2);
        links.LinkFailed(9);

        hub.ProcessRequest(new SendLinkingQuestionAnswerMessageRequest(results, new[] { "w", "x", "y", "z" }));

        var (text, sentBefore) = Assert.Single(Sent);
        Assert.Equal("{\"TypeString\":\"Quorindo.ClientLinkingAnswer\",\"ClientLinkingCorrectAnswerCount\":1,\"ClientAnswers\":["
                     + "{\"FromID\":\"w\",\"ToID\":\"z\",\"Correct\":true},{\"FromID\":\"y\",\"ToID\":\"x\",\"Correct\":false}]}", text);
        Assert.False(sentBefore);
        Assert.True(activity.AnswerSent);
    }

    [Fact]
    public void AGuesstimateAnswerIsMarkedSentBeforeItsMessageIsBuilt()
    {
        var activity = StartQuestion(ePartyQuestionType.GUESS);

        hub.ProcessRequest(new SendGuessQuestionAnswerMessageRequest(42.5f));

        var (text, sentBefore) = Assert.Single(Sent);
        Assert.Equal("{\"TypeString\":\"Quorindo.ClientGuesstimateAnswer\",\"ClientGuesstimateAnswerValue\":42.5}", text);
        // Unlike the trivia, sorting and linking answers, this one is already marked when its
        // message goes out, so code that reads AnswerSent during sending sees true here.
        Assert.True(sentBefore);
        Assert.True(activity.AnswerSent);
    }

    [Fact]
    public void ACategoryChoiceIsOnlySentInAGame()
    {
        // Without a started game the choice is dropped. The second request uses another index, so
        // the one recorded message cannot be the first choice sent late.
        hub.ProcessRequest(new SendCategorySelectChoiceMessageRequest(1));
        Assert.Empty(Sent);

        state.StartGame();
        hub.ProcessRequest(new SendCategorySelectChoiceMessageRequest(2));
        Assert.Equal("{\"TypeString\":\"Quorindo.ClientCategorySelectChoice\",\"ChosenCategoryIndex\":2}", Assert.Single(Sent).Text);
    }

    /// <summary>
    /// Pairs a request with its exact JSON, field order included. Constructor order can differ from
    /// it: the ability choice takes the targets first but writes the slot first, and the avatar
    /// request takes its request id last but writes it first. Targets keep their order and
    /// duplicates, as 3, 1, 3 shows.
    /// </summary>
    public static TheoryData<Request, string> PlainCases => new()
    {
        { new SendAbilityDeployChoiceMessageRequest(new[] { 3, 1, 3 }, 2),
            "{\"TypeString\":\"Quorindo.ClientPowerPlayChoice\",\"PowerPlaySlotIndex\":2,\"TargetSlotIndex\":[3,1,3]}" },
        { new SendCategorySelectOverruleMessageRequest(2.25f), "{\"TypeString\":\"Quorindo.ClientCategorySelectOverride\",\"DurationSeconds\":2.25}" },
        { new SendStopCategorySelectOverruleResponseMessageRequest(true), "{\"TypeString\":\"Quorindo.ClientStopCategorySelectOverrideResponse\",\"OverrideSent\":true}" },
        { new SendRequestAvatarMessageRequest("LOVER", false, "req-9"),
            "{\"TypeString\":\"Quorindo.ClientRequestAvatarMessage\",\"RequestID\":\"req-9\",\"AvatarID\":\"LOVER\",\"Request\":false}" },
        { new SendRequestAvatarStatusMessageRequest(), "{\"TypeString\":\"Quorindo.ClientRequestAvatarStatusMessage\"}" },
        { new SendEndOfGameFactCountMessageRequest(6), "{\"TypeString\":\"Quorindo.ClientEndOfGameFactCount\",\"FactCount\":6}" },
    };

    [Theory]
    [MemberData(nameof(PlainCases))]
    public void ChoicesAndAvatarRequestsBecomeTheirMessagesWithoutAnActivity(Request zRequest, string zExpected)
    {
        // The test starts neither a game nor an activity, so these requests must be sent without
        // one.
        hub.ProcessRequest(zRequest);
        Assert.Equal(zExpected, Assert.Single(Sent).Text);
    }

    [Fact]
    public void ARequestKeepsItsOwnCopyOfTheTargets()
    {
        var targets = new List<int> { 1 };
        var request = new SendAbilityDeployChoiceMessageRequest(targets, 0);
        // Changing the caller's list after construction must not reach the request, so the added 2
        // stays out.
        targets.Add(2);
        Assert.Equal(new[] { 1 }, request.TargetIndices);
    }
}
