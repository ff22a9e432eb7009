using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Setup;

/// <summary>A game started the way the set-up screen starts it, on the master scene with the packaged server.</summary>
public sealed class SetupStartedGameTests : IDisposable
{
    private readonly AppRun app = AppRun.WithIntroSeen();

    public void Dispose() => app.Dispose();

    [Fact]
    public void StartOnTheSetupScreenBringsTheSessionIntoTheGame()
    {
        app.Host.Advance(2.0f);
        app.Hub.HandleReceivedEvent(new ZephParty.Shell.MainMenu.MainMenuScreenInputEvent(ZephParty.Shell.MainMenu.MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP));
        app.Host.Advance(1.0f);
        app.World.FindFirst<DebugServerSetupAreaView>()!.HandleStartStandaloneButtonClicked();

        // Without the skip options the game waits in its set-up stage for the player's own profile.
        PartySessionState? session = null;
        for (int frame = 0; frame < 600 && session?.IsInGame != true; frame++)
        {
            app.Host.Step();
            session = PartyStateObtainer.ObtainSessionState(false);
        }
        Assert.True(session?.IsInGame, "the session never reached the game");
        Assert.Equal(ePartyGameStage.SETUP, session!.Game?.CurrentStage);
        Assert.Equal(DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER, app.State.ConsoleConnectivityState.activeServer);
    }

    private bool StepUntilInGame()
    {
        for (int frame = 0; frame < 1200; frame++)
        {
            app.Host.Step();
            var session = PartyStateObtainer.ObtainSessionState(false);
            if (session?.IsInGame == true && session.Game?.CurrentStage == ePartyGameStage.PLAYING) return true;
        }
        return false;
    }

    [Fact]
    public void TheSetupEventsWithSkippedProfileAndStartReachThePlayingStage()
    {
        app.Host.Step(5);
        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a", "b" } };
        app.StartStandaloneGame(config);
        Assert.Equal(DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER, app.State.ConsoleConnectivityState.activeServer);

        Assert.True(StepUntilInGame(), string.Join("\n", app.Log.TakeLast(40)));
    }

    [Fact]
    public void ATriviaQuestionFromThePackagedTemplatesReachesTheAnswerScreen()
    {
        app.Host.Step(5);
        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a", "b" } };
        config.Questions = new() { new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA } };
        app.StartStandaloneGame(config);

        bool shown = false;
        // The round's category choice runs out first: nobody taps a door here.
        for (int frame = 0; frame < 3000 && !shown; frame++)
        {
            app.Host.Step();
            shown = app.State.AppState.GuiState.CurrentScreen?.ScreenType == ZephParty.Gui.Framework.eGuiScreenType.TRIVIA_ANSWER;
        }
        Assert.True(shown, string.Join("\n", app.Log.Where(zL => !zL.Contains("Tick") && !zL.Contains("Battery")).Distinct().TakeLast(40)));
    }
}
