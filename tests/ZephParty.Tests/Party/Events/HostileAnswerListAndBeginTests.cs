/*
 * Plays console messages as raw JSON texts into a joined game and compares, for each case, four
 * results: the activity running afterwards, the answer messages sent back, a log line, and the
 * absence of exceptions or failed assertions. The small builders make the texts, Cases combines
 * them into rows, and the one theory runs a row: begin texts first, then a snapshot through Held,
 * then the request for an answer. Texts enter through the fixture's chain, whose event is joined
 * to the hub of the run, so parsing, handlers and game state all take part.
 */
using ZephParty.Activities;
using ZephParty.Engine.Platform;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Party.Events;

/// <summary>Answer lists with holes and begin messages that come twice, as console texts through the handler chain
/// into a game between activities: what the phone starts, what it sends when asked for its answer, and that nothing
/// escapes as an exception.</summary>
public sealed class HostileAnswerListAndBeginTests
{
    /// <summary>
    /// Ends inside an open JSON string, so each text must go on with the message name and close the
    /// quote itself.
    /// </summary>
    private const string Q = "\"TypeString\":\"Quorindo.";

    /// <summary>
    /// The answers are pasted in unchecked between the brackets, which lets a case write a bare
    /// null where a record belongs. The ID s1 is what the expected log line names.
    /// </summary>
    private static string Sort(string zAnswers)
        => "{" + Q + "ServerBeginSortingAnsweringPhase\",\"QuestionID\":\"s1\",\"QuestionText\":\"Sort\",\"LeftBucketLabel\":\"Old\","
           + "\"LeftBucketID\":\"L\",\"RightBucketLabel\":\"New\",\"RightBucketID\":\"R\",\"QuestionDuration\":20,\"SortingAnswers\":[" + zAnswers + "]}";

    /// <summary>
    /// The ID doubles as the display text.
    /// </summary>
    private static string SortAnswer(string zId) => "{\"DisplayText\":\"" + zId + "\",\"AnswerID\":\"" + zId + "\",\"AnswerDirection\":1}";

    private static string Link(string zAnswers)
        => "{" + Q + "ServerBeginLinkingAnsweringPhase\",\"QuestionID\":\"k1\",\"QuestionText\":\"Link\",\"QuestionDuration\":30,\"LinkingAnswers\":[" + zAnswers + "]}";

    /// <summary>
    /// zMatch is the position of the partner in the list, counting null entries: in the case with
    /// one hole, a at 0 points to 2 and b at 2 points back to 0, with the null at 1.
    /// </summary>
    private static string LinkAnswer(string zId, int zMatch, int zRow)
        => "{\"DisplayText\":\"" + zId + "\",\"AnswerID\":\"" + zId + "\",\"MatchIndex\":" + zMatch + ",\"Direction\":" + zRow + "}";

    /// <summary>
    /// A well-formed pair, each naming the other's position, that must survive the second begin
    /// with c and d.
    /// </summary>
    private static readonly string goodLink = Link(LinkAnswer("a", 1, 1) + "," + LinkAnswer("b", 0, 2));

    /// <summary>
    /// The bounds are passed as text so that they reach the parser exactly as written. With -3.4e38
    /// and 3.4e38 each end fits a float, but the span of 6.8e38 is above the float maximum of about
    /// 3.4e38.
    /// </summary>
    private static string Guess(string zMin, string zMax)
        => "{" + Q + "ServerBeginGuesstimateAnsweringPhase\",\"QuestionID\":\"g1\",\"QuestionText\":\"How far?\",\"QuestionDuration\":15,"
           + "\"MinimumValue\":" + zMin + ",\"MaximumValue\":" + zMax + ",\"CorrectValue\":0,\"Interval\":1,\"Unit\":\"m\",\"GUQData\":\"\",\"ResourceMap\":[]}";

    private const string OVERRULE = "{" + Q + "ServerBeginCategorySelectOverride\",\"DurationSeconds\":4,\"InitialCategorySelectChoice\":\"Cats\",\"DoorIndex\":0}";

    private const string POWER_PLAY = "{" + Q + "ServerBeginPowerPlayPhase\",\"PowerPlays\":[{\"DisplayIndex\":0,\"PowerType\":5,\"PowerTarget\":2,"
                                     + "\"PowerPlayTargets\":[0],\"New\":true,\"TargetCount\":1}],\"PowerPlayPlayers\":[{\"SlotIndex\":0,\"Name\":\"P0\",\"ImageGUID\":\"g0\"}],\"RoundType\":1}";

    /// <summary>
    /// An answer request is nothing but its type name: SortingAnswer gives
    /// ServerRequestSortingAnswer.
    /// </summary>
    private static string Ask(string zKind) => "{" + Q + "ServerRequest" + zKind + "\"}";

    // case, begin texts, what the phone then holds, the answer request, what the phone sends, the log line
    public static TheoryData<string, string[], string, string, string[], string> Cases => new()
    {
        // answer lists with holes
        { "all sorting answers null", new[] { Sort("null,null,null") }, "NONE", "SortingAnswer", Array.Empty<string>(), "Sorting question s1 refused" },
        { "one sorting answer null", new[] { Sort(SortAnswer("a") + ",null," + SortAnswer("b")) }, "SORT_QUESTION a,b", "SortingAnswer",
            new[] { "ClientSortingAnswer" }, "1 sorting answers without a record" },
        { "all linking answers null", new[] { Link("null,null,null") }, "NONE", "LinkingAnswer", Array.Empty<string>(), "Linking question k1 refused: 3 of its 3" },
        { "one linking answer null", new[] { Link(LinkAnswer("a", 2, 1) + ",null," + LinkAnswer("b", 0, 2)) }, "NONE", "LinkingAnswer",
            Array.Empty<string>(), "Linking question k1 refused: 1 of its 3" },
        // a guess range whose span a float cannot hold
        { "guess range past float", new[] { Guess("-3.4e38", "3.4e38") }, "NONE", "GuesstimateAnswer", Array.Empty<string>(), "" },
        // repeated begins: the first stands, the repeat is refused
        { "overrule twice", new[] { OVERRULE, OVERRULE }, "OVERRULE", "", Array.Empty<string>(), "Begin of an overrule refused" },
        { "power play twice", new[] { POWER_PLAY, POWER_PLAY }, "DEPLOY_ABILITY", "PowerPlayChoice", new[] { "ClientPowerPlayChoice" }, "Begin of a power play refused" },
        { "guess twice", new[] { Guess("0", "10"), Guess("0", "10") }, "GUESS_QUESTION", "GuesstimateAnswer", new[] { "ClientGuesstimateAnswer" },
            "Begin of a guess question refused" },
        { "sorting twice", new[] { Sort(SortAnswer("a")), Sort(SortAnswer("b")) }, "SORT_QUESTION a", "SortingAnswer", new[] { "ClientSortingAnswer" },
            "Begin of a sorting question refused" },
        { "linking twice", new[] { goodLink, Link(LinkAnswer("c", 1, 1) + "," + LinkAnswer("d", 0, 2)) }, "LINK_QUESTION a,b", "LinkingAnswer",
            new[] { "ClientLinkingAnswer" }, "Begin of a linking question refused" },
    };

    /// <summary>
    /// Runs one row. The repeated sorting and linking begins carry other answer IDs than the first,
    /// so the held list shows which of the two stood: a then b must leave SORT_QUESTION a.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void TheMessageIsRefusedOrMendedWithALogLineAndNothingThrows(string zCase, string[] zBegins, string zHeld, string zAsk,
        string[] zAnswersSent, string zLogLine)
    {
        // The case name only labels the row in the test results; the discard marks the parameter
        // as used.
        _ = zCase;
        using var run = new ConsoleEventRun();
        run.JoinGame();
        // The begins are meant to find a game in play with no activity running, so the stage is
        // set before any text is sent.
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        var chain = ChainFixture.WithGameHandlers();
        // Without this link the chain would still read the texts, but its events would not reach
        // the game of this run.
        chain.Chain.ConsoleConnectivityEvent.RegisterListener(run.Flow.App.Hub.HandleReceivedEvent);
        var lines = new List<(string Message, LogType Type)>();
        // The lock guards the list in case a line is logged from another thread.
        Action<string, string, LogType> listener = (zM, _, zT) => { lock (lines) lines.Add((zM, zT)); };
        EngineLog.MessageReceived += listener;
        string held;
        try
        {
            foreach (string text in zBegins) chain.Receive(text);
            // Read before the answer request, so that answering cannot change what is compared.
            held = Held();
            if (zAsk.Length > 0) chain.Receive(Ask(zAsk));
        }
        finally
        {
            // The event is static, so a listener left behind would go on collecting lines from
            // later tests.
            EngineLog.MessageReceived -= listener;
        }

        Assert.DoesNotContain(lines, zL => zL.Type == LogType.Exception || zL.Message.Contains("Assertion failed"));
        // An empty expected line skips this check, as the guess range row does.
        if (zLogLine.Length > 0) Assert.Contains(lines, zL => zL.Message.StartsWith(zLogLine, StringComparison.Ordinal));
        Assert.Equal(zHeld, held);
        // Other client messages are filtered out. The rest are compared as a whole sequence, so an
        // answer sent twice fails as surely as a missing one.
        Assert.Equal(zAnswersSent, run.Flow.Link.Recorder.Messages
            .Where(zM => zM is ClientSortingAnswer or ClientLinkingAnswer or ClientPowerPlayChoice or ClientGuesstimateAnswer).Select(zM => zM.GetType().Name));
    }

    /// <summary>The activity running, with its answers' ids for a sorting or linking question.</summary>
    private static string Held()
    {
        var type = PartyStateEnquiries.GetCurrentActivity();
        // Only these two activities add IDs; for the others ids stays null and the bare type name
        // is returned, such as NONE or OVERRULE.
        string? ids = type switch
        {
            ePartyActivityType.SORT_QUESTION => string.Join(",", PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(true)!.Answers.Select(zA => zA.StringID)),
            ePartyActivityType.LINK_QUESTION => string.Join(",", PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!.Answers.Select(zA => zA.AnswerID)),
            _ => null,
        };
        return ids == null ? type.ToString() : type + " " + ids;
    }
}
