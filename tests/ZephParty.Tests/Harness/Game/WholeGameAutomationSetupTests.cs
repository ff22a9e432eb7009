using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;

namespace ZephParty.Tests.Harness.Game;

/// <summary>A game from the packaged automation set-up: every one of its questions comes to the phone, in order,
/// and the game ends.</summary>
public sealed class WholeGameAutomationSetupTests : IDisposable
{
    private const int FRAME_BUDGET = 8000;

    private readonly InAppGameRun m_game = new();

    public void Dispose() => m_game.Dispose();

    private void TapContinue()
    {
        if (m_game.ContinueIsAsked) m_game.Touch(m_game.ContinueInputs.continueButton!.SceneObject, 0f);
    }

    [Fact]
    public void The_automation_set_up_brings_each_of_its_questions_in_order_and_then_ends()
    {
        m_game.App.Host.Step(5);
        var setup = DebugServerSetupPackagedSetups.Load(DebugServerSetupPackagedSetups.AUTOMATION)!;
        var config = DebugServerSetupConfigurationConverter.Convert(setup);
        m_game.App.StartStandaloneGame(config);
        // Unanswered questions run out their time; a coarser frame keeps the run short.
        m_game.App.Host.FrameDelta = 1f / 15f;
        for (int frame = 0; frame < FRAME_BUDGET && !m_game.App.Log.Contains("E:GameFinishedEventArgs"); frame++)
        {
            m_game.Step();
            TapContinue();
        }
        m_game.Step();
        string log = string.Join(" ", m_game.Screens);
        var questions = m_game.Screens.Where(s => s is eGuiScreenType.TRIVIA_ANSWER or eGuiScreenType.SORTING or eGuiScreenType.LINKING).ToList();
        Assert.True(questions.SequenceEqual(new[] { eGuiScreenType.TRIVIA_ANSWER, eGuiScreenType.SORTING, eGuiScreenType.LINKING, eGuiScreenType.TRIVIA_ANSWER }), log);
        Assert.Contains("E:GameFinishedEventArgs", m_game.App.Log);
    }
}
