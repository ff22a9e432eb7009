using ZephParty.Activities.Trivia;
using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Party.Screens;
using static ZephParty.Party.Messages.PowerPlay;

namespace ZephParty.Tests.Party.Hostile;

/// <summary>Whole in-app games in which the server's texts are mutated, repeated, replayed out of order or
/// relabelled as another kind: a text is handled, ignored or dropped with a log line, and no frame ever fails.</summary>
public sealed class HostileConsoleGameTests
{
    private const int FRAME_BUDGET = 3000;

    private static DebugConsoleConnectivityConfig Config(int zKind)
    {
        var config = new DebugConsoleConnectivityConfig
        {
            SkipPlayerProfileEntry = true, RemotePlayers = new() { "a", "b", "c" },
            PowerPlayTypes = new() { PowerType.kBomb, PowerType.kPaint, PowerType.kGloop_Nibblers },
        };
        config.Questions = zKind switch
        {
            0 => new() { Q(eStandalonePartyQuestionType.TRIVIA), Q(eStandalonePartyQuestionType.GUESSTIMATE), Q(eStandalonePartyQuestionType.FINALE) },
            _ => new() { Q(eStandalonePartyQuestionType.LINKING), Q(eStandalonePartyQuestionType.SORTING) },
        };
        return config;
    }

    private static DebugConsoleConnectivityQuestionConfig Q(eStandalonePartyQuestionType zType) => new() { QuestionType = zType };

    /// <summary>Presses start and continue and taps the first answer left, as a hasty player would.</summary>
    private static void Play(HostileConsoleRun zRun)
    {
        var game = zRun.Game;
        if (game.Current is not TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN } screen) return;
        if (screen is PartyContinueScreenState continueScreen)
        {
            var inputs = game.ContinueInputs;
            if (continueScreen.ScreenMode == ePartyContinueScreenMode.SHOWING_START_BUTTON && inputs.startButton != null)
                game.Touch(inputs.startButton.SceneObject, 2.5f);
            else if (!continueScreen.IsContinueButtonPressed && inputs.continueButton != null)
                game.Touch(inputs.continueButton.SceneObject, 0.1f);
            return;
        }
        if (screen is TriviaAnswerScreenState)
        {
            var buttons = game.App.World.FindFirst<TriviaAnswerScreenView>()?.answeringAreaView?.answerContainer?.Buttons;
            var button = buttons?.FirstOrDefault(zB => zB.answerButton?.IsInteractive == true);
            if (button != null) game.Touch(button.answerButton!.button!.SceneObject, 0.1f);
        }
    }

    [Theory]
    // seed, questions (0: trivia, guess and finale; 1: linking and sorting), replace the server's texts or add to them
    [InlineData(11, 0, false)]
    [InlineData(12, 1, false)]
    [InlineData(15, 0, true)]
    [InlineData(18, 1, true)]
    public void HostileServerTextsDuringAWholeGameNeverEscapeTheReceiverNorBreakAFrame(int zSeed, int zQuestions, bool zReplace)
    {
        using var run = new HostileConsoleRun(zSeed, zReplace ? 0.5 : 1.0, zReplace);
        run.Start(Config(zQuestions));
        for (int frame = 0; frame < FRAME_BUDGET && !run.Game.App.Log.Contains("E:GameFinishedEventArgs"); frame++)
        {
            run.Step();
            Play(run);
        }

        // a replaced text the phone cannot read may leave the game waiting, so fewer come then
        Assert.True(run.Injected.Count > (zReplace ? 2 : 20), run.Injected.Count + " hostile texts");
        Assert.True(run.Game.Screens.Count > 5, string.Join(",", run.Game.Screens));
        Assert.True(run.Failures().Count == 0, string.Join("\n\n", run.Failures()));
    }
}
