/*
 * Drives the sort activity through the app's hub: Begin sends the requests that start a question,
 * and the helpers then raise the events that a drag on the sorting screen would raise. The outcome
 * is read from the recorded network messages through Sent, from the issued requests through
 * Sounds, and from the results state through Results. Begin has to come before Place or
 * LetGoTooSlowly for these to have an effect. The last placement or the time out closes the
 * activity, so tests that check the results or the screen afterwards take their reference
 * beforehand.
 */
using ZephParty.Activities;
using ZephParty.Activities.Sort;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Party.Activities;
using static ZephParty.Party.Messages.QuestionManager;

namespace ZephParty.Tests.Activities.Sort;

/// <summary>The sort activity on the app's hub, driven by the sorting screen's four input events.</summary>
public sealed class SortActivityTests : IDisposable
{
    private readonly ActivityRun run = new ActivityRun().InPartyGame();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The position in the list gives both text and id: Answers(kLeft, kRight) makes "answer 0"
    /// with id a0 for the left and "answer 1" with id a1 for the right. SortingScreenSceneTests
    /// builds its cards from this too and relies on the texts.
    /// </summary>
    public static List<ServerBeginSortingAnsweringPhase.SortingAnswer> Answers(params SortingDirection[] zDirections)
        => zDirections.Select((zD, zI) => new ServerBeginSortingAnsweringPhase.SortingAnswer { DisplayText = "answer " + zI, AnswerID = "a" + zI, AnswerDirection = zD }).ToList();

    private SortQuestionPartyActivityState Begin(List<ServerBeginSortingAnsweringPhase.SortingAnswer> zAnswers, float zTimeLimit = 30f)
    {
        // The results state is requested after the question is set; the first test then finds the
        // question's answer count, slot ids and question id in it.
        run.Send(new PartyGameStartActivityRequest(ePartyActivityType.SORT_QUESTION),
            new PartyGameSortQuestionActivitySetQuestionRequest("Fruit", "left-id", "Vegetable", "right-id", zAnswers, "q-sort"),
            new PartyGameQuestionActivitySetTimeLimitRequest(zTimeLimit),
            new PartyGameBuildActivityResultsStateRequest(),
            new GuiChangeScreenRequest(eGuiScreenType.SORTING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        run.EndIntro();
        return PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(true)!;
    }

    private SortQuestionPartyActivityResultsState Results => (SortQuestionPartyActivityResultsState)run.Results!;

    private void Raise(GuiUserInputEventArgs zE) => run.Flow.App.Hub.HandleReceivedEvent(zE);

    /// <summary>
    /// The order is that of a card let go inside a bucket zone: the bucket is chosen before the
    /// deselect. Each call settles the current answer, so successive calls work through the list
    /// from its start.
    /// </summary>
    private void Place(eSortQuestionBucket zBucket)
    {
        Raise(new SortingScreenAnswerSelectedEvent());
        Raise(new SortingScreenBucketChosenEvent(zBucket));
        Raise(new SortingScreenAnswerDeselectedEvent());
    }

    /// <summary>
    /// No bucket is chosen, so the drag ends without a placement and the same answer stays current
    /// for the next drag.
    /// </summary>
    private void LetGoTooSlowly()
    {
        Raise(new SortingScreenAnswerSelectedEvent());
        Raise(new SortingScreenDragCancelledEvent());
        Raise(new SortingScreenAnswerDeselectedEvent());
    }

    private List<ClientSortingAnswer> Sent => run.Flow.Link.Recorder.Messages.OfType<ClientSortingAnswer>().ToList();

    private List<SoundEvent.eSoundEvent> Sounds => run.Requests.OfType<SoundPlayRequest>().Select(zS => zS.Sound).ToList();

    [Fact]
    public void TwoAnswersPlacedRightAtTheFirstTrySendTheAnswerCopyTheScreenStateAndLookAtTheTv()
    {
        var state = Begin(Answers(SortingDirection.kLeft, SortingDirection.kRight));
        Assert.Equal((2, "left-id", "right-id", "q-sort"), (Results.NumAnswers, Results.LeftSlotID, Results.RightSlotID, Results.QuestionId));

        Place(eSortQuestionBucket.LEFT);
        // One of two answers is placed, and nothing may go out until the list is finished or the
        // time is up.
        Assert.Empty(Sent);
        Assert.Equal(1, state.CurrentAnswerIndex);
        // Taken now because the next placement is the last one: it ends the activity and starts
        // the change of screen.
        var results = Results;
        var screenState = run.Gui.CurrentScreen;
        Place(eSortQuestionBucket.RIGHT);

        Assert.Equal(new[] { ("a0", eSortQuestionBucket.LEFT, true), ("a1", eSortQuestionBucket.RIGHT, true) },
            results.Drags.Select(zD => (zD.AnswerStringID, zD.Bucket, zD.Correct)));
        var sent = Assert.Single(Sent);
        Assert.Equal(2, sent.ClientSortingCorrectAnswerCount);
        Assert.Equal(new[] { ("a0", "left-id", true), ("a1", "right-id", true) }, sent.SortingAnswers.Select(zA => (zA.AnswerID, zA.AnswerBucketID, zA.Correct)));
        var screen = Assert.IsType<SortingScreenState>(screenState);
        // The index ends one past the last answer, at 2 for two answers, which leaves 0 remaining.
        Assert.Equal((eSortQuestionBucket.RIGHT, eSortQuestionBucket.RIGHT, 2, 0), (screen.ChosenBucket, screen.CorrectBucket, screen.CurrentAnswerIndex, screen.NumAnswersRemaining));
        Assert.True(PartyStateEnquiries.IsReadyForNewActivity());
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, run.ScreenShownOrComing);
        Assert.Equal(PartyActivityResultsState.ePartyActivityResultStateConclusionType.COMPLETED, results.ConclusionType);
        // Take(2) covers the first drag alone: one sound for the grab, then one for the verdict.
        Assert.Equal(new[] { SoundEvent.eSoundEvent.CHALLENGE_SELECT_ITEM, SoundEvent.eSoundEvent.CHALLENGE_ANSWER_CORRECT }, Sounds.Take(2));
    }

    [Fact]
    public void AnAbandonedDragIsRecordedButLeftOutOfTheAnswer()
    {
        Begin(Answers(SortingDirection.kLeft, SortingDirection.kRight));
        var results = Results;

        // Three drags yield two answers: the abandoned one leaves a0 current, the second puts a0
        // RIGHT against its kLeft and is wrong, and the third puts a1 RIGHT and is correct. The
        // count sent is therefore 1.
        LetGoTooSlowly();
        Place(eSortQuestionBucket.RIGHT);
        Place(eSortQuestionBucket.RIGHT);

        Assert.Equal(new[] { eSortQuestionBucket.NONE, eSortQuestionBucket.RIGHT, eSortQuestionBucket.RIGHT }, results.Drags.Select(zD => zD.Bucket));
        // Equal times have to pass, because the events of a drag are raised here with no frame
        // between them.
        Assert.All(results.Drags, zD => Assert.True(zD.EndTime >= zD.StartTime));
        var sent = Assert.Single(Sent);
        Assert.Equal(1, sent.ClientSortingCorrectAnswerCount);
        Assert.Equal(new[] { ("a0", false), ("a1", true) }, sent.SortingAnswers.Select(zA => (zA.AnswerID, zA.Correct)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimeOutSendsThePlacementsSoFarAndClosesAnOpenDragAsAbandoned(bool zDragOpen)
    {
        // With a limit of 1 s, the 80 frames used without an open drag last 1.33 s. The 160 frames
        // used with one last 2.67 s, which has to cover both the limit and the grace.
        Begin(Answers(SortingDirection.kLeft, SortingDirection.kRight, SortingDirection.kLeft), 1f);
        Place(eSortQuestionBucket.LEFT);
        if (zDragOpen) Raise(new SortingScreenAnswerSelectedEvent());
        var results = Results;
        var screen = (SortingScreenState)run.Gui.CurrentScreen;

        // An open drag keeps the question alive for its grace.
        run.Frames(zDragOpen ? 160 : 80, 1f / 60f);

        var sent = Assert.Single(Sent);
        // Single also proves that the drag still open at the end adds no entry to the message,
        // although it is counted among the drags below.
        Assert.Equal(("a0", "left-id"), (sent.SortingAnswers.Single().AnswerID, sent.SortingAnswers.Single().AnswerBucketID));
        Assert.Equal(PartyActivityResultsState.ePartyActivityResultStateConclusionType.TIME_OUT, results.ConclusionType);
        Assert.Equal(zDragOpen ? 2 : 1, results.Drags.Count);
        Assert.Null(results.CurrentDrag);
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, run.ScreenShownOrComing);
        // Three answers less the one placed: cards that were never placed still count as remaining
        // after a time out.
        Assert.Equal(2, screen.NumAnswersRemaining);
    }

    [Fact]
    public void AQuestionWithoutAnswersSendsOnlyAtItsTimeOutWithNoRecords()
    {
        Begin(new List<ServerBeginSortingAnsweringPhase.SortingAnswer>(), 0.5f);

        run.Frames(60, 1f / 60f);

        // Single rules out a message at the start followed by a second one at the time out; the 60
        // frames last 1 s, twice the limit.
        var sent = Assert.Single(Sent);
        Assert.Equal(0, sent.ClientSortingCorrectAnswerCount);
        Assert.Empty(sent.SortingAnswers);
    }

    [Theory]
    [InlineData(SortingDirection.kInvalid, eSortQuestionBucket.LEFT, SoundEvent.eSoundEvent.CHALLENGE_ANSWER_WRONG)]
    [InlineData(SortingDirection.kInvalid, eSortQuestionBucket.RIGHT, SoundEvent.eSoundEvent.CHALLENGE_ANSWER_WRONG)]
    [InlineData(SortingDirection.kLeft, eSortQuestionBucket.RIGHT, SoundEvent.eSoundEvent.CHALLENGE_ANSWER_WRONG)]
    [InlineData(SortingDirection.kRight, eSortQuestionBucket.RIGHT, SoundEvent.eSoundEvent.CHALLENGE_ANSWER_CORRECT)]
    public void APlacementPlaysTheCorrectSoundOnlyForTheAnswersOwnBucket(SortingDirection zDirection, eSortQuestionBucket zBucket, SoundEvent.eSoundEvent zSound)
    {
        // The second answer keeps the activity open after the placement, so Results and the state
        // can still be read.
        var state = Begin(Answers(zDirection, SortingDirection.kLeft));
        Assert.Equal(PartySortQuestionActivityController.GetBucketForSortingDirection(zDirection), state.Answers[0].CorrectBucket);
        // Drops the requests made while starting, so that the sounds below come from this
        // placement.
        run.Requests.Clear();

        Place(zBucket);

        // The grab plays a sound first, so the verdict is the last one. For kInvalid both buckets
        // are tried and both must count as wrong.
        Assert.Equal(zSound, Sounds[^1]);
        Assert.Equal(zSound == SoundEvent.eSoundEvent.CHALLENGE_ANSWER_CORRECT, Results.Drags[0].Correct);
        Assert.Equal(zBucket, state.Answers[0].PlayerChosenBucket);
    }

    [Fact]
    public void EventsOutsideTheSortActivityAreIgnored()
    {
        // Begin is left out on purpose: a party game is running but no sort question, and the same
        // three events must lead to no sort request and no sound.
        run.Requests.Clear();

        Place(eSortQuestionBucket.LEFT);

        Assert.Empty(run.Requests.OfType<PartyGameSortQuestionActivityRequest>());
        Assert.Empty(Sounds);
    }
}
