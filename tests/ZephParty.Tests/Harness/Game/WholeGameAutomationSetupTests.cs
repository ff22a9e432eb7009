using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;

namespace ZephParty.Tests.Harness.Game;

/// <summary>A game from the packaged automation set-up: every one of its questions comes to the phone, in order,
/// and the game ends.</summary>
public sealed class WholeGameAutomationSetupTests : IDisposable
{
    private const int FRAME_BUDGET = 8000;

    private readonly InAppGameRun game = new();

    public void Dispose() => game.Dispose();

    private void TapContinue()
    {
        if (game.ContinueIsAsked) game.Touch(game.ContinueInputs.continueButton!.SceneObject, 0f);
    }

    [Fact]
    public void TheAutomationSetUpBringsEachOfItsQuestionsInOrderAndThenEnds()
    {
        game.App.Host.Step(5);
        var setup = DebugServerSetupPackagedSetups.Load(DebugServerSetupPackagedSetups.AUTOMATION)!;
        var config = DebugServerSetupConfigurationConverter.Convert(setup);
        game.App.StartStandaloneGame(config);
        // Unanswered questions run out their time; a coarser frame keeps the run short.
        game.App.Host.FrameDelta = 1f / 15f;
        for (int frame = 0; frame < FRAME_BUDGET && !game.App.Log.Contains("E:GameFinishedEventArgs"); frame++)
        {
            game.Step();
            TapContinue();
        }
        game.Step();
        string log = string.Join(" ", game.Screens);
        var questions = game.Screens.Where(zS => zS is eGuiScreenType.TRIVIA_ANSWER or eGuiScreenType.SORTING or eGuiScreenType.LINKING).ToList();
        Assert.True(questions.SequenceEqual(new[] { eGuiScreenType.TRIVIA_ANSWER, eGuiScreenType.SORTING, eGuiScreenType.LINKING, eGuiScreenType.TRIVIA_ANSWER }), log);
        Assert.Contains("E:GameFinishedEventArgs", game.App.Log);
    }
}
