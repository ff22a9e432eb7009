/*
 * Plays sorting questions in the full master scene, with a server message event as input and one
 * simulated finger on the cards. Begin or BeginWith brings up the question and lets it settle,
 * Fling turns track positions into screen touches for the current card, and Frames moves the scene
 * on between them. The checks then compare the views, the activity state and the recorded
 * messages. Views and state are looked up anew on each read, so a test that follows a card or an
 * activity past its end keeps its own reference.
 */
using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Sort;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Tests.Core.App;
using static ZephParty.Party.Messages.QuestionManager;
using TMode = ZephParty.Activities.Sort.SortingScreenAnswerTimelineView.eTimelineMode;

namespace ZephParty.Tests.Activities.Sort;

/// <summary>The app's master scene on the headless host: a sorting question from the console, its cards flung into
/// the buckets with one finger.</summary>
public sealed class SortingScreenSceneTests : ActivitySceneTest
{
    /// <summary>
    /// About 0.67 s at 60 frames a second. The tests count on a card's intro, deselect or placement
    /// animation being over by then.
    /// </summary>
    private const int SETTLE_FRAMES = 40;

    private GuiScreenState Screen => Scene.Screen;

    private SortingScreenView View => Run.App.World.FindFirst<SortingScreenView>()!;

    private SortingScreenAnswerContainerView Container => View.answerContainerView!;

    /// <summary>
    /// Read it while the question is running; a test that checks the state after the end stores it
    /// first.
    /// </summary>
    private static SortQuestionPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(true)!;

    private string Counter => View.counterView!.remainingLabel!.SceneObject.GetComponent<Label>()!.Text;

    private void Begin(float zTimeLimit = 60f)
    {
        var answers = SortActivityTests.Answers(SortingDirection.kLeft, SortingDirection.kRight);
        // The question enters as the event of a received server message, so the scene itself has
        // to start the activity and change the screen.
        Run.App.Hub.HandleReceivedEvent(new BeginSortingAnsweringPhaseMessageReceivedEventArgs("Fruit", "left-id", "Vegetable", "right-id", "q-sort", answers, zTimeLimit));
        Frames(SETTLE_FRAMES);
    }

    /// <summary>The screen point of a track position of the current card.</summary>
    private Vector2 ScreenAt(float zTrack)
    {
        var card = Container.activeAnswerDisplay!;
        // Track positions are measured in the space of the card's parent. The card's own transform
        // moves with the drag and would add the distance already covered.
        return HostTouches.ScreenPoint(card.Transform.Parent!.TransformPoint(new Vector3(zTrack, 0f, 0f)));
    }

    private void Finger(TouchPhase zPhase, Vector2 zAt) => Run.App.Host.Input.SetTouches(new Touch(1, zPhase, zAt, default));

    /// <summary>Grabs the card at rest and moves it a step a frame, letting go on the last step.</summary>
    private void Fling(float zStep, int zSteps, int zHoldFrames = 0)
    {
        // With Fling(-12f, 3) the finger goes down at 0, moves to -12 and -24 and lifts at -36.
        // Twelve units in a frame of 1/60 s are 0.72 units per ms, above the 0.5 from which a
        // released card slides.
        Finger(TouchPhase.Began, ScreenAt(0f));
        Frames(1);
        for (int i = 0; i < zHoldFrames; i++)
        {
            Finger(TouchPhase.Stationary, ScreenAt(0f));
            Frames(1);
        }
        for (int i = 1; i < zSteps; i++)
        {
            Finger(TouchPhase.Moved, ScreenAt(zStep * i));
            Frames(1);
        }
        // The point is worked out while this card is still the active one; after a placement the
        // same call would refer to the next card.
        Finger(TouchPhase.Ended, ScreenAt(zStep * zSteps));
        Frames(1);
        // Clears the lifted finger, so the following frames run without a touch.
        Run.App.Host.Input.SetTouches();
    }

    [Fact]
    public void AFlungCardLandsInItsBucketWithItsAnimationAndTheNextCardComesIn()
    {
        Begin();
        Assert.Equal(eGuiScreenType.SORTING, Screen.ScreenType);
        // Kept because the container's active card is replaced as soon as this one is placed.
        var first = Container.activeAnswerDisplay!;
        Assert.Equal(("answer 0", "Answers left: 2"), (first.answerLabel!.Text, Counter));
        Assert.Equal(new[] { "Fruit", "Vegetable" }, View.bucketContainerView!.buckets.Select(zB => zB.bucketName!.Text));

        Fling(-12f, 3);
        // Long enough for the slide from -36 to the bucket, yet short enough to catch the next
        // card in its intro.
        Frames(6);

        Assert.Equal(SortingScreenAnswerInputView.eMode.CONFIRMED_IN_BUCKET, first.currentMode);
        Assert.Equal(TMode.CORRECT, first.timelines!.CurrentMode);
        Assert.Equal(eSortQuestionBucket.LEFT, Activity.Answers[0].PlayerChosenBucket);
        Assert.NotSame(first, Container.activeAnswerDisplay);
        Assert.Equal(TMode.INTRO, Container.activeAnswerDisplay!.timelines!.CurrentMode);
        Assert.NotNull(View.bucketContainerView!.buckets[0].currentTimeline);
        Assert.Equal("Answers left: 1", Counter);

        Frames(SETTLE_FRAMES);
        // The placed card stays in the scene until its animation is done, and only then is it
        // destroyed and dropped from the list of previous cards.
        Assert.True(first.IsDestroyed);
        Assert.Empty(Container.previousAnswerDisplays);
    }

    [Fact]
    public void ASlowDragSpringsBackAndItsRestWaitsForTheDeselectAnimation()
    {
        Begin();
        var card = Container.activeAnswerDisplay!;

        // So short a way back that the card rests before its deselect animation ends.
        Fling(0.01f, 2);

        Assert.Equal(SortingScreenAnswerInputView.eMode.RETURNING_TO_RESTING_POINT, card.currentMode);
        Assert.Equal(TMode.DESELECTED, card.timelines!.CurrentMode);
        // The way back is just 0.02 units, so two frames bring the card to rest. The idle
        // animation must then queue behind the deselect animation and not cut it short.
        Frames(2);
        Assert.Equal(SortingScreenAnswerInputView.eMode.AT_RESTING_POINT, card.currentMode);
        Assert.Equal((TMode.DESELECTED, TMode.IDLE), (card.timelines.CurrentMode, card.timelines.QueuedMode));
        Frames(SETTLE_FRAMES);
        Assert.Equal(TMode.IDLE, card.timelines.CurrentMode);
        Assert.Single(PartyStateObtainer.ObtainActivityResultsState<SortQuestionPartyActivityResultsState>(true)!.Drags);
    }

    [Fact]
    public void OnceTheTimeIsUpNoNewCardComes()
    {
        Begin(1f);
        // Stored now because the activity will have ended by the time its index is checked.
        var activity = Activity;
        // Held past the time limit and let go inside the right bucket: the drag's grace keeps the question open
        // until then.
        Fling(20f, 4, 30);
        Frames(6);
        Assert.Equal(1, activity.CurrentAnswerIndex);
        Frames(10);
        // Cards are named by their index, so an Answer1 here would mean that a second card was
        // created after the time ran out. Destroyed children and objects that are not cards are
        // left out.
        var cards = Container.answerTransitioningContainer!.Children.Where(zC => !zC.IsDestroyed && zC.GetComponent<SortingScreenAnswerView>() != null).ToList();
        Assert.Equal(new[] { "Answer0" }, cards.Select(zC => zC.Name));
        // The change of screen is still under way, so the target is read from the transition.
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, ((TransitioningGuiScreenState)Screen).ConstructionInfo!.screenType);
    }

    [Fact]
    public void AfterTheLastPlacementTheCounterReadsZeroAndThePlacedCardAndBucketKeepAnimating()
    {
        Begin();
        Fling(-12f, 3);
        // The second card has to be in place first, since Fling aims at whichever card is active.
        Frames(SETTLE_FRAMES);

        Fling(12f, 3);
        Frames(6);

        Assert.Single(Run.Link.Recorder.Messages.OfType<ClientSortingAnswer>());
        // The activity is over while the sorting screen is still shown, so from here on the views
        // must keep going without a running question.
        Assert.False(PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION));
        Assert.Equal(eGuiScreenType.SORTING, Screen.ScreenType);
        Assert.Equal("Answers left: 0", Counter);
        var last = Container.previousAnswerDisplays.Single();
        var bucket = View.bucketContainerView!.buckets[1];
        Assert.NotNull(bucket.currentTimeline);
        // Two readings three frames apart show that the animation really advances and has not
        // frozen with the end of the activity.
        float before = last.timelines!.TimelineOf(last.timelines.CurrentMode)!.Timeline.TransitionProportion;
        Frames(3);
        Assert.True(last.timelines.TimelineOf(last.timelines.CurrentMode)!.Timeline.TransitionProportion > before);
    }

    [Fact]
    public void TheSortingHintOpensAfterFiveQuietSecondsAndClosesWhenACardIsTaken()
    {
        Begin();
        var overlays = StateManager.Instance!.AppState.GuiState.OverlayStateContainer;
        Assert.False(overlays.IsOverlayOpen(eGuiOverlayType.TUTORIAL_HINTS));
        // Begin has already used 40 frames, so 300 - 40 + 5 = 265 more reach 305, just past five
        // seconds.
        Frames(5 * 60 - SETTLE_FRAMES + 5);
        Assert.True(overlays.IsOverlayOpen(eGuiOverlayType.TUTORIAL_HINTS));
        Frames(SETTLE_FRAMES);

        Finger(TouchPhase.Began, ScreenAt(0f));
        Frames(1);
        // The finger stays down without moving while the hint closes, and the drag has to survive
        // this.
        for (int i = 0; i < SETTLE_FRAMES; i++)
        {
            Finger(TouchPhase.Stationary, ScreenAt(0f));
            Frames(1);
        }

        Assert.Equal(SortingScreenAnswerInputView.eMode.BEING_DRAGGED, Container.activeAnswerDisplay!.currentMode);
        Assert.False(overlays.IsOverlayOpen(eGuiOverlayType.TUTORIAL_HINTS));
    }

    /// <summary>
    /// Searches the whole world and not just the container, so a card left over from an earlier
    /// question is found as well. The name filter keeps objects named like Answer0.
    /// </summary>
    private List<SortingScreenAnswerView> CardsInTheWorld
        => Run.App.World.FindAll<SortingScreenAnswerView>(true).Where(zC => zC.IsAlive && zC.SceneObject.Name.StartsWith("Answer")).ToList();

    /// <summary>
    /// Answers alternate by index, even to the left and odd to the right, so a fling left and then
    /// one right are both correct. Ids carry the question, such as q1-0.
    /// </summary>
    private void BeginWith(string zQuestion, params string[] zTexts)
    {
        var answers = zTexts.Select((zT, zI) => new ServerBeginSortingAnsweringPhase.SortingAnswer
            { DisplayText = zT, AnswerID = zQuestion + "-" + zI, AnswerDirection = zI % 2 == 0 ? SortingDirection.kLeft : SortingDirection.kRight }).ToList();
        Run.App.Hub.HandleReceivedEvent(new BeginSortingAnsweringPhaseMessageReceivedEventArgs("Fruit", "left-id", "Vegetable", "right-id", zQuestion, answers, 60f));
        Frames(SETTLE_FRAMES);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNextQuestionShowsOnlyItsOwnCardsAndItsFlingsArePlacedAndSent(bool zAskedAfterOnePlacement)
    {
        BeginWith("q1", "apple", "carrot");
        Fling(-12f, 3);
        Frames(SETTLE_FRAMES);
        // In one case the server asks for the answers with a card still unplaced, in the other the
        // player finishes. Both must leave the scene clean for the next question.
        if (zAskedAfterOnePlacement) Scene.Receive<ServerRequestSortingAnswer>("{}");
        else
        {
            Fling(12f, 3);
            Frames(6);
        }
        Frames(SETTLE_FRAMES * 2);
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, Screen.ScreenType);
        Assert.Empty(CardsInTheWorld);

        BeginWith("q2", "pear", "leek");

        // Single and Same together show that the one card in the world is the one the container
        // works with, and not a leftover from q1.
        var card = Assert.Single(CardsInTheWorld);
        Assert.Same(Container.activeAnswerDisplay, card);
        Assert.Equal("pear", card.answerLabel!.Text);
        Fling(-12f, 3);
        Frames(SETTLE_FRAMES);
        Assert.Equal("leek", Assert.Single(CardsInTheWorld).answerLabel!.Text);
        Fling(12f, 3);
        Frames(6);

        // The first question has sent its own message, so the last one is taken; its ids show that
        // no placement from q1 was carried over.
        var sent = Run.Link.Recorder.Messages.OfType<ClientSortingAnswer>().Last();
        Assert.Equal(new[] { "q2-0", "q2-1" }, sent.SortingAnswers!.Select(zA => zA.AnswerID));
        Assert.Equal(2, sent.ClientSortingCorrectAnswerCount);
        Frames(SETTLE_FRAMES * 2);
        Assert.Empty(CardsInTheWorld);
    }
}
