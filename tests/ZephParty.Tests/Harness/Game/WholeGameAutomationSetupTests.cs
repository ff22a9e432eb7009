using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Screens;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Game;

/// <summary>A game from the packaged automation set-up: every one of its questions comes to the phone, in order,
/// and the game ends.</summary>
[Collection("Engine")]
public sealed class WholeGameAutomationSetupTests : IDisposable
{
    private const int FRAME_BUDGET = 8000;

    private readonly AppRun m_app = AppRun.WithIntroSeen();
    private readonly List<eGuiScreenType> m_screens = new();

    public void Dispose()
    {
        PartyGameDebugConfigSingleton.SetSkipProfile(false);
        m_app.Dispose();
    }

    private GuiScreenState? Current => m_app.State.AppState.GuiState.CurrentScreen;

    private void Step()
    {
        m_app.Host.Step();
        var type = Current?.ScreenType ?? eGuiScreenType.NONE;
        if (m_screens.Count == 0 || m_screens[^1] != type) m_screens.Add(type);
    }

    private void TapContinue()
    {
        if (Current is not PartyContinueScreenState { TransitionPhase: eTransitionPhase.IN } screen
            || screen.IsContinueButtonPressed || screen.ScreenMode == ePartyContinueScreenMode.SHOWING_START_BUTTON) return;
        var inputs = (PartyContinueScreenSharedUserInputs)m_app.World.FindFirst<PartyContinueScreenUserInputRelayer>()!.SharedInputs!;
        var p = GuiCamera.List[0].WorldToScreen(inputs.continueButton!.SceneObject.Transform.Position);
        var at = new Vector2(p.X, p.Y);
        m_app.Host.Input.SetTouches(new Touch(1, TouchPhase.Began, at, default));
        Step();
        m_app.Host.Input.SetTouches(new Touch(1, TouchPhase.Ended, at, default));
        Step();
        m_app.Host.Input.SetTouches();
    }

    [Fact]
    public void The_automation_set_up_brings_each_of_its_questions_in_order_and_then_ends()
    {
        m_app.Host.Step(5);
        var setup = DebugServerSetupPackagedSetups.Load(DebugServerSetupPackagedSetups.AUTOMATION)!;
        var config = DebugServerSetupConfigurationConverter.Convert(setup);
        m_app.Hub.HandleReceivedEvent(new DebugConsoleConnectivityConfigEventArgs(config, DebugConsoleConnectivityConfigEventArgs.eActiveServerType.STANDALONE));
        m_app.Hub.HandleReceivedEvent(new DebugServerSetupConnectEventArgs());
        // Unanswered questions run out their time; a coarser frame keeps the run short.
        m_app.Host.FrameDelta = 1f / 15f;
        for (int frame = 0; frame < FRAME_BUDGET && !m_app.Log.Contains("E:GameFinishedEventArgs"); frame++)
        {
            Step();
            TapContinue();
        }
        Step();
        string log = string.Join(" ", m_screens);
        var questions = m_screens.Where(s => s is eGuiScreenType.TRIVIA_ANSWER or eGuiScreenType.SORTING or eGuiScreenType.LINKING).ToList();
        Assert.True(questions.SequenceEqual(new[] { eGuiScreenType.TRIVIA_ANSWER, eGuiScreenType.SORTING, eGuiScreenType.LINKING, eGuiScreenType.TRIVIA_ANSWER }), log);
        Assert.Contains("E:GameFinishedEventArgs", m_app.Log);
    }
}
