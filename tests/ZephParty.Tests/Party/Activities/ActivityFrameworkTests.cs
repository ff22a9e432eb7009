/*
 * Runs party activities in the master scene and checks their state, timing, answers and screen
 * changes. Each test makes an ActivityRun, puts it into a party game or a pass-and-play game, and
 * in nearly all cases calls Begin, then drives it with requests and frames of a chosen length.
 * Outcomes are read from the shared StateManager state, the recorded console messages and the
 * request list, which a test clears just before the part it counts. The game must be entered
 * before Begin.
 */
using ZephParty.Activities;
using ZephParty.Activities.Category;
using ZephParty.Activities.Overrule;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.PassPlay;

namespace ZephParty.Tests.Party.Activities;

public sealed class ActivityFrameworkTests
{
    /// <summary>
    /// Results types can't be derived from the state names: DEPLOY_ABILITY pairs with
    /// PowerPlaySelect results, and a guess question has none. INVALID and NONE still move the
    /// stage to IN_ACTIVITY, but leave both the activity and its results null.
    /// </summary>
    [Theory]
    [InlineData(ePartyActivityType.TRIVIA_QUESTION, nameof(TriviaQuestionPartyActivityState), nameof(TriviaQuestionPartyActivityResultsState))]
    [InlineData(ePartyActivityType.GUESS_QUESTION, nameof(GuessQuestionPartyActivityState), null)]
    [InlineData(ePartyActivityType.SORT_QUESTION, nameof(SortQuestionPartyActivityState), nameof(SortQuestionPartyActivityResultsState))]
    [InlineData(ePartyActivityType.LINK_QUESTION, nameof(LinkQuestionPartyActivityState), nameof(LinkQuestionPartyActivityResultsState))]
    [InlineData(ePartyActivityType.DEPLOY_ABILITY, nameof(DeployAbilityPartyActivityState), nameof(PowerPlaySelectPartyActivityResultsState))]
    [InlineData(ePartyActivityType.SELECT_CATEGORY, nameof(SelectCategoryPartyActivityState), nameof(CategorySelectPartyActivityResultsState))]
    [InlineData(ePartyActivityType.OVERRULE, nameof(OverrulePartyActivityState), nameof(OverrulePartyActivityResultsState))]
    [InlineData(ePartyActivityType.INVALID, null, null)]
    [InlineData(ePartyActivityType.NONE, null, null)]
    public void EachActivityTypeBuildsItsStateAndResultsInThePartyGame(ePartyActivityType zType, string? zState, string? zResults)
    {
        using var run = new ActivityRun().InPartyGame();

        run.Begin(zType);

        var playing = PartyStateObtainer.ObtainGamePlayingState(true)!;
        Assert.Equal(ePartyGamePlayingStage.IN_ACTIVITY, playing.CurrentPlayingStage);
        Assert.Equal(zState, playing.CurrentActivity?.GetType().Name);
        Assert.Equal(zResults, playing.CurrentActivityResults?.GetType().Name);
        if (zState != null) Assert.Equal(zType, playing.CurrentActivity!.ActivityType);
        if (zResults != null) Assert.Equal(zType, playing.CurrentActivityResults!.ActivityType);
        if (zState == null) Assert.Equal(ePartyActivityType.NONE, PartyStateEnquiries.GetCurrentActivity());
    }

    [Fact]
    public void AGuessQuestionHasNoResultsSoItsEndReportsNothing()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Begin(ePartyActivityType.GUESS_QUESTION);
        // Calls made by the start are dropped here, so the check sees those made when the stage
        // change ends the activity. A trivia question reports ActivityFinished at that point.
        run.Flow.Telemetry.Calls.Clear();

        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));

        Assert.Empty(run.Flow.Telemetry.Calls);
    }

    [Fact]
    public void WithoutAPartyGameTheActivityRunsInThePassPlayGameAndEveryControllerActsOnIt()
    {
        using var run = new ActivityRun().InPassPlayGame();

        run.Begin(ePartyActivityType.TRIVIA_QUESTION, 30f);
        // Both requests act on the running question: 30 s less 4 s leaves 26 s, and the reset
        // fills the interaction time to its full limit.
        run.Send(new PartyGameActivityAddToElapsedTimeRequest(4f), new PartyGameQuestionActivityResetInteractionTimeLeftRequest());

        var playing = PassPlayStateObtainer.ObtainGamePlayingState(true)!;
        var trivia = Assert.IsType<TriviaQuestionPartyActivityState>(playing.CurrentActivity);
        Assert.IsType<TriviaQuestionPartyActivityResultsState>(playing.CurrentActivityResults);
        Assert.Equal(26f, trivia.TimeLeft, 3);
        Assert.Equal(QuestionPartyActivityState.INTERACTION_TIME_LIMIT, trivia.InteractionTimeLeft, 3);
        // The party game's controller finds the pass-and-play activity too.
        Assert.Same(trivia, run.Flow.Party.Game.Activity.Activity);
        Assert.Same(trivia, StateManager.Instance!.AppState.PassPlay.Session!.Game!.CurrentStageState is PassPlayGamePlayingState p ? p.CurrentActivity : null);
    }

    [Fact]
    public void WithNoActivityTheOperationsDoNothingAndNoResultsAreStored()
    {
        using var run = new ActivityRun().InPartyGame();

        // Begin was not called, so these requests arrive with no current activity and must leave
        // it null instead of failing.
        run.Send(new PartyGameActivityAddToElapsedTimeRequest(1f), new PartyGameQuestionActivitySetTimeLimitRequest(5f),
            new PartyGameBuildActivityResultsStateRequest());

        var playing = PartyStateObtainer.ObtainGamePlayingState(true)!;
        Assert.Null(playing.CurrentActivity);
        Assert.Null(playing.CurrentActivityResults);
        Assert.Null(run.Activity);
    }

    [Fact]
    public void QuestionOperationsLeaveOtherActivitiesAlone()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Begin(ePartyActivityType.SELECT_CATEGORY);

        // The first two need a question and are ignored by a category choice; elapsed time isn't
        // tied to questions, so the third still counts.
        run.Send(new PartyGameQuestionActivitySetTimeLimitRequest(5f), new PartyGameQuestionActivityRecordAnswerSentRequest(),
            new PartyGameActivityAddToElapsedTimeRequest(0.5f));

        Assert.IsType<SelectCategoryPartyActivityState>(run.Activity);
        Assert.Equal(0.5f, run.Activity!.ElapsedTime);
    }

    [Fact]
    public void AnUnansweredTriviaQuestionTimesOutWithItsUnsetAnswerAndTheElapsedTimeThenShowsTheLookAtTvScreen()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Begin(ePartyActivityType.TRIVIA_QUESTION, 2f);
        run.ShowTriviaScreen();

        float lastElapsed = 0f;
        for (int i = 0; i < 30 && run.Sent.Count(zS => zS == nameof(ClientTriviaAnswer)) == 0; i++)
        {
            // Read before the frame, because the time-out may end the question within it. Eight
            // frames of 0.25 s reach the 2 s limit, so the last reading is 1.75, after seven.
            lastElapsed = run.Question.ElapsedTime;
            run.Frame(0.25f);
        }

        var answer = Assert.IsType<ClientTriviaAnswer>(Assert.Single(run.Flow.Link.Recorder.Messages.OfType<ClientTriviaAnswer>()));
        Assert.Equal(-1, answer.ChosenAnswerDisplayIndex);
        Assert.Equal(2f, answer.AnswerTime);
        Assert.Equal(1.75f, lastElapsed);
        Assert.True(PartyStateEnquiries.IsInGamePlayingStage(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, run.ScreenShownOrComing);
        Assert.Single(run.Flow.Telemetry.Calls, zC => zC == "ActivityFinished");
    }

    /// <summary>
    /// The rows fit a grace of 1.5 s counted from the drag's start. A drag at 1.6 holds the
    /// question until 3.1, which is 1.1 past the limit; ending it at 2.5 closes the question there,
    /// and ending it at 1.8 leaves the limit in force. A drag at 0.2 has used up its grace by 1.7,
    /// before the limit.
    /// </summary>
    [Theory]
    // Start and end of the drag, in seconds of activity time (-1: no drag, or the drag does not end), and how
    // long after the 2 s limit the question times out.
    [InlineData(-1f, -1f, 0f)]
    [InlineData(1.6f, -1f, 1.1f)]
    [InlineData(1.6f, 2.5f, 0.5f)]
    [InlineData(1.6f, 1.8f, 0f)]
    [InlineData(0.2f, -1f, 0f)]
    public void ADragKeepsASortingQuestionOpenForItsGraceAfterTheLimit(float zDragStart, float zDragEnd, float zTimesOutAfterLimit)
    {
        const float LIMIT = 2f;
        const float DT = 0.1f;
        using var run = new ActivityRun().InPartyGame();
        run.Begin(ePartyActivityType.SORT_QUESTION, LIMIT);

        float? sentAt = null;
        for (int i = 0; i < 60 && sentAt == null; i++)
        {
            float before = run.Question.ElapsedTime;
            // The window is one frame wide and moved back by 0.001, so small float error in the
            // summed time neither skips the request nor sends it twice. For 1.6 it covers 1.599 up
            // to 1.699.
            if (zDragStart >= 0f && before >= zDragStart - 0.001f && before < zDragStart + DT - 0.001f)
                run.Send(new PartyGameQuestionActivityResetInteractionTimeLeftRequest());
            if (zDragEnd >= 0f && before >= zDragEnd - 0.001f && before < zDragEnd + DT - 0.001f)
                run.Send(new PartyGameQuestionActivityCancelInteractionTimeLeftRequest());
            run.Frame(DT);
            // Worked out from the time before the frame, since sending the answer also ends the
            // activity.
            if (run.Sent.Contains(nameof(ClientSortingAnswer))) sentAt = before + DT;
        }

        Assert.NotNull(sentAt);
        // At the first frame on or after the moment; one frame of float rounding is allowed.
        Assert.InRange(sentAt!.Value - LIMIT, zTimesOutAfterLimit - 0.001f, zTimesOutAfterLimit + DT + 0.001f);
        Assert.True(PartyStateEnquiries.IsInGamePlayingStage(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
    }

    [Fact]
    public void ALinkQuestionTimesOutWithItsLinksNamedByTheAnswerIdsInOrder()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Begin(ePartyActivityType.LINK_QUESTION, 0.5f);
        var link = (LinkQuestionPartyActivityState)run.Activity!;
        ((IWritableLinkQuestionPartyActivityState)link).Answers = new[]
        {
            new LinkQuestionAnswerState("", "l2", eLinkQuestionAnswerType.TOP), new LinkQuestionAnswerState("", "l0", eLinkQuestionAnswerType.BOTTOM),
        };
        IWritableLinkQuestionPartyActivityResultsState links = (LinkQuestionPartyActivityResultsState)run.Results!;
        // The numbers are positions in Answers, not the digits in the ids: 1 is l0 and 0 is l2, so
        // the link must go from l0 to l2.
        links.LinkStarted(1);
        links.LinkSucceeded(0);

        // The 0.5 s limit falls at the second frame; the other two show that the answer isn't sent
        // again.
        run.Frames(4, 0.25f);

        var answer = Assert.Single(run.Flow.Link.Recorder.Messages.OfType<ClientLinkingAnswer>());
        var made = Assert.Single(answer.ClientAnswers);
        Assert.Equal(("l0", "l2", true), (made.FromID, made.ToID, made.Correct));
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, run.ScreenShownOrComing);
    }

    [Fact]
    public void ATimeOutIsRaisedEveryFrameUntilTheAnswerIsRecordedAsSent()
    {
        using var run = new ActivityRun().InPartyGame();
        // A guess question has no time limit, so its time is up at once; its time-out does nothing.
        run.Begin(ePartyActivityType.GUESS_QUESTION);
        run.Requests.Clear();

        run.Frames(4, 0.1f);
        // One time-out for each of the four frames: a guess question's time-out sends no answer,
        // so nothing marks it as sent and the next frame raises it again.
        Assert.Equal(4, run.Of<PartyGameQuestionActivityTimeoutRequest>().Count);
        Assert.True(PartyStateEnquiries.IsInActivity(ePartyActivityType.GUESS_QUESTION));
        Assert.DoesNotContain(run.Sent, zS => zS.StartsWith("Client"));

        // Sending the guess records the answer as sent, and that stops the time-outs even though
        // the time is still up. The list is cleared again so that the four above aren't counted.
        run.Send(new SendGuessQuestionAnswerMessageRequest(12));
        run.Requests.Clear();
        run.Frames(3, 0.1f);
        Assert.Empty(run.Of<PartyGameQuestionActivityTimeoutRequest>());
    }

    [Fact]
    public void APassPlayTriviaTimeOutTakesTheAnswerOnceAndAsksForThePowerPlayChoice()
    {
        using var run = new ActivityRun().InPassPlayGame();
        run.Begin(ePartyActivityType.TRIVIA_QUESTION, 1f);
        run.ShowTriviaScreen();
        var trivia = (TriviaQuestionPartyActivityState)run.Activity!;
        run.Requests.Clear();

        // Two seconds against a 1 s limit: the time-out is due at the fourth frame, and the four
        // after it must not raise another.
        run.Frames(8, 0.25f);

        Assert.Single(run.Of<PartyGameQuestionActivityTimeoutRequest>());
        Assert.True(trivia.AnswerSent);
        Assert.Equal(1f, trivia.AnswerTime);
        Assert.Equal(-1, trivia.ChosenAnswerIndex);
        Assert.Equal(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY, run.ScreenShownOrComing);
        // Nothing goes to a console in pass-and-play.
        Assert.DoesNotContain(run.Sent, zS => zS.StartsWith("Client"));
    }

    [Fact]
    public void APassPlayQuestionTimesOutAtItsLimitWhateverItsInteractionGrace()
    {
        using var run = new ActivityRun().InPassPlayGame();
        run.Begin(ePartyActivityType.TRIVIA_QUESTION, 1f);
        run.ShowTriviaScreen();
        run.Frames(2, 0.25f);
        // At 0.5 s the interaction time is refilled, so it is still running when the question
        // reaches 1 s. In a party game's sorting question such grace holds the time-out back; here
        // the limit alone decides.
        run.Send(new PartyGameQuestionActivityResetInteractionTimeLeftRequest());
        run.Requests.Clear();
        // The time-out moves on to the power play choice, which replaces the question as the current activity.
        var question = run.Question;

        run.Frames(2, 0.25f);

        Assert.True(question.InteractionTimeLeft > 0f);
        Assert.Single(run.Of<PartyGameQuestionActivityTimeoutRequest>());
        Assert.True(question.AnswerSent);
    }
}
