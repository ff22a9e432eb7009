/*
 * Plays guess questions through the whole app and checks what the player sees, hears and sends.
 * Begin raises the console's begin event and waits for the screen, Slide and Confirm raise the
 * events of the screen's controls, and the results are read from the activity state, the recorded
 * requests, the messages on the link and the labels. State follows an event at once, whereas
 * labels and counters are read after a further frame. A question ends either by the player's
 * confirm or by the console's request, and its answer goes out once.
 */
using ZephParty.Activities;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Guess.Visuals;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.Activities.Guess;

/// <summary>The guesstimate screen in the app's master scene, driven by console events and the slider.</summary>
public sealed class GuesstimateScreenBehaviourTests : ActivitySceneTest
{
    private const int INTRO_FRAMES = 40;

    private GuiScreenState Screen => Scene.Screen;

    private GuesstimateScreenView View => Run.App.World.FindFirst<GuesstimateScreenView>()!;

    private GuessQuestionPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(true)!;

    /// <summary>
    /// Reads the recorder afresh and copies the answers sent so far, so each use sees the latest
    /// state.
    /// </summary>
    private List<ClientGuesstimateAnswer> Answers => Run.Link.Recorder.Messages.OfType<ClientGuesstimateAnswer>().ToList();

    private int SliderSounds => Run.App.Requests.OfType<SoundPlayRequest>().Count(zR => zR.Sound == SoundEvent.eSoundEvent.GUESSTIMATE_SLIDER_MOVE);

    private void Begin(float zMin, float zMax, float zInterval, string zUnits = "m", string zGuq = "", float zCorrect = 5f, string zQuestion = "How high?")
    {
        Run.App.Hub.HandleReceivedEvent(new BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs(zQuestion, "g-1", zMin, zMax, zCorrect, zInterval,
            zUnits, zGuq, new Dictionary<string, string>()));
        Frames(INTRO_FRAMES);
    }

    /// <summary>
    /// Raises the event without stepping a frame; a test that reads a label afterwards must call
    /// Frames first.
    /// </summary>
    private void Slide(float zProportion) => Run.App.Hub.HandleReceivedEvent(new GuesstimateScreenSliderMovedEvent(zProportion));

    private void Confirm() => Run.App.Hub.HandleReceivedEvent(new GuesstimateScreenConfirmButtonClickedEvent());

    [Fact]
    public void TheBeginMessageSetsTheQuestionAndStartsInTheMiddleOfTheGridWithNoTimeLimit()
    {
        Begin(1900f, 2020f, 1f, "AD");

        Assert.Equal(eGuiScreenType.GUESSTIMATE, Screen.ScreenType);
        var a = Activity;
        Assert.Equal(("How high?", "g-1", 1900f, 2020f, 5f, 1f, "AD"), (a.Question, a.QuestionId, a.MinimumValue, a.MaximumValue, a.CorrectValue, a.Interval, a.Units));
        // There are 121 values from 1900 to 2020, so the middle of the slider falls in part 60,
        // which is 1960.
        Assert.Equal(1960f, a.ChosenAnswer);
        Assert.Equal(0f, a.TimeLimit);
        // No time limit: the phone never ends the question by itself.
        Frames(200);
        // Nothing has been sent after 200 further frames, so a time limit of 0 means none and not
        // one that has already run out.
        Assert.Empty(Answers);
        Assert.Equal(eGuiScreenType.GUESSTIMATE, Screen.ScreenType);
        Assert.Equal("1960", View.measurementView.Value!.majorDigitsLabel!.Text);
        Assert.Equal(0.5f, View.slider.Value!.CurrentValue, 3);
        Assert.Equal(("1900", "2020"), (View.unitsValuesView.Value!.minimumValueLabel!.Text, View.unitsValuesView.Value!.maximumLabel!.Text));
    }

    [Fact]
    public void AMoveInsideAStepResendsTheAnswerSilentlyAndCrossingAStepTicksOnce()
    {
        Begin(0f, 10f, 1f);
        // Drops the requests made while the question was opening, so the counts below cover the
        // slides alone.
        Run.App.Requests.Clear();

        // The 11 values give 11 parts: 0.50 and 0.52 land at 5.5 and 5.72, both in part 5, while
        // 0.56 lands at 6.16, in part 6.
        Slide(0.50f);
        Slide(0.52f);
        Assert.Equal(0, SliderSounds);
        // The answer is set on each move, even to the same value; only the sound depends on a
        // change.
        Assert.Equal(2, Run.App.Requests.OfType<GuessQuestionActivitySetAnswerRequest>().Count());

        Slide(0.56f);
        Assert.Equal(1, SliderSounds);
        Assert.True(Run.App.Requests.OfType<SoundPlayRequest>().Single(zR => zR.Sound == SoundEvent.eSoundEvent.GUESSTIMATE_SLIDER_MOVE).UniquePlayback);
        Assert.Equal(6f, Activity.ChosenAnswer);
        Frames(1);
        Assert.Equal("6", View.measurementView.Value!.majorDigitsLabel!.Text);
    }

    [Fact]
    public void ConfirmSendsTheValueGoesIdleAndALaterRequestSendsNothingMore()
    {
        Begin(0f, 10f, 3f);
        // In steps of 3 this position falls in the last part, whose value is cut to the maximum of
        // 10, and the cut value is what gets sent.
        Slide(0.85f);
        Confirm();
        Frames(INTRO_FRAMES);

        Assert.Equal(new[] { 10f }, Answers.Select(zX => zX.ClientGuesstimateAnswerValue));
        Assert.Contains(Run.App.Requests.OfType<SoundPlayRequest>(), zR => zR.Sound == SoundEvent.eSoundEvent.GUESSTIMATE_CONFIRM && !zR.UniquePlayback);
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, Screen.ScreenType);
        // The game has left the question as well as the screen; this stage is why the events below
        // find nothing to answer.
        Assert.Equal(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES, PartyStateObtainer.ObtainGamePlayingState(true)!.CurrentPlayingStage);

        // The activity is over: the console's request changes nothing and later moves are ignored.
        Run.App.Hub.HandleReceivedEvent(new RequestGuesstimateAnswerMessageReceivedEventArgs());
        Slide(0.1f);
        Confirm();
        Frames(2);
        Assert.Single(Answers);
    }

    [Fact]
    public void TheConsolesRequestSendsTheChosenValueOnceAndGoesToTheTv()
    {
        Begin(0f, 100f, 5f);
        // Steps of 5 give 21 values, and 0.2 * 21 = 4.2 picks part 4, which is 20.
        Slide(0.2f);
        Run.App.Hub.HandleReceivedEvent(new RequestGuesstimateAnswerMessageReceivedEventArgs());
        Frames(INTRO_FRAMES);

        Assert.Equal(new[] { 20f }, Answers.Select(zX => zX.ClientGuesstimateAnswerValue));
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, Screen.ScreenType);
    }

    /// <summary>An Arabic question and unit from the console are laid out right to left, as every label's text is.</summary>
    [Fact]
    public void AnArabicQuestionAndUnitAreLaidOutRightToLeft()
    {
        const string QUESTION = "كم ارتفاع البرج؟", UNITS = "متر";
        Begin(0f, 100f, 1f, UNITS, zQuestion: QUESTION);

        var question = View.questionLabel.Value!;
        Assert.Equal(ZephParty.Core.Localisation.RTLHelper.ConvertText(QUESTION, true), question.Text);
        // Without this the comparison above would also pass if the conversion left the text
        // unchanged.
        Assert.NotEqual(QUESTION, question.Text);
        var units = View.unitsView.Value!;
        Assert.Equal(ZephParty.Core.Localisation.RTLHelper.ConvertText(UNITS, true), units.unitsLabel!.Text);
        // The right-to-left unit still sits inside its box.
        var label = units.unitsLabel.WorldCorners;
        var box = units.myWidget!.WorldCorners;
        // One unit of slack on each side allows for rounding of the corners.
        Assert.True(label.Min(zC => zC.X) >= box.Min(zC => zC.X) - 1f && label.Max(zC => zC.X) <= box.Max(zC => zC.X) + 1f, "the unit runs out of its box");
    }

    [Fact]
    public void AValueOfAQuarterGridShowsTwoDecimalsBesideTheWholePart()
    {
        Begin(0f, 1f, 0.25f);
        var box = View.measurementView.Value!;
        // The question opens on the middle of its five values, 0.5, and the label pads it to two
        // places.
        Assert.Equal(("0", ".50"), (box.majorDigitsLabel!.Text, box.decimalsLabel!.Text));

        Slide(1f);
        Frames(1);
        // The number of decimals follows the interval of 0.25 and not the value, as 1 by itself
        // would need none. This keeps the width of the decimals steady while the slider moves.
        Assert.Equal(("1", ".00"), (box.majorDigitsLabel!.Text, box.decimalsLabel!.Text));
        // The unit's box starts at the value box's right edge.
        Assert.Equal(box.LocalMaxCorner.X, View.unitsView.Value!.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void AQuestionWithoutAReadablePictureShowsThePackagedEmptyOne()
    {
        // Apart from its version this picture is well formed, so the version alone makes it
        // unreadable.
        Begin(0f, 10f, 1f, zGuq: "{\"dataVersion\":\"0.2\",\"originTemplateName\":\"\",\"globalOptions\":{},\"visualObjects\":[],\"anchorRelationships\":[]}");
        Assert.True(View.visualView!.SceneObject.ActiveSelf);
        Assert.Empty(View.visualView.ObjectViews);
        Assert.Equal("empty", GuesstimateVisualDataLibrary.Instance!.GetEmptyQuestionVisualData()!.globalOptions.Name);
    }

    [Fact]
    public void AQuestionOnThePackagedCoinsTemplateFillsItsCounterWithTheChosenValue()
    {
        string guq = GuesstimateVisualDataLibrary.Instance!.GetQuestionJson("coinroll")!;
        Begin(0f, 100f, 1f, zGuq: guq, zCorrect: 50f);

        var counter = Assert.IsType<GuesstimateVisualCounterView>(Assert.Single(View.visualView!.ObjectViews));
        // The question opens in the middle of 101 values, at 50, and the counter shows one item
        // for each unit.
        Assert.Equal(50, counter.childCounter!.Views.Count);
        Slide(0.075f);
        Frames(1);
        // 0.075 * 101 = 7.575 picks part 7, so the counter shrinks from 50 items to 7 within one
        // frame.
        Assert.Equal(7, counter.childCounter.Views.Count);
    }
}
