/*
 * Sends requests through the hub and then reads two objects: the activity state, which holds the
 * question as it stands, and the results state, which records what the player did. Both are looked
 * up through PartyStateObtainer, so the tests depend on the party state that the fixture sets up
 * and Dispose ends. StartQuestion must run before either is read. Time moves only when At sets it,
 * and handlers stamp interactions with that value. Several tests show the two objects counting
 * differently, for example wrong taps or taps on ice already gone.
 */
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Tests.Party.State;
using static ZephParty.Party.PartyActivityResultsState.ePartyActivityResultStateConclusionType;
using static ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Activities.Trivia;

/// <summary>A trivia question set up the way the console's trivia phase sets it up, then played through the hub.</summary>
public sealed class TriviaQuestionControllerTests : IDisposable
{
    private static readonly string[] answers = { "Rome", "Paris", "Madrid", "Berlin" };
    private const int CORRECT = 1;

    private readonly PartyStateFixture state = new();
    private readonly EventProcessorSystem hub = new();

    /// <summary>
    /// Wires the hub and puts the party between activities, the stage from which StartQuestion
    /// opens the question.
    /// </summary>
    public TriviaQuestionControllerTests()
    {
        hub.Wire(new RequestProcessorSystem(), new InputHandlerSystem());
        state.EnterPlaying().CurrentPlayingStage = ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES;
    }

    public void Dispose() => state.Dispose();

    private TriviaQuestionPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(true)!;

    private TriviaQuestionPartyActivityResultsState Results => PartyStateObtainer.ObtainActivityResultsState<TriviaQuestionPartyActivityResultsState>(true)!;

    private void Send(Request zR) => hub.ProcessRequest(zR);

    /// <summary>
    /// Sets the activity's clock by hand. Call it before sending a request whose time stamp
    /// matters, since the handler takes the time then in force.
    /// </summary>
    private void At(float zElapsed) => ((IWritablePartyActivityState)Activity).ElapsedTime = zElapsed;

    /// <summary>
    /// The order matters: answers go in before the abilities, whose effects are laid on each
    /// answer, and the results are built last because they take over the question id, finale mode,
    /// time limit and the ice and paint layer counts.
    /// </summary>
    private void StartQuestion(bool zFinale, params TriviaQuestionAbility[] zAbilities)
    {
        Send(new PartyGameStartActivityRequest(ePartyActivityType.TRIVIA_QUESTION));
        Send(new TriviaQuestionActivitySetQuestionRequest("Capital of Italy?", zFinale, "q-17"));
        Send(new TriviaQuestionActivitySetAnswersRequest(answers, CORRECT));
        Send(new TriviaQuestionActivitySetActiveAbilitiesRequest(zAbilities));
        Send(new PartyGameQuestionActivitySetTimeLimitRequest(20f));
        Send(new PartyGameBuildActivityResultsStateRequest());
    }

    /// <summary>
    /// A count of 1 puts five barriers on each answer, the figure the ice tests rely on.
    /// </summary>
    private static TriviaQuestionAbility Freeze(int zCount) => new(kFreeze, zCount, new[] { "p" });

    /// <summary>
    /// The count is the number of layers on each answer.
    /// </summary>
    private static TriviaQuestionAbility Paint(int zCount) => new(kPaint, zCount, new[] { "p" });

    private TriviaFreezeActiveAbilityState Ice(int zAnswer) => Activity.ActiveAbilities!.PerAnswerAbilities[zAnswer].GetAbilityStateOfType<TriviaFreezeActiveAbilityState>(kFreeze)!;

    private TriviaPaintActiveAbilityState PaintOn(int zAnswer) => Activity.ActiveAbilities!.PerAnswerAbilities[zAnswer].GetAbilityStateOfType<TriviaPaintActiveAbilityState>(kPaint)!;

    [Fact]
    public void TheQuestionItsEffectsAndItsResultsAreBuiltInOrder()
    {
        StartQuestion(true, Freeze(1), Paint(2));

        Assert.Equal("Capital of Italy?", Activity.Question);
        Assert.Equal("q-17", Activity.QuestionID);
        Assert.True(Activity.DisplayCorrectness);
        Assert.Equal(answers, Activity.Answers);
        Assert.Equal(CORRECT, Activity.CorrectAnswerIndex);
        Assert.Equal(20f, Activity.TimeLimit);
        Assert.False(Activity.HasAnswerBeenChosen);

        Assert.Equal("q-17", Results.QuestionId);
        Assert.True(Results.FinaleMode);
        Assert.Equal(TriviaQuestionPartyActivityResultsState.eGameMode.PARTY_GAME, Results.GameMode);
        Assert.Equal(new[] { 0, 1, 2, 3 }, Results.IceTaps.Select(zT => zT.AnswerIndex));
        // One freeze gives five barriers, and the results carry that number as the layers to clear
        // per answer.
        Assert.Equal(5, Results.IceLayersPerAnswer);
        // Paint(2) gives two layers to each of the four answers.
        Assert.Equal(new[] { 2, 2, 2, 2 }, Results.PaintWipeArray.Select(zW => zW.NumLayers));
    }

    [Fact]
    public void AQuestionWithoutIceOrPaintReportsNeither()
    {
        StartQuestion(false, new TriviaQuestionAbility(kBomb, 1, new[] { "p" }));
        // With no ice or paint to begin with, the cleared flags stay false: they report that
        // something was removed, not merely that nothing is left.
        Assert.Equal((0, false, 0, false), (Results.IceLayersPerAnswer, Results.IceCleared, Results.PaintLayersPerAnswer, Results.PaintCleared));
        // The message is built straight from the results, without sending it, to check that the
        // counts for the first and last answer are zero as well.
        ClientTriviaAnswer message = ConsoleConnectivityRequestProcessor.BuildTriviaAnswer(new SendTriviaQuestionAnswerMessageRequest(-1, 20f, Results));
        Assert.Equal((0, 0, 0, 0), (message.IceLayersClearedAnswer0, message.IceLayersClearedAnswer3, message.PaintLayersClearedAnswer0, message.PaintLayersClearedAnswer3));
    }

    [Fact]
    public void IceIsClearedOnlyWhenEveryAnswerIs()
    {
        StartQuestion(false, Freeze(1));
        At(3f);
        // Five taps of one barrier each use up the ice on answer 2 only. The other three answers
        // keep theirs, so the overall flag must stay false.
        for (int i = 0; i < 5; i++) Send(new TriviaQuestionActivityRemoveFreezeBarrierRequest(1, 2));

        Assert.Equal(0, Ice(2).FreezeBarriersLeft);
        Assert.True(Ice(2).IsAllIceCleared);
        Assert.Equal(5, Ice(0).FreezeBarriersLeft);
        Assert.True(Results.IceTaps[2].Clear);
        Assert.Equal(3f, Results.IceTaps[2].LastTimeInteracted);
        Assert.Equal(3f, Results.LastTimeSomethingInterestingHappened);
        Assert.False(Results.IceCleared);

        // a tap on ice already gone still counts
        Send(new TriviaQuestionActivityRemoveFreezeBarrierRequest(1, 2));
        // The barrier count stops at 0 instead of going to -1, while the tap count goes on to 6.
        Assert.Equal(0, Ice(2).FreezeBarriersLeft);
        Assert.Equal(6, Results.IceTaps[2].NumTimesTapped);

        // One request for 5 barriers empties an answer's ice but counts as a single tap.
        // IceCleared follows the taps in the results, so it is still false here and turns true
        // only after four more taps on each answer, 1 + 4 = 5.
        foreach (int answer in new[] { 0, 1, 3 }) Send(new TriviaQuestionActivityRemoveFreezeBarrierRequest(5, answer));
        Assert.False(Results.IceCleared);
        foreach (int answer in new[] { 0, 1, 3 })
            for (int i = 0; i < 4; i++) Send(new TriviaQuestionActivityRemoveFreezeBarrierRequest(1, answer));
        Assert.True(Results.IceCleared);
    }

    /// <summary>
    /// Index 7 is past the four answers and -1 is before them. Such a request must change neither
    /// the effects nor the tap and wipe counts in the results.
    /// </summary>
    [Fact]
    public void AnswersOutsideTheQuestionChangeNoEffect()
    {
        StartQuestion(false, Freeze(1), Paint(1));
        Send(new TriviaQuestionActivityRemoveFreezeBarrierRequest(1, 7));
        Send(new TriviaQuestionActivityRemovePaintLayerRequest(-1, eTriviaQuestionPaintClearType.CLEAR));
        Assert.All(Enumerable.Range(0, 4), zI => Assert.Equal(5, Ice(zI).FreezeBarriersLeft));
        Assert.All(Enumerable.Range(0, 4), zI => Assert.Equal(1, PaintOn(zI).NumVisibleLayers));
        Assert.All(Results.IceTaps, zT => Assert.Equal(0, zT.NumTimesTapped));
        Assert.All(Results.PaintWipes, zW => Assert.Equal(0, zW.WipeCount));
    }

    /// <summary>
    /// NONE leaves no trace. PARTIAL counts as a wipe and stamps the time of the wipe, but not the
    /// time of the last interesting event. CLEAR does both and takes one layer, 3 to 2.
    /// </summary>
    [Theory]
    [InlineData(eTriviaQuestionPaintClearType.NONE, 3, 0, 0, 0f)]
    [InlineData(eTriviaQuestionPaintClearType.PARTIAL, 3, 1, 0, 0f)]
    [InlineData(eTriviaQuestionPaintClearType.CLEAR, 2, 1, 1, 4f)]
    public void APaintWipeCountsAsAWipeAndOnlyAClearOneRemovesALayer(eTriviaQuestionPaintClearType zClear, int zVisible, int zWipes, int zClears, float zInteresting)
    {
        StartQuestion(false, Paint(3));
        At(4f);
        Send(new TriviaQuestionActivityRemovePaintLayerRequest(0, zClear));

        Assert.Equal(zVisible, PaintOn(0).NumVisibleLayers);
        Assert.Equal(3, PaintOn(1).NumVisibleLayers);
        Assert.Equal(zWipes, Results.PaintWipes[0].WipeCount);
        Assert.Equal(zClears, Results.PaintWipes[0].ClearLayers);
        Assert.Equal(zInteresting, Results.LastTimeSomethingInterestingHappened);
        Assert.Equal(zWipes == 0 ? 0f : 4f, Results.PaintWipes[0].LastTimeInteracted);
    }

    [Fact]
    public void ClearWipesHideTheTopmostVisibleLayerFirst()
    {
        StartQuestion(false, Paint(3));
        Send(new TriviaQuestionActivityRemovePaintLayerRequest(0, eTriviaQuestionPaintClearType.CLEAR));
        Assert.Equal(new[] { true, true, false }, Enumerable.Range(0, 3).Select(PaintOn(0).IsVisible));
        // Three more clear wipes meet only two remaining layers. The last one finds nothing to
        // remove but is still counted, so ClearLayers reaches 4 on an answer that had 3.
        for (int i = 0; i < 3; i++) Send(new TriviaQuestionActivityRemovePaintLayerRequest(0, eTriviaQuestionPaintClearType.CLEAR));
        Assert.True(PaintOn(0).IsAllPaintCleared);
        Assert.Equal(4, Results.PaintWipes[0].ClearLayers);
        // The other three answers still have their paint, so the question as a whole is not
        // cleared.
        Assert.False(Results.PaintCleared);
    }

    /// <summary>
    /// Only a finale can end in TIME_OUT, and it does so when the right answer was not tapped.
    /// Outside the finale the conclusion is COMPLETED even after a wrong answer or with no answer.
    /// </summary>
    public static TheoryData<bool, int[], int, PartyActivityResultsState.ePartyActivityResultStateConclusionType> Endings => new()
    {
        // finale, taps (the correct answer is 1), wrong answers, conclusion
        { true, new[] { 0, 2, 1 }, 2, COMPLETED },
        { true, new[] { 0, 2 }, 2, TIME_OUT },
        { false, new[] { 3 }, 1, COMPLETED },
        { false, Array.Empty<int>(), 0, COMPLETED },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheFinaleIsCompletedOnlyByTheRightAnswer(bool zFinale, int[] zTaps, int zWrong, PartyActivityResultsState.ePartyActivityResultStateConclusionType zConclusion)
    {
        StartQuestion(zFinale);
        float t = 1f;
        foreach (int tap in zTaps)
        {
            At(t);
            // A wrong tap in the finale only uses up that answer and leaves the question open, so
            // it goes out as a consumed answer. A right tap, or any tap outside the finale, is
            // sent as the chosen answer.
            if (zFinale && tap != CORRECT) Send(new PartyGameRecordTriviaQuestionAnswerConsumedRequest(tap, t));
            else Send(new PartyGameSetTriviaQuestionAnswerRequest(tap, t));
            t += 2f;
        }
        // Taps fall at 1, 3 and 5 at the latest, well before 12. Finish reads the clock, so it
        // must be set first.
        At(12f);
        ((IWritablePartyActivityResultsState)Results).Finish();

        Assert.Equal(zWrong, Results.NumWrongAnswers);
        Assert.Equal(zConclusion, Results.ConclusionType);
        Assert.Equal(zTaps, Results.Answers.Select(zA => zA.AnswerIndex));
        Assert.Equal((12f, 20f, 12f), (Results.TimeElapsed, Results.TimeLimit, Results.EndTime));
        // Finishing counts as an interesting event itself: the time is 12 even in the row without
        // taps.
        Assert.Equal(12f, Results.LastTimeSomethingInterestingHappened);
    }

    /// <summary>
    /// The activity lists an answer as consumed once and keeps its first time, 1, while the results
    /// count both taps as wrong. The two totals, 1 and 2, are therefore meant to differ.
    /// </summary>
    [Fact]
    public void TwoWrongFinaleTapsOnOneAnswerUseItOnceAndBlockFromTheSecond()
    {
        StartQuestion(true);
        At(1f);
        Send(new PartyGameRecordTriviaQuestionAnswerConsumedRequest(3, 1f));
        At(1.5f);
        Send(new PartyGameRecordTriviaQuestionAnswerConsumedRequest(3, 1.5f));

        TriviaConsumedAnswer consumed = Assert.Single(Activity.ConsumedAnswers);
        Assert.Equal((3, 1f), (consumed.AnswerIndex, consumed.TimeChosen));
        Assert.Equal(1, Activity.HarvestNumAllWrongAnswers());
        Assert.Equal(2, Results.NumWrongAnswers);
        // The delay runs one second from the latest wrong tap, 1.5 + 1 = 2.5, even though that tap
        // consumed no new answer.
        Assert.Equal(2.5f, Activity.ConsumedDelayTimeClears);
        Assert.True(Activity.HaveAnsweringDelay);
        At(2.49f);
        Assert.True(Activity.HaveAnsweringDelay);
        // The end of the delay is exclusive: at exactly 2.5 answering is open again.
        At(2.5f);
        Assert.False(Activity.HaveAnsweringDelay);
    }

    [Fact]
    public void AChosenAnswerIsKeptWithItsTime()
    {
        // Outside the finale the right answer is stored in the activity and also recorded as a tap
        // in the results. It starts no answering delay.
        StartQuestion(false);
        At(6.25f);
        Send(new PartyGameSetTriviaQuestionAnswerRequest(CORRECT, 6.25f));
        Assert.True(Activity.HasAnswerBeenChosen);
        Assert.Equal((CORRECT, 6.25f), (Activity.ChosenAnswerIndex, Activity.AnswerTime));
        var tap = Assert.Single(Results.Answers);
        Assert.Equal((6.25f, true), (tap.Time, tap.Correct));
        Assert.False(Activity.HaveAnsweringDelay);
    }

    [Fact]
    public void ATouchedBombExplodesForItsDurationFromNow()
    {
        StartQuestion(false, new TriviaQuestionAbility(kBomb, 1, new[] { "p" }));
        At(4.5f);
        // The request carries a duration, not an end time. The handler adds it to the current
        // clock, 4.5 + 2 = 6.5, and at 6.5 the explosion is already over.
        Send(new TriviaQuestionActivitySetBombExplosionTimeRequest(2.0f, 3));

        var bombs = Activity.ActiveAbilities!.GlobalAbilities.GetAbilityStateOfType<TriviaBombActiveAbilitiesState>(kBomb)!;
        Assert.Equal(6.5f, bombs.Bombs[3].TimeExplosionClears);
        Assert.True(bombs.IsBombExploding(3, 6.4f));
        Assert.False(bombs.IsBombExploding(3, 6.5f));
        // One bomb ability gives six bombs, so five remain untouched after this one.
        Assert.Equal(5, bombs.GetNumActiveBombs());
        Assert.Equal(1, Results.BombsTouched);
        Assert.Equal(4.5f, Results.LastTimeSomethingInterestingHappened);
    }

    [Fact]
    public void OutsideAnActivityTriviaRequestsAreDropped()
    {
        StartQuestion(false, Freeze(1));
        // Held before the stage changes, so the checks below read the object that was in play and
        // not what a new lookup would give.
        TriviaQuestionPartyActivityState activity = Activity;
        PartyStateObtainer.ObtainWritableGamePlayingState(true)!.CurrentPlayingStage = ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES;

        // With the stage moved on, none of these may reach the old question, and they must be
        // dropped without an exception.
        Send(new TriviaQuestionActivitySetQuestionRequest("other", false, "q-18"));
        Send(new TriviaQuestionActivityRemoveFreezeBarrierRequest(1, 0));
        Send(new PartyGameSetTriviaQuestionAnswerRequest(0, 2f));

        Assert.Equal("q-17", activity.QuestionID);
        Assert.Equal(5, activity.ActiveAbilities!.PerAnswerAbilities[0].GetAbilityStateOfType<TriviaFreezeActiveAbilityState>(kFreeze)!.FreezeBarriersLeft);
        Assert.False(activity.HasAnswerBeenChosen);
    }
}
