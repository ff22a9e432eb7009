/*
 * Drives the trivia answer screen inside a running app scene and checks its button slots, toggle
 * looks, timer, time-out, power-play views and handling of overlapping questions. Most tests call
 * Begin first, which pushes a begin event through the hub and runs frames until the intro is over.
 * They then write to the activity state, send a request or raise an event, run further frames
 * where the view has to catch up, and read back views, sent messages or logs. The getters look up
 * the screen, view and activity on each read. The small view classes at the top serve as templates
 * that the power-play tests put into the template container to be cloned.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlays;
using ZephParty.Activities.Trivia;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using static ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.Activities.TriviaScreen;

/// <summary>An effect view on an answer that raises an ice tap with its answer index.</summary>
public sealed class TestIceView : TriviaAnswerPowerPlayView
{
    /// <summary>
    /// The ice test asks the container for FREEZE and expects a clone of this class back, so this
    /// value must match the type requested there.
    /// </summary>
    public override eLayeredPowerPlay PowerPlayType => eLayeredPowerPlay.FREEZE;

    /// <summary>
    /// ButtonId is read at the moment of the tap, so the event carries the index the view was
    /// created for: created with 1, it leads to a removal request for answer 1.
    /// </summary>
    public void Tap() => RaisePowerPlayEvent(new TriviaAnswerScreenFreezeClickedEvent(ButtonId));
}

/// <summary>
/// Paint for a single answer. It shares its PAINT type with the global view below, so only the
/// view's class tells the two apart.
/// </summary>
public sealed class TestPaintView : TriviaAnswerPowerPlayView
{
    public override eLayeredPowerPlay PowerPlayType => eLayeredPowerPlay.PAINT;
}

public sealed class TestGlobalPaintView : TriviaAnswerScreenGlobalPowerPlayView
{
    public override eLayeredPowerPlay PowerPlayType => eLayeredPowerPlay.PAINT;
}

/// <summary>The trivia answer screen in the app's master scene, driven by console events and taps.</summary>
public sealed class TriviaAnswerScreenBehaviourTests : ActivitySceneTest
{
    // Enough frames for the screen's intro or outro to finish.
    private const int INTRO_FRAMES = 40;

    private GuiScreenState Screen => Scene.Screen;

    private TriviaAnswerScreenView View => Run.App.World.FindFirst<TriviaAnswerScreenView>()!;

    private TriviaAnswerScreenAnswerContainer Container => View.answeringAreaView!.answerContainer!;

    private IReadOnlyList<TriviaAnswerPowerPlayButton> Buttons => Container.Buttons;

    /// <summary>
    /// Looked up anew on each read, so a test that must prove the activity was not replaced keeps
    /// the first result in a local and compares references.
    /// </summary>
    private TriviaQuestionPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(true)!;

    /// <summary>
    /// Built from the link's recorder, which ClearLog does not touch, so answers sent before a
    /// ClearLog still count here.
    /// </summary>
    private List<ClientTriviaAnswer> Answers => Run.Link.Recorder.Messages.OfType<ClientTriviaAnswer>().ToList();

    /// <summary>
    /// Take caps the list at four names, so 3 gives Rome, Paris and Madrid. The 0 after them is the
    /// index of the correct answer, which makes Rome right in each question built here.
    /// </summary>
    private static BeginTriviaAnsweringPhaseMessageReceivedEventArgs Trivia(int zAnswers, bool zFinale = false, params TriviaQuestionAbility[] zAbilities)
        => new("Capital of Italy?", 20f, "q-1", new[] { "Rome", "Paris", "Madrid", "Berlin" }.Take(zAnswers).ToArray(), 0, zFinale, zAbilities);

    /// <summary>
    /// The frames after the event matter: answers cannot be pressed while the screen is still
    /// coming in, so returning earlier would break checks on interactivity.
    /// </summary>
    private void Begin(int zAnswers, bool zFinale = false, params TriviaQuestionAbility[] zAbilities)
    {
        Run.App.Hub.HandleReceivedEvent(Trivia(zAnswers, zFinale, zAbilities));
        Frames(INTRO_FRAMES);
    }

    /// <summary>
    /// Drops what the setup logged, so that later checks on the whole log or on a single request
    /// see only the step under test.
    /// </summary>
    private void ClearLog()
    {
        Run.App.Log.Clear();
        Run.App.Requests.Clear();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachAnswerTakesTheSlotOfItsPositionAndLaterSlotsStayEmpty(int zAnswers)
    {
        // The layout keeps four slots whatever the answer count. With 2 answers, buttons 0 and 1
        // must match slots 0 and 1 in position and size, and the view must hold just two buttons.
        Begin(zAnswers);

        var layout = View.GetComponentInChildren<TriviaAnswerScreenAnswerLayout>(true)!;
        Assert.Equal(4, layout.NumAnswersLayout);
        Assert.Equal(Enumerable.Range(0, zAnswers), Buttons.Select(zB => zB.AnswerId));
        for (int i = 0; i < zAnswers; i++)
        {
            Assert.Equal(layout.layouts[i].SceneObject.Transform.LocalPosition, Buttons[i].SceneObject.Transform.LocalPosition);
            Assert.Equal(new System.Numerics.Vector2(layout.layouts[i].Width, layout.layouts[i].Height), Buttons[i].GetSize());
        }
        Assert.Equal(zAnswers, View.GetComponentsInChildren<TriviaAnswerPowerPlayButton>(false).Count);
    }

    [Fact]
    public void FewerAnswersRemoveTheSurplusButtonsFromTheHighestIndex()
    {
        Begin(4);
        // ToList copies the buttons out before the answers shrink. A lazy Skip(2) could run over
        // the shortened list later and find nothing to check.
        var kept = Buttons.Take(2).ToList();
        var removed = Buttons.Skip(2).ToList();

        ((IWritableTriviaQuestionPartyActivityState)Activity).Answers = new List<string> { "Rome", "Paris" };
        Frames(2);

        // The first two button objects must survive as they are, not be rebuilt, while the two
        // taken out are destroyed and not merely hidden.
        Assert.Equal(kept, Buttons);
        Assert.All(removed, zB => Assert.False(zB.IsAlive));
    }

    /// <summary>
    /// In these rows an unselected answer is not toggled. A selected one outside the finale looks
    /// normal even when consumed. In the finale it looks correct, unless it has been consumed,
    /// which takes the toggle away again.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, TriviaAnswerButton.eToggleMode.NOT_TOGGLED)]
    [InlineData(true, false, false, TriviaAnswerButton.eToggleMode.TOGGLED_NORMAL)]
    [InlineData(true, false, true, TriviaAnswerButton.eToggleMode.TOGGLED_NORMAL)]
    [InlineData(true, true, false, TriviaAnswerButton.eToggleMode.TOGGLED_CORRECT)]
    [InlineData(true, true, true, TriviaAnswerButton.eToggleMode.NOT_TOGGLED)]
    [InlineData(false, true, false, TriviaAnswerButton.eToggleMode.NOT_TOGGLED)]
    public void TheToggleModeFollowsChoiceFinaleAndConsumption(bool zSelected, bool zFinale, bool zConsumed, TriviaAnswerButton.eToggleMode zMode)
        => Assert.Equal(zMode, TriviaAnswerButton.DetermineToggleMode(zSelected, zFinale, zConsumed));

    [Fact]
    public void AFinaleChosenUnconsumedAnswerShowsTheCorrectLookAndAConsumedOneIsNeverPressable()
    {
        Begin(4, zFinale: true);
        var writable = (IWritableTriviaQuestionPartyActivityState)Activity;
        // The state is written directly, with no tap, so the test covers only how the view reads
        // it: answer 3 is used up and answer 0 is chosen.
        writable.ConsumedAnswers.Add(new TriviaConsumedAnswer(3, 0.1f));
        writable.ChosenAnswerIndex = 0;
        Frames(2);

        var chosen = Buttons[0].answerButton!;
        Assert.All(chosen.onCorrectVisuals, zO => Assert.True(zO.ActiveSelf));
        Assert.All(chosen.onNormalVisuals, zO => Assert.False(zO.ActiveSelf));
        Assert.False(chosen.IsInteractive);
        var consumed = Buttons[3].answerButton!;
        Assert.False(consumed.IsInteractive);
        Assert.Equal(consumed.disabledColour, consumed.colouringSprite!.Color);
        // Answer 1 is neither chosen nor consumed and stays pressable, so the lock applies to
        // single buttons and not to the whole screen.
        Assert.True(Buttons[1].answerButton!.IsInteractive);
    }

    [Fact]
    public void ButtonsLeavingTheDisabledLookStayUnpressableForAMoment()
    {
        Begin(4);
        var button = Buttons[1].answerButton!;
        // The refreshes are called by hand with no frames between them, so the delay cannot run
        // down by itself and the in-between state can be checked.
        button.RefreshBlocking(true, eTriviaAnswerButtonVisibility.DISABLED);
        Assert.False(button.IsInteractive);

        // The delay counts frame time: at 60 frames a second about 24 frames.
        button.RefreshBlocking(true, eTriviaAnswerButtonVisibility.NORMAL);
        Assert.False(button.IsInteractive);
        Assert.Equal(button.disabledColour, button.colouringSprite!.Color);
        // Setting the delay to zero takes the place of waiting 0.4 seconds of frames. The next
        // NORMAL refresh then gives both the press and the enabled colour back.
        button.delayUntilAllowedToBePressed = 0f;
        button.RefreshBlocking(true, eTriviaAnswerButtonVisibility.NORMAL);
        Assert.True(button.IsInteractive);
        Assert.Equal(button.enabledColour, button.colouringSprite.Color);
    }

    [Fact]
    public void AfterTheActivityTheScreenShowsTheChosenAnswerFromItsStateAndTheTimerStops()
    {
        Begin(4);
        ((IWritableTriviaQuestionPartyActivityState)Activity).ChosenAnswerIndex = 2;
        // Copies the choice from the activity into the screen's own state. It has to happen before
        // the activity ends, because afterwards the screen has only that copy to show.
        Run.Send(new TriviaAnswerScreenUpdateStateFromActivityRequest());
        Assert.Equal(2, ((TriviaAnswerScreenState)Screen).ChosenAnswerIndex);
        string timer = View.timerText!.Text;

        // The activity ends while the screen is still up.
        Run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        Frames(3);

        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, Screen.ScreenType);
        Assert.All(Buttons[2].answerButton!.onNormalVisuals, zO => Assert.True(zO.ActiveSelf));
        Assert.All(Buttons[0].answerButton!.onNormalVisuals, zO => Assert.False(zO.ActiveSelf));
        Assert.Equal(timer, View.timerText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARainbowQuestionShowsTheRainbowInPlaceOfThePlainBackground(bool zRainbow)
    {
        // The mode is set before the question begins, so the screen comes up with it. Without the
        // rainbow its image must be inactive and also hold no texture.
        Run.Send(new PartyGameSetIsRainbowModeRequest(zRainbow));
        Begin(4);

        Assert.Equal(zRainbow, View.rainbowBackground!.image!.SceneObject.ActiveInHierarchy);
        Assert.Equal(zRainbow, View.rainbowBackground.image.MainTexture != null);
        Assert.Equal(!zRainbow, View.plainBackground!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Moving the clock to 20.5 against a limit of 20 puts the question past its end. The frames
    /// that follow let the screen send its one message, with index -1 for no choice, and finish its
    /// outro.
    /// </summary>
    [Fact]
    public void WithNoTapTheTimeOutSendsNoAnswerAndLooksAtTheTv()
    {
        Begin(4);
        ((IWritablePartyActivityState)Activity).ElapsedTime = 20.5f;
        Frames(INTRO_FRAMES);

        var sent = Assert.Single(Answers);
        Assert.Equal(-1, sent.ChosenAnswerDisplayIndex);
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, Screen.ScreenType);
    }

    [Fact]
    public void AnAnswerTapOutsideATriviaActivityDoesNothing()
    {
        Begin(4);
        Run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        ClearLog();

        // The event goes straight to the hub, past the buttons. The log is compared as a whole, so
        // any reaction logged beyond the event itself would fail the test.
        Run.App.Hub.HandleReceivedEvent(new TriviaAnswerScreenAnswerSelectedEvent(1));

        Assert.Equal(new[] { "E:TriviaAnswerScreenAnswerSelectedEvent" }, Run.App.Log);
        Assert.Empty(Answers);
    }

    [Fact]
    public void ATapOnTheIceOfAnAnswerArrivesWithThatAnswersIndex()
    {
        Begin(4, false, new TriviaQuestionAbility(kFreeze, 1, new[] { "p" }));
        var templates = TriviaAnswerScreenPowerPlayTemplateContainer.Instance!;
        var ice = new ZephParty.Engine.Scenes.SceneObject("IceTemplate", Run.App.World);
        ice.SetParent(templates.SceneObject, false);
        // Ahead of the screen's own ice template, so the container clones this one.
        templates.powerPlayViewTemplates.Insert(0, ice.AddComponent<TestIceView>());
        ice.SetActive(false);
        ClearLog();

        // The cast fails if the container cloned another ice template, so it also proves that the
        // one inserted at the front was used.
        var view = (TestIceView)Buttons[1].PowerPlayViewContainer!.CreatePowerPlayVisual(1, eLayeredPowerPlay.FREEZE)!;
        Assert.Same(Buttons[1].SceneObject, view.SceneObject.Parent);
        view.Tap();

        Assert.Contains("E:TriviaAnswerScreenFreezeClickedEvent", Run.App.Log);
        // One tap must ask for exactly one barrier to be removed, from answer 1, and play the
        // crack sound.
        var removal = Assert.Single(Run.App.Requests.OfType<TriviaQuestionActivityRemoveFreezeBarrierRequest>());
        Assert.Equal((1, 1), (removal.AnswerIndex, removal.NumToRemove));
        Assert.Contains(Run.App.Requests.OfType<ZephParty.Shell.Sound.SoundPlayRequest>(), zS => zS.Sound == ZephParty.Shell.Sound.SoundEvent.eSoundEvent.POWER_PLAY_FREEZE_CRACK);

        // Removed, the view's touches are no longer relayed.
        Buttons[1].PowerPlayViewContainer!.RemovePowerPlayVisual(view);
        ClearLog();
        view.Tap();
        Assert.Empty(Run.App.Log);
    }

    [Fact]
    public void PaintViewsGoUnderTheirPaintPanelsOnThePaintLayer()
    {
        Begin(4);
        var templates = TriviaAnswerScreenPowerPlayTemplateContainer.Instance!;
        // Each pass inserts at index 0, so the global template ends up ahead of the one for
        // answers, and both report PAINT. The answer's container must therefore pick by kind of
        // view and not take the first PAINT it meets.
        foreach (var make in new Func<ZephParty.Engine.Scenes.SceneObject, TriviaAnswerScreenPowerPlayView>[]
            { zO => zO.AddComponent<TestPaintView>(), zO => zO.AddComponent<TestGlobalPaintView>() })
        {
            var o = new ZephParty.Engine.Scenes.SceneObject("PaintTemplate", Run.App.World);
            o.SetParent(templates.SceneObject, false);
            // Gives the template a child, so the layer check below covers the children of the
            // clone as well as its root.
            new ZephParty.Engine.Scenes.SceneObject("Splat", Run.App.World).SetParent(o, false);
            templates.powerPlayViewTemplates.Insert(0, make(o));
            o.SetActive(false);
        }

        var paint = Buttons[2].PowerPlayViewContainer!.CreatePowerPlayVisual(2, eLayeredPowerPlay.PAINT)!;
        Assert.IsType<TestPaintView>(paint);
        Assert.Equal(2, paint.ButtonId);
        Assert.Same(Buttons[2].paintPowerplayContainerPanel, paint.SceneObject.Parent);
        Assert.All(new[] { paint.SceneObject, paint.SceneObject.Children[0] },
            zO => Assert.Equal(TriviaAnswerPowerPlayViewContainer.PAINT_PANEL_OPTIMISATION_LAYER, zO.Layer));

        var global = View.answeringAreaView!.globalContainer!;
        var splat = global.CreatePowerPlayView(eLayeredPowerPlay.PAINT)!;
        Assert.IsType<TestGlobalPaintView>(splat);
        Assert.Same(global.paintContainerPanelObject, splat.SceneObject.Parent);
        Assert.True(global.PowerPlayExist(eLayeredPowerPlay.PAINT));
    }

    [Fact]
    public void ASecondTriviaBeginIsIgnoredSilentlyWhileASortingBeginIsRefusedWithALogLineAndChangesNothing()
    {
        Begin(4);
        var first = Activity;
        ClearLog();

        Run.App.Hub.HandleReceivedEvent(Trivia(3));
        Assert.Equal(new[] { "E:BeginTriviaAnsweringPhaseMessageReceivedEventArgs" }, Run.App.Log);

        ClearLog();
        // Has to exist before the sorting event is raised, so that the refusal line is written
        // while it is collecting.
        using var lines = new ZephParty.Tests.Core.Localisation.LogLines();
        Run.App.Hub.HandleReceivedEvent(new BeginSortingAnsweringPhaseMessageReceivedEventArgs("Left", "l",
            "Right", "r", "q-2", Array.Empty<ServerBeginSortingAnsweringPhase.SortingAnswer>(), 20f));
        Assert.Single(lines.Matching("Begin of a sorting question refused"));
        Assert.Empty(Run.App.Requests);
        Assert.Same(first, Activity);
        Assert.True(PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION));
    }

    [Fact]
    public void AnAttackerPortraitNamedTwiceIsAskedForOnce()
    {
        // Cleared before Begin, because the resource request is made while the question begins.
        ClearLog();
        Begin(4, false, new TriviaQuestionAbility(kFreeze, 2, new[] { "face-a", "face-b" }), new TriviaQuestionAbility(kPaint, 1, new[] { "face-a" }),
            new TriviaQuestionAbility(kBomb, 1, new[] { "FACE-A" }));

        var requirements = Assert.Single(Run.App.Requests.OfType<PartyGameResourceRequirementsRequest>()).Requirements;
        // Four names come in and three go out, in the order first seen: the repeated face-a is
        // dropped, but FACE-A stays because the comparison is case-sensitive.
        Assert.Equal(new[] { "face-a", "face-b", "FACE-A" }, requirements.Select(zR => zR.GUID));
        Assert.All(requirements, zR => Assert.Equal(ResourceRequirements.Requirement.Required, zR.Rqrmnt));
    }
}
