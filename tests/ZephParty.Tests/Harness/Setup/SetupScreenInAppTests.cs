using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.Shell.MainMenu;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Setup;

public class SetupScreenInAppTests
{
    private static DebugServerSetupAreaView OpenSetupScreen(AppRun zRun)
    {
        zRun.Host.Advance(2.0f);
        zRun.Hub.HandleReceivedEvent(new MainMenuScreenInputEvent(MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP));
        zRun.Host.Advance(1.0f);
        Assert.Equal(eGuiScreenType.DEBUG_SERVER_SETUP, zRun.State.AppState.GuiState.CurrentScreen.ScreenType);
        return zRun.World.FindFirst<DebugServerSetupAreaView>()!;
    }

    [Fact]
    public void TheMainMenuOpensTheScreenOnTheLiveSetUpAndStartConfiguresTheInAppServer()
    {
        using var run = AppRun.WithIntroSeen();
        var area = OpenSetupScreen(run);

        var live = run.State.AppState.DebugAppState.StandaloneServerSetupConfig;
        Assert.Same(live, area.setupConfig);
        var row = Assert.Single(area.questionsAreaView!.Questions);
        Assert.Equal((0, "1", "TRIVIA", "NONE"), (row.questionId, row.questionNumberLabel!.Text, row.questionTypeButton!.roundLabel!.Text, row.specialButton!.specialLabel!.Text));

        area.AddQuestion();
        Assert.Equal(2, run.State.AppState.DebugAppState.StandaloneServerSetupConfig.Questions.Count);
        Assert.Equal(new[] { "kFreeze", "kPaint", "kBomb" }, area.powerPlayView!.CurrentChoices.Select(zC => zC.Value));

        area.HandleStartStandaloneButtonClicked();
        run.Host.Step();
        Assert.Equal(DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER, run.State.ConsoleConnectivityState.activeServer);
    }

    [Fact]
    public void TheStandardGameButtonLoadsTheShortGameWhoseRoundsThePhoneCanAnswer()
    {
        using var run = AppRun.WithIntroSeen();
        var area = OpenSetupScreen(run);
        run.World.FindFirst<DebugServerSetupStandardGameButton>()!.OnClicked();
        run.Host.Step();

        Assert.Equal(new[] { "TRIVIA", "TRIVIA", "TRIVIA", "FINALE" }, area.questionsAreaView!.Questions.Select(zR => zR.questionTypeButton!.roundLabel!.Text));
        Assert.Equal(4, run.State.AppState.DebugAppState.StandaloneServerSetupConfig.NumPlayers);
    }

    [Fact]
    public void SaveThenLoadRestoresTheSetUpAndStoresIt()
    {
        using var run = AppRun.WithIntroSeen();
        var area = OpenSetupScreen(run);
        area.SetNumPlayers(6);
        area.AddQuestion();
        var save = new DebugServerSetupSaveSetupButton { setupView = area };
        var load = new DebugServerSetupLoadSetupButton { setupView = area };
        area.SceneObject.AddComponent(save);
        area.SceneObject.AddComponent(load);

        save.OnClicked();
        area.SetNumPlayers(2);
        area.RemoveQuestion(2);
        load.OnClicked();
        run.Host.Step();

        var stored = run.State.AppState.DebugAppState.StandaloneServerSetupConfig;
        Assert.Equal(6, stored.NumPlayers);
        Assert.Equal(new[] { 0, 2 }, stored.Questions.Select(zQ => zQ.QuestionId));
        Assert.Equal(3, area.nextQuestionId);
    }
}
