/*
 * Plays trivia questions from the console's begin event to the answer sent back, and checks what
 * the player can see and press on the way. Begin raises the event and runs the intro to its end,
 * Tap clicks one answer and runs a frame, and Answers reads what the link recorded. Tests that
 * look at the intro itself raise the event directly, since Begin would skip past it. Outside the
 * finale the first tap ends the question; in the finale a wrong tap only blocks answering for a
 * time, and the right one sends the result.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlays;
using ZephParty.Activities.Trivia;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Activities.TriviaScreen;

/// <summary>The app's master scene on the headless host: a trivia question arrives from the console, the player taps
/// an answer on the screen built in the scene, and the answer goes back to the console.</summary>
public sealed class TriviaAnswerScreenSceneTests : ActivitySceneTest
{
    // Enough frames for the screen's intro or outro to finish.
    private const int INTRO_FRAMES = 40;

    private GuiScreenState Screen => Scene.Screen;

    private TriviaAnswerScreenView View => Run.App.World.FindFirst<TriviaAnswerScreenView>()!;

    private IReadOnlyList<TriviaAnswerPowerPlayButton> Buttons => View.answeringAreaView!.answerContainer!.Buttons;

    private TriviaQuestionPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(true)!;

    /// <summary>
    /// Correctness goes by index alone: with the default of 1 and the usual four names, Paris
    /// counts as right and a tap on any other answer as wrong.
    /// </summary>
    private void Begin(string[] zAnswers, int zCorrect = 1, bool zFinale = false, float zTimeLimit = 20f)
    {
        Run.App.Hub.HandleReceivedEvent(new BeginTriviaAnsweringPhaseMessageReceivedEventArgs("Capital of Italy?", zTimeLimit, "q-1", zAnswers,
            zCorrect, zFinale, Array.Empty<TriviaQuestionAbility>()));
        Frames(INTRO_FRAMES);
    }

    private List<ClientTriviaAnswer> Answers => Run.Link.Recorder.Messages.OfType<ClientTriviaAnswer>().ToList();

    /// <summary>
    /// Clicks the button inside the answer and runs one frame so that the screen can react. Tests
    /// that expect the screen to change run the outro frames themselves.
    /// </summary>
    private void Tap(int zIndex)
    {
        Buttons[zIndex].answerButton!.button!.ExternalOnClick();
        Frames(1);
    }

    [Fact]
    public void EveryAnswersTextReadsOnItsColour()
    {
        // The colours are read after the intro, when the answers are pressable. The answer's text
        // is passed as the failure message, so a failing run names the answer.
        Begin(new[] { "Rome", "Paris", "Madrid", "Berlin" });
        Assert.All(Buttons, zB => Assert.True(
            ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(zB.answerButton!.answerText!.Color, zB.answerButton.colouringSprite!.Color) >= 4.5f,
            zB.answerButton!.answerText!.Text));
    }

    [Fact]
    public void ATriviaQuestionFromTheConsoleShowsFourAnswersAndATapSendsTheAnswerAndLooksAtTheTv()
    {
        Begin(new[] { "Rome", "Paris", "Madrid", "Berlin" });

        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, Screen.ScreenType);
        Assert.True(View.SceneObject.ActiveInHierarchy);
        Assert.Equal(new[] { "Rome", "Paris", "Madrid", "Berlin" }, Buttons.Select(zB => zB.answerButton!.answerText!.Text));
        Assert.All(Buttons, zB => Assert.True(zB.answerButton!.IsInteractive));
        Assert.Equal(new[] { 0, 1, 2, 3 }, Buttons.Select(zB => zB.AnswerId));
        // The question is on the TV: no bar takes room from the answers.
        Assert.Equal(1f, View.SceneObject.FindChild("Content")!.Transform.LocalScale.Y);
        Assert.DoesNotContain(View.topBarView!.SceneObject.GetComponentsInChildren<ZephParty.Engine.Gui.Label>(true), zL => zL.Text.Contains("Capital"));

        // Index 2 is wrong, as 1 is correct. The message must still go out at once, carrying the
        // display index 2 and a wrong count of 1.
        Tap(2);
        Frames(INTRO_FRAMES);

        var sent = Assert.Single(Answers);
        Assert.Equal(2, sent.ChosenAnswerDisplayIndex);
        // Outside the finale a wrong answer is taken like a right one.
        Assert.Equal(1, sent.NumWrongAnswers);
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, Screen.ScreenType);
        Assert.True(PartyStateEnquiries.IsReadyForNewActivity());
    }

    [Fact]
    public void APartyQuestionShowsNoQuestionBarAndNoBareTextSlotFromTheFirstFrameOn()
    {
        // Raised directly and not through Begin, which would run the 40 intro frames before the
        // first check.
        Run.App.Hub.HandleReceivedEvent(new BeginTriviaAnsweringPhaseMessageReceivedEventArgs("Capital of Italy?", 20f, "q-1",
            new[] { "Rome", "Paris", "Madrid", "Berlin" }, 1, false, Array.Empty<TriviaQuestionAbility>()));
        // Frame by frame through the intro and on: what a player could see at any moment.
        for (int i = 0; i < INTRO_FRAMES + 5; i++)
        {
            Frames(1);
            // Frames in which the view is missing or hidden are passed over. The two checks after
            // the loop make sure that the screen did come up in the end.
            if (Run.App.World.FindFirst<TriviaAnswerScreenView>() is not { SceneObject.ActiveInHierarchy: true } view) continue;
            Assert.False(view.topBarView!.SceneObject.ActiveInHierarchy);
            // Laid out for no bar from the first frame drawn: nothing jumps once the screen shows.
            Assert.Equal(1f, view.SceneObject.FindChild("Content")!.Transform.LocalScale.Y);
            var shown = view.SceneObject.GetComponentsInChildren<ZephParty.Engine.Gui.Label>(false).Where(zL => zL.SceneObject.ActiveInHierarchy);
            // Finding {0} would mean that a text is shown with its slot unfilled, and Capital that
            // the question itself is on the player's screen.
            Assert.DoesNotContain(shown, zL => zL.Text.Contains("{0}") || zL.Text.Contains("Capital"));
        }
        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, Screen.ScreenType);
        Assert.True(View.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void AnswersCannotBeTappedWhileTheScreenComesIn()
    {
        Run.App.Hub.HandleReceivedEvent(new BeginTriviaAnsweringPhaseMessageReceivedEventArgs("Capital of Italy?", 20f, "q-1",
            new[] { "Rome", "Paris" }, 0, false, Array.Empty<TriviaQuestionAbility>()));
        // Three frames are enough for the buttons to exist but not for the intro to end, so the
        // test sees answers that are shown and still locked.
        Frames(3);

        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, ((TriviaAnswerScreenState)Screen).TransitionPhase);
        Assert.Equal(2, Buttons.Count);
        Assert.All(Buttons, zB => Assert.False(zB.answerButton!.IsInteractive));

        Frames(INTRO_FRAMES);
        Assert.Equal(eTransitionPhase.IN, ((TriviaAnswerScreenState)Screen).TransitionPhase);
        Assert.All(Buttons, zB => Assert.True(zB.answerButton!.IsInteractive));
    }

    [Fact]
    public void InTheFinaleAWrongTapIsUsedUpAndBlocksAnsweringThenTheRightTapSendsTheWrongCount()
    {
        Begin(new[] { "Rome", "Paris", "Madrid", "Berlin" }, zCorrect: 1, zFinale: true);
        Assert.True(View.answeringAreaView!.eliminationBulbView!.SceneObject.ActiveSelf);

        // Answer 3 is wrong. In the finale nothing is sent for it and the screen stays: the answer
        // is marked as consumed, all four buttons lock and the bulb changes to its incorrect mode.
        Tap(3);
        Frames(1);

        Assert.Empty(Answers);
        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, Screen.ScreenType);
        Assert.True(Activity.IsAnswerConsumed(3));
        Assert.All(Buttons, zB => Assert.False(zB.answerButton!.IsInteractive));
        Assert.All(View.answeringAreaView.BlockedLevels, zL => Assert.Equal(OverallBlockLayeredAffectorViewController.BLOCKING_LAYER_NUMBER, zL));
        Assert.Equal(TriviaAnswerScreenEliminationBulbView.eMode.ON_INCORRECT, View.answeringAreaView.eliminationBulbView.Mode);

        // The block lifts after its time; the used-up answer stays disabled for good.
        ((IWritablePartyActivityState)Activity).ElapsedTime = Activity.ConsumedDelayTimeClears + 0.5f;
        Frames(2);
        Assert.True(Buttons[1].answerButton!.IsInteractive);
        Assert.False(Buttons[3].answerButton!.IsInteractive);
        // Pins the delay at 0.4 seconds, so changing the constant means changing this check too.
        Assert.Equal(TriviaAnswerButton.BUTTON_DELAY_LEAVING_DISABLED, 0.4f);

        Tap(1);
        Frames(INTRO_FRAMES);

        // Only the right tap produces a message. Its wrong count of 1 comes from the earlier tap
        // on answer 3, whereas outside the finale the count comes from the sent answer itself.
        var sent = Assert.Single(Answers);
        Assert.Equal(1, sent.ChosenAnswerDisplayIndex);
        Assert.Equal(1, sent.NumWrongAnswers);
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, Screen.ScreenType);
    }
}
