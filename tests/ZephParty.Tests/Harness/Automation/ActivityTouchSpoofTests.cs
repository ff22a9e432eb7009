/*
 * Checks the automation components that fake touches by reading the party state and looking up
 * widgets. The constructor joins a game, moves it between activities and creates the holder object
 * under which the tests build their widgets and spoofs. A test then starts an activity by request,
 * fills in its state through further requests or directly through the writable interfaces, and
 * calls StartTouch. The spoof picks its target at that point; Phase and the target tell what it
 * did, and Loop tells whether it wants to go on. Before another touch on the same spoof the tests
 * call Reset.
 */
using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Category;
using ZephParty.Activities.Link;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Activities.Trivia;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Harness.Automation;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Tests.Party.Flow;
using static ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.Harness.Automation;

/// <summary>The spoofs that read the party state, in the app's master scene with activities started by requests.</summary>
public sealed class ActivityTouchSpoofTests : IDisposable
{
    private readonly PartyFlowRun run = new();
    /// <summary>
    /// Parent of the test objects. Its name, spoofs, is the first part of the hierarchy paths by
    /// which options and spoofs find their widgets, so the two have to change together.
    /// </summary>
    private readonly SceneObject holder;

    public ActivityTouchSpoofTests()
    {
        run.JoinGame();
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        holder = new SceneObject("spoofs", run.App.World);
        // Several spoofs pick at random. A fixed seed makes a run repeatable, and the tests still
        // check ranges or sets instead of one particular pick.
        EngineRandom.Seed(5);
    }

    public void Dispose() => run.Dispose();

    private T Spoof<T>() where T : Component, new()
    {
        var o = new SceneObject(typeof(T).Name, run.App.World);
        o.SetParent(holder, false);
        return o.AddComponent<T>();
    }

    private Widget NewWidget(string zName)
    {
        var o = new SceneObject(zName, run.App.World);
        o.SetParent(holder, false);
        var w = o.AddComponent<Widget>();
        w.SetDimensions(100, 100);
        return w;
    }

    /// <summary>
    /// The option finds its widget by path and not by reference, so the widget has to sit under the
    /// holder with the same name. Names should differ within a test, or two widgets would share one
    /// path.
    /// </summary>
    private WidgetTouchOption Option(string zName)
    {
        NewWidget(zName);
        var option = Spoof<WidgetTouchOption>();
        option.targetHierarchyName = "spoofs/" + zName;
        return option;
    }

    private void Start(ePartyActivityType zType) => run.Send(new PartyGameStartActivityRequest(zType));

    /// <summary>
    /// Starts the activity first, since the slot request and the state lookup both need it to be
    /// there. Slot 0 gets the valid targets 0 to zValidTargets - 1 and wants zTargetCount of them.
    /// With zChosen the slot choice is written straight into the state, as if the player had
    /// already tapped it.
    /// </summary>
    private DeployAbilityPartyActivityState DeployWithSlot(int zValidTargets, int zTargetCount, bool zChosen)
    {
        Start(ePartyActivityType.DEPLOY_ABILITY);
        run.Send(new PartyGameSetAbilityDeploySlotContentsRequest(0, kBomb, PowerPlay.PowerTarget.kOthers, Enumerable.Range(0, zValidTargets).ToList(), false, zTargetCount, 0));
        var state = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!;
        if (zChosen) ((IWritableDeployAbilityPartyActivityState)state).Choice.AbilitySlotIndex = 0;
        return state;
    }

    /// <summary>
    /// Seven valid targets are cut to five, while three are below the limit and pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(7, 5)]
    [InlineData(3, 3)]
    public void TheAbilityTargetSpoofPassesTheValidTargetsUpToFive(int zValid, int zPassed)
    {
        DeployWithSlot(zValid, 2, true);
        var spoof = Spoof<AbilitySelectTapSpoof>();
        spoof.tapOptions.Add(NewWidget("Target"));
        spoof.StartTouch();
        // The number comes from the slot's valid targets and not from tapOptions, which holds a
        // single widget here.
        Assert.Equal(zPassed, spoof.previousNumOptions);
        Assert.Equal(TouchPhase.Began, spoof.Phase);
        // It goes on while the slot wants more targets than are chosen.
        Assert.True(spoof.Loop);
        var choice = ((IWritableDeployAbilityPartyActivityState)PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!).Choice;
        // The slot was set up to want two targets, so these two complete it and end the loop.
        choice.TargetSlotIndices.AddRange(new[] { 0, 1 });
        Assert.False(spoof.Loop);
    }

    [Fact]
    public void ThePowerPlayTargetSpoofTapsTheTargetWidgetsTheTargetingViewShowsForTheChosenSlot()
    {
        Start(ePartyActivityType.DEPLOY_ABILITY);
        run.Send(new PartyGameSetAbilityDeploySlotContentsRequest(0, kFlashpoints, PowerPlay.PowerTarget.kOthers, new List<int> { 0, 1 }, false, 1, 0));
        var state = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!;
        ((IWritableDeployAbilityPartyActivityState)state).Choice.AbilitySlotIndex = 0;
        // Builds the smallest targeting view for this power: one object carries the view, its
        // flashpoints part and the button, and the button points to a separate widget. The spoof
        // reaches all of it through the path of this object.
        var viewObject = new SceneObject("Targeting", run.App.World);
        viewObject.SetParent(holder, false);
        var targeting = viewObject.AddComponent<PowerPlaySelectTargetingView>();
        targeting.flashpointsView = viewObject.AddComponent<PowerPlaySelectFlashpointsVisualView>();
        var button = viewObject.AddComponent<PowerPlaySelectFlashpointTargetButtonView>();
        button.widget = NewWidget("Flashpoints");
        targeting.flashpointsView.button = button;

        var spoof = Spoof<PowerPlaySelectSpecificTargetTapSpoof>();
        (spoof.TargetListHierarchyName, spoof.ChoosenTarget) = ("spoofs/Targeting", 3);
        spoof.StartTouch();
        // The test adds no options itself, so this one was read from the view.
        Assert.Equal("Flashpoints", Assert.Single(spoof.tapOptions).SceneObject.Name);
        // A target outside the options falls back to the first.
        Assert.Equal((0, "Flashpoints"), (spoof.ChoosenTarget, spoof.TargetWidget!.SceneObject.Name));
        // The two valid targets are counted although they share one button, so this number can
        // differ from the number of tap options.
        Assert.Equal((TouchPhase.Began, 2), (spoof.Phase, spoof.previousNumOptions));
    }

    [Fact]
    public void TheSlotSpoofWithNoTargetNeverTapsAndIsReplayedWhileNoSlotIsChosen()
    {
        DeployWithSlot(3, 1, false);
        var spoof = Spoof<PowerPlaySelectSlotSpecificTapSpoof>();
        // With -1 there is no slot to tap, though an option is available.
        spoof.choosenTarget = -1;
        spoof.tapOptions.Add(Option("Slot0"));
        var sequence = new TouchSpoofSequence();
        sequence.SetTouchSpoofSequence(new List<BaseTouchSpoof> { spoof });
        var phases = new HashSet<TouchPhase>();
        // Six seconds in steps of 0.1. Each phase is collected as it occurs, because a short Began
        // could be over before a check at the end.
        for (int i = 0; i < 60; i++)
        {
            sequence.Update(0.1f);
            phases.Add(spoof.Phase);
        }
        // As no slot has been chosen, the spoof keeps looping and the sequence starts it again
        // instead of ending.
        Assert.False(sequence.SequenceEnded());
        Assert.DoesNotContain(TouchPhase.Began, phases);
        Assert.Contains(TouchPhase.Canceled, phases);

        // Once a slot is chosen it stops.
        ((IWritableDeployAbilityPartyActivityState)PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!).Choice.AbilitySlotIndex = 0;
        // The end need not come in the very next update; up to three are allowed.
        for (int i = 0; i < 3; i++) sequence.Update(0.1f);
        Assert.True(sequence.SequenceEnded());
    }

    /// <summary>
    /// The answer index picks an entry of directionToGo, and that entry picks a drag. Answer 0 is
    /// LEFT and ends at 0.1, answer 1 is RIGHT and ends at 0.9. Answer 2 lies past the two entries,
    /// so start and end are both 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0f, 0f)]
    [InlineData(1, 0.3f, 0.9f)]
    [InlineData(0, 0.3f, 0.1f)]
    public void TheSortSpoofSendsEachAnswerToItsListedBucketAndPastTheListLoopsFromNowhereToNowhere(int zAnswer, float zStartX, float zEndX)
    {
        Start(ePartyActivityType.SORT_QUESTION);
        var sort = PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(true)!;
        ((IWritableSortQuestionPartyActivityState)sort).CurrentAnswerIndex = zAnswer;
        var spoof = Spoof<SortSpecificDragSpoof>();
        (spoof.leftBucketIndex, spoof.rightBucketIndex) = (0, 1);
        spoof.directionToGo.AddRange(new[] { eSortQuestionBucket.LEFT, eSortQuestionBucket.RIGHT });
        var left = Spoof<MultipleDragTouchOption>();
        (left.startPosition, left.endPosition) = (new Vector2(0.3f, 0.5f), new Vector2(0.1f, 0.5f));
        var right = Spoof<MultipleDragTouchOption>();
        (right.startPosition, right.endPosition) = (new Vector2(0.3f, 0.5f), new Vector2(0.9f, 0.5f));
        // The order matters: leftBucketIndex 0 and rightBucketIndex 1 are positions in this list
        // of possible drags.
        spoof.dragOptions.Add(new DragTouchOption { possibleDrags = { left, right } });
        Assert.True(spoof.Loop);

        spoof.StartTouch();
        Assert.Equal(TouchPhase.Began, spoof.Phase);
        Assert.Equal((zStartX, zEndX), (spoof.startPos.X, spoof.endPos.X));

        // Recording that the answer was sent is what ends the loop, also for the row whose index
        // lies past the list.
        run.Send(new PartyGameQuestionActivityRecordAnswerSentRequest());
        Assert.False(spoof.Loop);
    }

    /// <summary>
    /// Starts the activity before filling it, because the requests write into the state that the
    /// start creates. The question, its four answers and the active abilities go out together in
    /// that order.
    /// </summary>
    private TriviaQuestionPartyActivityState Trivia(params TriviaQuestionAbility[] zAbilities)
    {
        Start(ePartyActivityType.TRIVIA_QUESTION);
        run.Send(new TriviaQuestionActivitySetQuestionRequest("Q?", false, "q"),
            new TriviaQuestionActivitySetAnswersRequest(new[] { "A", "B", "C", "D" }, 0),
            new TriviaQuestionActivitySetActiveAbilitiesRequest(zAbilities));
        return PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(true)!;
    }

    private static TriviaQuestionAbility Ability(PowerPlay.PowerType zType, int zCount) => new(zType, zCount, new List<string>());

    /// <summary>
    /// Gives the spoof one tap and two drags to choose from and returns them, so a test can compare
    /// by identity which one was used. The position in widgetOptions is the answer index, so
    /// Answer2 belongs to answer 2.
    /// </summary>
    private TriviaAnswerSelectSpoof TriviaSpoof(TriviaAnswerSelectSpoof zSpoof, out DragWidgetTouchSpoof zFirst, out DragWidgetTouchSpoof zSecond, out TapWidgetTouchSpoof zTap)
    {
        zFirst = Spoof<DragWidgetTouchSpoof>();
        zSecond = Spoof<DragWidgetTouchSpoof>();
        zTap = Spoof<TapWidgetTouchSpoof>();
        zSpoof.spoofTypes.AddRange(new WidgetTouchSpoof[] { zTap, zFirst, zSecond });
        for (int i = 0; i < 4; i++) zSpoof.widgetOptions.Add(Option("Answer" + i));
        return zSpoof;
    }

    [Fact]
    public void TheTriviaSpoofTakesTurnsWithItsDragsOverPaintThenTapsOnceItIsGone()
    {
        var trivia = Trivia(Ability(kPaint, 1));
        var spoof = TriviaSpoof(Spoof<TriviaAnswerSelectSpoof>(), out var first, out var second, out var tap);

        var used = new List<WidgetTouchSpoof?>();
        for (int i = 0; i < 3; i++)
        {
            // Reset lets the next touch choose its spoof again. The third touch returns to the
            // first drag, so the turns wrap round after two.
            spoof.Reset();
            spoof.StartTouch();
            used.Add(spoof.CurrentSpoof);
        }
        Assert.Equal(new WidgetTouchSpoof[] { first, second, first }, used);
        int answer = spoof.AnswerIndex;
        Assert.InRange(answer, 0, 3);
        Assert.Equal("Answer" + answer, first.TargetWidget!.SceneObject.Name);

        // Clears the paint from the picked answer only. With its single layer gone, the next touch
        // on that answer is a tap, and the answer itself stays the same across Reset.
        run.Send(new TriviaQuestionActivityRemovePaintLayerRequest(answer, eTriviaQuestionPaintClearType.CLEAR));
        spoof.Reset();
        spoof.StartTouch();
        Assert.Same(tap, spoof.CurrentSpoof);
        Assert.Equal(answer, spoof.AnswerIndex);
        Assert.True(spoof.Loop);

        // Once the state holds the picked answer there is nothing left to tap, so the loop ends
        // and the index goes back to the invalid value.
        run.Send(new PartyGameSetTriviaQuestionAnswerRequest(answer, 1f));
        Assert.False(spoof.Loop);
        Assert.Equal(TriviaAnswerSelectSpoof.INVALID_ANSWER_INDEX, spoof.AnswerIndex);
        Assert.NotNull(trivia);
    }

    [Fact]
    public void TheFixedAnswerSpoofTapsItsAnswerUntilItIsChosen()
    {
        Trivia(Ability(kFreeze, 2));
        var spoof = (TriviaAnswerNonRandomTapSpoof)TriviaSpoof(Spoof<TriviaAnswerNonRandomTapSpoof>(), out _, out _, out var tap);
        spoof.AnswerId = 2;
        spoof.StartTouch();
        // Iced: one tap per touch.
        Assert.Same(tap, spoof.CurrentSpoof);
        Assert.Equal(2, spoof.AnswerIndex);
        Assert.True(spoof.Loop);

        // Choosing answer 1 is not enough, because the spoof waits for its own AnswerId of 2. Only
        // the second request, which changes the answer to 2, stops it.
        run.Send(new PartyGameSetTriviaQuestionAnswerRequest(1, 1f));
        Assert.True(spoof.Loop);
        run.Send(new PartyGameSetTriviaQuestionAnswerRequest(2, 1.5f));
        Assert.False(spoof.Loop);
        Assert.Equal(-1, spoof.AnswerIndex);
    }

    /// <summary>
    /// Starts a link question with six answers and puts them all on display at once. MatchIndex
    /// flips the lowest bit, which pairs 0 with 1, 2 with 3 and 4 with 5, and even answers point up
    /// while odd ones point down.
    /// </summary>
    private LinkQuestionPartyActivityState Link()
    {
        Start(ePartyActivityType.LINK_QUESTION);
        var answers = Enumerable.Range(0, 6).Select(zI => new ServerBeginLinkingAnsweringPhase.LinkingAnswer
        {
            DisplayText = "L" + zI, AnswerID = "a" + zI, MatchIndex = zI ^ 1,
            Direction = zI % 2 == 0 ? QuestionManager.ChallengeDirection.Up : QuestionManager.ChallengeDirection.Down,
        }).ToList();
        run.Send(new PartyGameLinkQuestionSetQuestionRequest("Link?", answers, "l"));
        var link = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!;
        // Writes the layout directly, with each answer in the slot of its own index. Slot numbers
        // and answer numbers can then be used interchangeably in the link tests.
        for (int i = 0; i < link.Answers.Count; i++)
        {
            var w = (IWritableLinkQuestionAnswerState)link.Answers[i];
            w.DisplayArea = eLinkQuestionAnswerDisplayArea.DISPLAYING;
            w.IndexInDisplayArea = i;
        }
        return link;
    }

    /// <summary>
    /// Makes a link spoof with one drag option per display slot, where position i in dragOptions
    /// stands for slot i. Each drag is placed on its option's object and uses the same widget path.
    /// </summary>
    private T LinkSpoof<T>() where T : LinkActivityDragSpoof, new()
    {
        var spoof = Spoof<T>();
        for (int i = 0; i < 6; i++)
        {
            var option = Option("Slot" + i);
            spoof.dragOptions.Add((MultipleWidgetDrag)option.SceneObject.AddComponent(new MultipleWidgetDrag { targetHierarchyName = option.targetHierarchyName }));
        }
        // Asks for looping, but the getter can still answer false, as it does once the link
        // question has been left.
        spoof.Loop = true;
        return spoof;
    }

    [Fact]
    public void TheLinkSpoofAlwaysJoinsATopSlotToABottomSlotAndWithOnlyTopSlotsLeftMakesNoNewChoice()
    {
        var link = Link();
        var spoof = LinkSpoof<LinkActivityDragSpoof>();
        // The pick is random, so one good pair could be luck; twenty in a row make a rule out of
        // it.
        for (int i = 0; i < 20; i++)
        {
            spoof.SetSuitableOptions();
            var pair = spoof.GetDisplayIndices(spoof.SuitableOptions);
            Assert.Equal(2, pair.Count);
            Assert.NotEqual(LinkActivityDragSpoof.IsInTop(pair[0]), LinkActivityDragSpoof.IsInTop(pair[1]));
        }
        // Only the top row (slots 0 to 2) is left to link.
        for (int i = 3; i < 6; i++)
            ((IWritableLinkQuestionAnswerState)link.Answers[i]).LastLinkResult = new LinkQuestionAnswerState.LinkResult(eLinkResultType.CORRECT, 0f);
        // Runs a touch first, so that HierarchyName holds whatever this state leaves in it. The
        // explicit selection after it must then change nothing.
        spoof.Reset();
        spoof.StartTouch();
        string before = spoof.HierarchyName;
        spoof.SetSuitableOptions();
        spoof.SelectOption();
        Assert.False(spoof.hasMadeASelection);
        Assert.Equal(before, spoof.HierarchyName);
        // Having no pair to join is not taken as the end of the question, so the spoof goes on
        // looping.
        Assert.True(spoof.Loop);
    }

    [Fact]
    public void TheSpecificLinkSpoofMovesOnOnlyAfterALinkOfBothAnswersOfItsPair()
    {
        var link = Link();
        var spoof = LinkSpoof<LinkActivitySpecificDragSpoof>();
        // Answers 4 and 1 do not match, as 4 belongs with 5. The spoof has to follow this list and
        // not the right solution.
        spoof.answerIndicesOrder.Add(new LinkActivitySpecificDragSpoof.LinkOrder { First = 4, Second = 1 });
        spoof.answerIndicesOrder.Add(new LinkActivitySpecificDragSpoof.LinkOrder { First = 0, Second = 5 });

        spoof.StartTouch();
        // The drag may start from either answer of the pair, so both slots are accepted.
        Assert.Contains(spoof.TargetWidget!.SceneObject.Name, new[] { "Slot4", "Slot1" });
        spoof.End();
        // No link was recorded for this touch, so the spoof stays on the first pair and will try
        // it again.
        Assert.Equal(0, spoof.orderIndex);

        // A link of the pair's two answers, finished now.
        foreach (int i in new[] { 4, 1 })
            ((IWritableLinkQuestionAnswerState)link.Answers[i]).LastLinkResult = new LinkQuestionAnswerState.LinkResult(eLinkResultType.WRONG, link.ElapsedTime + 1f);
        // Both answers now carry a result stamped one second ahead of the elapsed time. It is a
        // WRONG one, which is enough: moving on needs the link to have been made, not to be
        // correct.
        spoof.Reset();
        spoof.StartTouch();
        spoof.End();
        Assert.Equal(1, spoof.orderIndex);
        spoof.Reset();
        spoof.StartTouch();
        Assert.Contains(spoof.TargetWidget!.SceneObject.Name, new[] { "Slot0", "Slot5" });

        // Leaving the activity starts the list again next time.
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        // LinkSpoof set Loop to true, yet without the link question it reads false, and the
        // position falls back from 1 to 0.
        Assert.False(spoof.Loop);
        Assert.Equal(0, spoof.orderIndex);
    }

    [Fact]
    public void TheProfilePhotoSpoofNeverStopsLooping()
    {
        var spoof = Spoof<ProfilePhotoTapSpoof>();
        // Writing false has no effect on what the getter returns. ShouldRunNow is what holds the
        // spoof back, and it is false here because the constructor left the game between
        // activities.
        spoof.Loop = false;
        Assert.True(spoof.Loop);
        Assert.False(spoof.ShouldRunNow);
    }

    [Fact]
    public void TheCategorySpoofTapsADoorOfTheDoorListUntilACategoryIsChosen()
    {
        Start(ePartyActivityType.SELECT_CATEGORY);
        run.Send(new PartyGameBuildActivityResultsStateRequest());
        var listObject = new SceneObject("Doors", run.App.World);
        listObject.SetParent(holder, false);
        var list = listObject.AddComponent<CategorySelectDoorButtonListView>();
        // Builds the door that serves as the template, with its tappable widget on a child named
        // Face. It has to be complete before Populate, which makes one door per category from it.
        var door = new SceneObject("Door", run.App.World);
        door.SetParent(listObject, false);
        var doorView = door.AddComponent<CategorySelectButtonView>();
        var face = new SceneObject("Face", run.App.World);
        face.SetParent(door, false);
        face.AddComponent<Widget>().SetDimensions(100, 100);
        doorView.buttonView = door.AddComponent<GuiSimpleButtonView>();
        // The template is switched off and must not count as a door itself. The four tap options
        // below are the four made from the categories, where an included template would make five.
        door.SetActive(false);
        list.templateToClone = doorView;
        list.Populate(Enumerable.Range(0, 4).Select(zI => new QuestionCategory("C" + zI, QuestionManager.CategorySelectType.kMetaCategory, zI)).ToList());

        var spoof = Spoof<CategorySelectTapSpoof>();
        // The spoof gets only the path of the list and fills tapOptions from the doors it finds
        // there.
        spoof.TargetListHierarchyName = "spoofs/Doors";
        Assert.True(spoof.Loop);
        spoof.StartTouch();
        Assert.Equal(CategorySelectTapSpoof.NUM_DOORS, spoof.previousNumOptions);
        Assert.Equal(4, spoof.tapOptions.Count);
        Assert.Equal(TouchPhase.Began, spoof.Phase);
        // The target is the widget below the door and not the door object, which has no widget of
        // its own.
        Assert.Equal("Face", spoof.TargetWidget!.SceneObject.Name);

        // Any chosen category ends the loop, whichever door the spoof itself had tapped.
        run.Send(new PartyGameSetCategoryRequest(2));
        Assert.False(spoof.Loop);
    }
}
