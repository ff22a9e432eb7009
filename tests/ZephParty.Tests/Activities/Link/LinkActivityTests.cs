/*
 * Drives the link question through the hub and reads back the activity state and the results
 * record. Begin starts a question from answers that Answers or Pairs has built, At sets the
 * activity clock, and Link makes one whole attempt. An answer goes from not displayed to
 * displayed, then to finished once linked correctly, and to removed when its slot is emptied. The
 * results keep one entry per attempt, including those that ended on no answer. Answers are known
 * by their index in the list, while slots have numbers of their own.
 */
using ZephParty.Activities;
using ZephParty.Activities.Link;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Tests.Party.Activities;
using static ZephParty.Party.Messages.QuestionManager;

namespace ZephParty.Tests.Activities.Link;

/// <summary>The link activity on the app's hub: placement of the answers, link results and their running times,
/// refills and the results record.</summary>
public sealed class LinkActivityTests : IDisposable
{
    /// <summary>
    /// Already inside a party game, so a test can start its activity at once.
    /// </summary>
    private readonly ActivityRun run = new ActivityRun().InPartyGame();

    public void Dispose() => run.Dispose();

    /// <summary>Answers from a row pattern ("TTB" ...) and the partner of each.</summary>
    public static List<ServerBeginLinkingAnsweringPhase.LinkingAnswer> Answers(string zRows, params int[] zMatches)
        => zRows.Select((zRow, zI) => new ServerBeginLinkingAnsweringPhase.LinkingAnswer
        {
            DisplayText = "answer " + zI,
            AnswerID = "id" + zI,
            MatchIndex = zI < zMatches.Length ? zMatches[zI] : -1,
            Direction = zRow == 'T' ? ChallengeDirection.Up : ChallengeDirection.Down,
        }).ToList();

    /// <summary>Pairs 0-1, 2-3, ... for answers alternating top and bottom.</summary>
    public static List<ServerBeginLinkingAnsweringPhase.LinkingAnswer> Pairs(int zPairs)
        => Answers(string.Concat(Enumerable.Repeat("TB", zPairs)), Enumerable.Range(0, zPairs * 2).Select(zI => zI ^ 1).ToArray());

    /// <summary>
    /// The question goes in before the results state is built, so that the results can take over
    /// its id and its number of possible links.
    /// </summary>
    private LinkQuestionPartyActivityState Begin(List<ServerBeginLinkingAnsweringPhase.LinkingAnswer> zAnswers)
    {
        run.Send(new PartyGameStartActivityRequest(ePartyActivityType.LINK_QUESTION),
            new PartyGameLinkQuestionSetQuestionRequest("Link them", zAnswers, "q-link"),
            new PartyGameQuestionActivitySetTimeLimitRequest(30f),
            new PartyGameBuildActivityResultsStateRequest());
        return State;
    }

    private static LinkQuestionPartyActivityState State => PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!;

    private LinkQuestionPartyActivityResultsState Results => (LinkQuestionPartyActivityResultsState)run.Results!;

    /// <summary>
    /// Link results are timed from this clock, so it has to be set before the link is made.
    /// </summary>
    private static void At(float zTime) => ((IWritablePartyActivityState)State).ElapsedTime = zTime;

    /// <summary>
    /// An attempt takes two requests: the first opens it at the starting answer, the second closes
    /// it on the other. Sending only the first leaves the attempt open, as some tests do on
    /// purpose.
    /// </summary>
    private void Link(int zFrom, int zTo)
    {
        run.Send(new LinkingScreenSetProposedFirstAnswerIdRequest(zFrom), new PartyGameMakeLinkQuestionLinkRequest(zFrom, zTo));
    }

    /// <summary>
    /// Gives indices in rising order, so the expected lists can be compared directly.
    /// </summary>
    private static int[] Displayed(LinkQuestionPartyActivityState zState)
        => Enumerable.Range(0, zState.NumAnswers).Where(zI => zState.Answers[zI].DisplayArea == eLinkQuestionAnswerDisplayArea.DISPLAYING).ToArray();

    [Theory]
    // Three tops take the top row; the fourth top finds no slot and a bottom one is placed instead.
    [InlineData("TTTTB", new[] { 0, 1, 2, 4 })]
    [InlineData("TBTBTB", new[] { 0, 1, 2, 3 })]
    [InlineData("BBBBTT", new[] { 0, 1, 2, 4 })]
    [InlineData("TB", new[] { 0, 1 })]
    public void TheFirstAnswersTakeFreeSlotsOfTheirOwnRowUpToFour(string zRows, int[] zDisplayed)
    {
        // No partners are given, so each MatchIndex is -1; placement depends on the rows alone.
        var state = Begin(Answers(zRows));

        Assert.Equal(zDisplayed, Displayed(state));
        foreach (int i in zDisplayed)
        {
            var slots = state.Answers[i].TypeGroup == eLinkQuestionAnswerType.TOP ? PartyGameLinkQuestionHelper.AvailableSlotsForTop : PartyGameLinkQuestionHelper.AvailableSlotsForBottom;
            Assert.Contains(state.Answers[i].IndexInDisplayArea, slots);
        }
        // As many different slots as shown answers means that no two share one.
        Assert.Equal(zDisplayed.Length, zDisplayed.Select(zI => state.Answers[zI].IndexInDisplayArea).Distinct().Count());
        // Answers that found no place keep -1 as their slot.
        Assert.All(Enumerable.Range(0, state.NumAnswers).Except(zDisplayed), zI =>
            Assert.Equal((eLinkQuestionAnswerDisplayArea.NOT_DISPLAYED, -1), (state.Answers[zI].DisplayArea, state.Answers[zI].IndexInDisplayArea)));
    }

    [Theory]
    [InlineData(1, true, eLinkResultType.CORRECT, 10.5f)]
    [InlineData(3, false, eLinkResultType.WRONG, 10.75f)]
    public void ALinkRunsItsResultForItsBlockTimeAndOnlyAWrongOneBlocks(int zTo, bool zCorrect, eLinkResultType zType, float zUntil)
    {
        // The pairs are 0-1 and 2-3, so 0 to 1 is correct and 0 to 3 is wrong.
        Begin(Pairs(2));
        At(10f);

        // Made at 10 seconds, a correct link runs for 0.5 and a wrong one for 0.75, which gives
        // the end times 10.5 and 10.75.
        Link(0, zTo);

        var state = State;
        foreach (int i in new[] { 0, zTo })
            Assert.Equal((zType, zUntil), (state.Answers[i].LastLinkResult!.ResultType, state.Answers[i].LastLinkResult!.TimeLinkFinished));
        // Only a correct link takes its answers off play; after a wrong one both stay displayed
        // and can be tried again.
        var area = zCorrect ? eLinkQuestionAnswerDisplayArea.FINISHED_DISPLAYING : eLinkQuestionAnswerDisplayArea.DISPLAYING;
        Assert.Equal((area, area), (state.Answers[0].DisplayArea, state.Answers[zTo].DisplayArea));
        Assert.Equal(zCorrect, state.Answers[0].HasBeenLinkedCorrectly);
        Assert.Equal(zCorrect ? 1 : 0, state.CountNumCorrectLinks());
        Assert.Equal(new[] { 0, zTo }, state.GetAnswersInvolvedInMostRecentLink());
        Assert.Equal(zType, state.GetTypeOfMostRecentResultLink());
        var link = Assert.Single(Results.Links);
        Assert.Equal((0, zTo, zCorrect), (link.LinkFrom, link.LinkTo, link.Success));
        Assert.Null(Results.CurrentLink);

        // Just before the end both kinds still count as a running link, but only the wrong one
        // blocks. At the end time itself both are over.
        At(zUntil - 0.01f);
        Assert.True(state.HasThereBeenALink());
        Assert.Equal(!zCorrect, state.IsInteractionBlocked());
        At(zUntil);
        Assert.False(state.HasThereBeenALink());
        Assert.False(state.IsInteractionBlocked());
        // The finish time can still be read after the link has run out.
        Assert.Equal(zUntil, state.GetMostRecentLinkFinishTime());
    }

    [Fact]
    public void EightAnswersMakeFourLinksAndThreeCorrectLinksLeaveOne()
    {
        var state = Begin(Pairs(4));
        // Eight answers make 8 / 2 = 4 links, both in the state and in the results.
        Assert.Equal((8, 4, 4, "q-link"), (state.NumAnswers, state.NumLinks, Results.NumPossibleLinks, Results.QuestionId));

        for (int p = 0; p < 3; p++)
        {
            // Each link gets its own second, 0, 1 and 2, so that one of them is clearly the
            // newest.
            At(p);
            Link(2 * p, 2 * p + 1);
        }

        Assert.Equal((3, 1, 3), (state.CountNumCorrectLinks(), state.GetNumLinksRemaining(), Results.CorrectLinks));
        Assert.False(state.CheckIfAllAnswersCleared());
        // Answer 5 belongs to the last pair, 4-5, linked at 2 seconds; answer 1 was linked at 0.
        Assert.True(state.IsAnswerNewestCorrectLink(5));
        Assert.False(state.IsAnswerNewestCorrectLink(1));
    }

    [Fact]
    public void EmptiedSlotsAreRefilledWithAtMostTwoAnswersEachInAFreeSlotOfItsRow()
    {
        var state = Begin(Pairs(5));
        int first = Displayed(state)[0];
        // Flipping the lowest bit gives the partner: 0 and 1 belong together, as do 2 and 3.
        int partner = first ^ 1;
        Assert.Contains(partner, Displayed(state));
        // Slots are noted before the link and the removal, because the removal request names slots
        // and not answers.
        int[] emptied = { state.Answers[first].IndexInDisplayArea, state.Answers[partner].IndexInDisplayArea };

        Link(first, partner);
        run.Send(new PartyGameLinkQuestionSetAnswerToRemovedRequest(emptied));

        Assert.Equal(eLinkQuestionAnswerDisplayArea.REMOVED_FROM_DISPLAY, state.Answers[first].DisplayArea);
        var shown = Displayed(state);
        // Two answers left and the count is four again, so both places were refilled.
        Assert.Equal(4, shown.Length);
        Assert.Equal(4, shown.Select(zI => state.Answers[zI].IndexInDisplayArea).Distinct().Count());
        // Slots below 3 are the top row, and an answer must sit in one exactly when it is a top
        // answer.
        Assert.All(shown, zI => Assert.Equal(state.Answers[zI].TypeGroup == eLinkQuestionAnswerType.TOP, state.Answers[zI].IndexInDisplayArea < 3));

        // Once no answer is left unplaced, a removal refills nothing.
        while (Displayed(state).Length > 0)
        {
            // Each pass clears one pair. Of the ten answers two are already gone, so the loop
            // takes four passes.
            int a = Displayed(state)[0];
            int[] slots = { state.Answers[a].IndexInDisplayArea, state.Answers[a ^ 1].IndexInDisplayArea };
            // A slot of -1 would mean that the partner is not on screen and the pair could not be
            // linked by a player.
            Assert.DoesNotContain(-1, slots);
            Link(a, a ^ 1);
            run.Send(new PartyGameLinkQuestionSetAnswerToRemovedRequest(slots));
        }
        Assert.True(state.CheckIfAllAnswersCleared());
        Assert.All(state.Answers, zA => Assert.Equal(eLinkQuestionAnswerDisplayArea.REMOVED_FROM_DISPLAY, zA.DisplayArea));
    }

    [Theory]
    [InlineData(true, PartyActivityResultsState.ePartyActivityResultStateConclusionType.COMPLETED)]
    [InlineData(false, PartyActivityResultsState.ePartyActivityResultStateConclusionType.TIME_OUT)]
    public void FinishingClosesAnOpenAttemptAsFailedAndConcludesCompletedOnlyWithEveryPair(bool zAllPairs, PartyActivityResultsState.ePartyActivityResultStateConclusionType zConclusion)
    {
        Begin(Pairs(2));
        Link(0, 1);
        if (zAllPairs) Link(2, 3);
        // Opens an attempt and leaves it open, so that ending the activity has something to close.
        run.Send(new LinkingScreenSetProposedFirstAnswerIdRequest(zAllPairs ? 0 : 2));
        // Taken before the stage changes, because that change ends the activity whose results are
        // checked.
        var results = Results;

        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));

        // The failed attempt at the end does not spoil the conclusion: with both pairs linked it
        // is still completed.
        Assert.Equal(zConclusion, results.ConclusionType);
        var last = results.Links[^1];
        // An attempt that reached no answer is recorded with -1 as its target.
        Assert.Equal((-1, false), (last.LinkTo, last.Success));
        Assert.Null(results.CurrentLink);
    }

    [Fact]
    public void ADragReleasedOnNoAnswerIsAFailedAttemptThatTheAnswerLeavesOut()
    {
        Begin(Pairs(2));
        run.Send(new LinkingScreenSetProposedFirstAnswerIdRequest(0), new PartyGameLinkQuestionCancelLinkRequest());
        Link(2, 3);
        // Listed in index order, so link 2 to 3 is sent as id2 to id3.
        var ids = State.Answers.Select(zA => zA.AnswerID).ToList();

        run.Send(new SendLinkingQuestionAnswerMessageRequest(Results, ids));

        // The record keeps both attempts, but the message carries only the one that reached an
        // answer.
        Assert.Equal(2, Results.Links.Count);
        Assert.Equal((-1, false), (Results.Links[0].LinkTo, Results.Links[0].Success));
        var sent = Assert.Single(run.Flow.Link.Recorder.Messages.OfType<ClientLinkingAnswer>());
        var made = Assert.Single(sent.ClientAnswers);
        Assert.Equal(("id2", "id3", true, 1), (made.FromID, made.ToID, made.Correct, sent.ClientLinkingCorrectAnswerCount));
    }

    [Theory]
    // The check is one-way: 1 maps to 2, so 1 to 0 is wrong although 0 maps to 1.
    [InlineData(0, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 0, false)]
    [InlineData(5, 0, false)]
    public void ALinkIsCorrectOnlyWhenTheFirstAnswerMapsToTheSecond(int zA, int zB, bool zCorrect)
    {
        // Answer 0 maps to 1, 1 maps to 2, and 2 has no partner. Index 5 lies past the three
        // answers and must give false instead of throwing.
        var state = Begin(Answers("TBT", 1, 2, -1));
        Assert.Equal(zCorrect, PartyGameLinkQuestionHelper.CheckIfLinkIsCorrect(state, zA, zB));
    }

    [Fact]
    public void AnOddNumberOfCorrectAnswersCountsTheFloorOfHalfAsLinks()
    {
        var state = Begin(Pairs(2));
        // Set directly on three answers, because a link made through the hub marks two at a time.
        // Three correct answers give 3 / 2 = 1 link, and 2 - 1 = 1 remains.
        for (int i = 0; i < 3; i++)
            ((IWritableLinkQuestionAnswerState)state.Answers[i]).LastLinkResult = new LinkQuestionAnswerState.LinkResult(eLinkResultType.CORRECT, 1f);

        Assert.Equal((1, 1), (state.CountNumCorrectLinks(), state.GetNumLinksRemaining()));
        Assert.False(state.CheckIfAllAnswersCleared());
    }
}
