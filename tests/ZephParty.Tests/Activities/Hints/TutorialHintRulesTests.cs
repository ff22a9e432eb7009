/*
 * Pins down the moments at which the tutorial hint monitor opens and withholds its overlay.
 * Requests sent through a bare hub put a question into the party state, the tests set the activity
 * clock by hand, and Hint asks the monitor what it would show at that time. The monitor is kept
 * for the whole test and remembers earlier moments, so the order of the checks matters. Whatever
 * is sent or recorded after a Hint call happens at the time that call left on the clock.
 */
using ZephParty.Activities;
using ZephParty.Activities.Hints;
using ZephParty.Activities.Link;
using ZephParty.Activities.Sort;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Tests.Activities.Link;
using ZephParty.Tests.Activities.Sort;
using ZephParty.Tests.Party.State;
using static ZephParty.Party.Messages.PowerPlay.PowerType;
using static ZephParty.Party.Messages.QuestionManager;
using H = ZephParty.Shell.TutorialHints.TutorialHintsOverlayState.eTutorialHintType;
using ZephParty.Party.Requests;
using ZephParty.Shell.TutorialHints;

namespace ZephParty.Tests.Activities.Hints;

/// <summary>When the hint monitor wants its overlay open and with which hint, for questions played through the hub
/// with the activity clock set by hand and the default delays.</summary>
public sealed class TutorialHintRulesTests : IDisposable
{
    private readonly PartyStateFixture state = new();
    private readonly EventProcessorSystem hub = new();
    private readonly TutorialHintsOverlayVisibilityMonitor monitor = new();

    public TutorialHintRulesTests()
    {
        // The hub has to be wired before the first request is processed.
        hub.Wire(new RequestProcessorSystem(), new InputHandlerSystem());
        state.EnterPlaying().CurrentPlayingStage = ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES;
    }

    public void Dispose() => state.Dispose();

    private void Send(params Request[] zRequests)
    {
        foreach (var r in zRequests) hub.ProcessRequest(r);
    }

    /// <summary>
    /// Writes the clock outright, so a test may also set it back. It needs a running activity to
    /// write to.
    /// </summary>
    private static void At(float zElapsed) => ((IWritablePartyActivityState)PartyStateObtainer.ObtainActivityState<PartyActivityState>(true)!).ElapsedTime = zElapsed;

    /// <summary>The hint the monitor would open now, or none.</summary>
    private H? Hint(float zAt)
    {
        At(zAt);
        GuiOverlayInitialConfiguration? config = null;
        return monitor.CheckIfOverlayShouldBeOpen(ref config) ? ((TutorialHintOverlayInitialConfiguration)config!).hintType : null;
    }

    /// <summary>
    /// The results state is built last, once answers and abilities are known; taps and wipes are
    /// then recorded on it through Trivia.
    /// </summary>
    private void StartTrivia(params TriviaQuestionAbility[] zAbilities)
        => Send(new PartyGameStartActivityRequest(ePartyActivityType.TRIVIA_QUESTION),
            new TriviaQuestionActivitySetAnswersRequest(new[] { "a", "b", "c", "d" }, 1),
            new TriviaQuestionActivitySetActiveAbilitiesRequest(zAbilities),
            new PartyGameQuestionActivitySetTimeLimitRequest(30f),
            new PartyGameBuildActivityResultsStateRequest());

    /// <summary>
    /// Tests record taps and wipes straight on the results state, without a touch or a request.
    /// </summary>
    private static IWritableTriviaQuestionPartyActivityResultsState Trivia
        => PartyStateObtainer.ObtainWritableActivityResultsState<IWritableTriviaQuestionPartyActivityResultsState>(true)!;

    private static TriviaQuestionAbility Freeze(int zCount) => new(kFreeze, zCount, new[] { "p" });

    private static TriviaQuestionAbility Paint(int zCount) => new(kPaint, zCount, new[] { "p" });

    [Fact]
    public void TheLinkingHintOpensAfterFiveSecondsClosesDuringADragAndWaitsFiveSecondsAfterTheLastLink()
    {
        Send(new PartyGameStartActivityRequest(ePartyActivityType.LINK_QUESTION),
            new PartyGameLinkQuestionSetQuestionRequest("Link", LinkActivityTests.Pairs(3), "q"),
            new PartyGameBuildActivityResultsStateRequest());
        // The wait is met at exactly 5 seconds: 4.99 gives no hint, 5 does.
        Assert.Null(Hint(4.99f));
        Assert.Equal(H.LINKING, Hint(5f));

        // The drag begins at 5, where the last check left the clock, and withholds the hint
        // although its wait is over.
        Send(new LinkingScreenSetProposedFirstAnswerIdRequest(0));
        Assert.Null(Hint(6f));
        At(7f);
        Send(new PartyGameMakeLinkQuestionLinkRequest(0, 1));
        // The link was made at 7, so the next hint is due at 7 + 5 = 12.
        Assert.Null(Hint(11.99f));
        // A drag let go on no answer is no link.
        Send(new LinkingScreenSetProposedFirstAnswerIdRequest(2), new PartyGameLinkQuestionCancelLinkRequest());
        Assert.Equal(H.LINKING, Hint(12f));
    }

    [Fact]
    public void TheSortingHintWaitsFiveSecondsFromTheLastAnswerInABucketAndNeverShowsDuringADrag()
    {
        Send(new PartyGameStartActivityRequest(ePartyActivityType.SORT_QUESTION),
            new PartyGameSortQuestionActivitySetQuestionRequest("L", "l", "R", "r", SortActivityTests.Answers(SortingDirection.kLeft, SortingDirection.kRight), "q"),
            new PartyGameBuildActivityResultsStateRequest());
        Assert.Null(Hint(4.9f));
        Assert.Equal(H.SORTING, Hint(5f));

        // An open drag withholds the hint even at 20 seconds. The clock is then set back to 6 for
        // the drop.
        Send(new PartyGameSortQuestionActivityStartDragRequest(0));
        Assert.Null(Hint(20f));
        At(6f);
        Send(new PartyGameSortQuestionActivitySetAnswersChosenBucketRequest(0, eSortQuestionBucket.LEFT, true));
        At(8f);
        // A drag begun and cancelled at 8 does not restart the wait. It still counts from the drop
        // at 6, giving 6 + 5 = 11 and not 13.
        Send(new PartyGameSortQuestionActivityStartDragRequest(1), new PartyGameSortQuestionActivityCancelDragRequest());
        Assert.Null(Hint(10.9f));
        Assert.Equal(H.SORTING, Hint(11f));
    }

    [Fact]
    public void UntouchedIceShowsItsHintAtFiveSecondsAndATapWaitsThreeFromTheLatestTap()
    {
        StartTrivia(Freeze(1));
        Assert.Null(Hint(4.9f));
        Assert.Equal(H.ICE, Hint(5f));

        // After a tap the wait is 3 seconds instead of 5: a tap at 6 brings the hint back at 9.
        At(6f);
        Trivia.IceTapped(2);
        Assert.Null(Hint(8.9f));
        Assert.Equal(H.ICE, Hint(9f));
    }

    [Fact]
    public void NoTriviaHintOpensWithinThreeSecondsOfAnAnswerTap()
    {
        StartTrivia(Freeze(1));
        At(4f);
        Trivia.AnswerTapped(0, false);

        // At 7 the 5 second wait for untouched ice is long over, so only the answer tap at 4 holds
        // the hint back. The limit itself still blocks: 4 + 3 = 7 gives none, 7.01 does.
        Assert.Null(Hint(7f));
        Assert.Equal(H.ICE, Hint(7.01f));
    }

    [Fact]
    public void PaintShowsItsHintAtFiveSecondsThenThreeAfterTheLatestWipeAndNotWithinThreeOfAClearedLayer()
    {
        StartTrivia(Paint(2));
        Assert.Equal(H.PAINT, Hint(5f));

        // A wipe that leaves the layer in place allows the hint again at exactly 6 + 3 = 9.
        At(6f);
        Trivia.PaintWipeRecorded(1, false);
        Assert.Null(Hint(8.9f));
        Assert.Equal(H.PAINT, Hint(9f));

        // A wipe that clears the layer still blocks at exactly 10 + 3 = 13, unlike the plain wipe
        // above. The other answers keep their paint, so the hint is still wanted after that.
        At(10f);
        Trivia.PaintWipeRecorded(1, true);
        Assert.Null(Hint(13f));
        Assert.Equal(H.PAINT, Hint(13.01f));
    }

    [Fact]
    public void AHintHeldOpenCostsNoBytesAFrameAndOpensWithItsOwnCopyOfThePreset()
    {
        StartTrivia(Paint(2));
        At(5f);
        // The first check fills config before anything is measured, and the 60 measured calls
        // reuse it.
        GuiOverlayInitialConfiguration? config = null;
        Assert.True(monitor.CheckIfOverlayShouldBeOpen(ref config));
        // The rule holds on every frame of the question while the hint shows.
        Assert.Equal(0, AllocationProbe.BytesOnThisThread(() =>
        {
            for (int i = 0; i < 60; i++) monitor.CheckIfOverlayShouldBeOpen(ref config);
        }));

        // Run opens the overlay through the hub, where the checks above only asked. The opened
        // configuration must be another object than the shared PaintHint preset, so that a change
        // to it cannot reach later hints.
        monitor.Run(0f, 5f, hub);
        var opened = Assert.IsType<TutorialHintsOverlayState>(GuiController.TryCurrentAppGuiState()!.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL_HINTS));
        Assert.Equal(H.PAINT, opened.HintType);
        Assert.NotSame(TutorialHintOverlayInitialConfiguration.PaintHint, opened.InitialConfiguration);
        Assert.Equal(0, AllocationProbe.BytesOnThisThread(() =>
        {
            for (int i = 0; i < 60; i++) monitor.Run(0f, 5f, hub);
        }));
    }

    [Fact]
    public void WithPaintAndIceTheIceHintComesFiveSecondsAfterTheLastWipeWhereTheIceLiesBare()
    {
        // Ice and paint lie on the same question. Clearing the paint of answer 0 at 2 seconds
        // bares its ice while the other three stay painted, so the hint is for ice and due at 2 +
        // 5 = 7.
        StartTrivia(Freeze(1), Paint(1));
        At(2f);
        Trivia.PaintWipeRecorded(0, true);
        var results = PartyStateObtainer.ObtainActivityResultsState<TriviaQuestionPartyActivityResultsState>(true)!;
        Assert.Equal(TutorialHintsOverlayVisibilityMonitor.ePaintIceSituation.PAINT_AND_ICE, TutorialHintsOverlayVisibilityMonitor.GetSituation(results));

        Assert.Null(Hint(6.9f));
        Assert.Equal(H.ICE, Hint(7f));

        // Clearing the remaining three answers leaves no paint, and the situation turns from both
        // kinds to ice alone.
        for (int i = 1; i < 4; i++) Trivia.PaintWipeRecorded(i, true);
        Assert.Equal(TutorialHintsOverlayVisibilityMonitor.ePaintIceSituation.ICE, TutorialHintsOverlayVisibilityMonitor.GetSituation(results));
    }

    [Fact]
    public void WithoutIceOrPaintOrWithAllIceClearedNoTriviaHintEverOpens()
    {
        StartTrivia();
        Assert.Null(Hint(60f));
        // Ends the first question before the second one starts.
        Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));

        StartTrivia(Freeze(1));
        // Taps each of the four answers once per ice layer, so that no ice is left.
        for (int i = 0; i < 4; i++)
            for (int t = 0; t < IceLayers; t++) Trivia.IceTapped(i);
        Assert.Null(Hint(60f));
        // The taps came before Hint set the clock to 60, yet the last tap time equals the time of
        // that check.
        Assert.Equal(60f, monitor.LastTimeIceTapped);
    }

    private static int IceLayers => ZephParty.Activities.PowerPlays.PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY;

    [Fact]
    public void OutsideAnActivityTheOverlayIsClosed()
    {
        // Asks the monitor directly, because Hint would first set the clock of an activity that
        // does not exist here.
        GuiOverlayInitialConfiguration? config = null;
        Assert.False(monitor.CheckIfOverlayShouldBeOpen(ref config));
    }
}
