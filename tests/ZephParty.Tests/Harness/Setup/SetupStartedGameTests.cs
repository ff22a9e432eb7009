using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Setup;

/// <summary>A game started the way the set-up screen starts it, on the master scene with the packaged server.</summary>
public sealed class SetupStartedGameTests : IDisposable
{
    private readonly AppRun m_app = AppRun.WithIntroSeen();

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Start_on_the_setup_screen_brings_the_session_into_the_game()
    {
        m_app.Host.Advance(2.0f);
        m_app.Hub.HandleReceivedEvent(new ZephParty.Shell.MainMenuScreenInputEvent(ZephParty.Shell.MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP));
        m_app.Host.Advance(1.0f);
        m_app.World.FindFirst<DebugServerSetupAreaView>()!.HandleStartStandaloneButtonClicked();

        // Without the skip options the game waits in its set-up stage for the player's own profile.
        PartySessionState? session = null;
        for (int frame = 0; frame < 600 && session?.IsInGame != true; frame++)
        {
            m_app.Host.Step();
            session = PartyStateObtainer.ObtainSessionState(false);
        }
        Assert.True(session?.IsInGame, "the session never reached the game");
        Assert.Equal(ePartyGameStage.SETUP, session!.Game?.CurrentStage);
        Assert.Equal(DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER, m_app.State.ConsoleConnectivityState.activeServer);
    }

    private bool StepUntilInGame()
    {
        for (int frame = 0; frame < 1200; frame++)
        {
            m_app.Host.Step();
            var session = PartyStateObtainer.ObtainSessionState(false);
            if (session?.IsInGame == true && session.Game?.CurrentStage == ePartyGameStage.PLAYING) return true;
        }
        return false;
    }

    [Fact]
    public void The_setup_events_with_skipped_profile_and_start_reach_the_playing_stage()
    {
        m_app.Host.Step(5);
        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a", "b" } };
        m_app.StartStandaloneGame(config);
        Assert.Equal(DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER, m_app.State.ConsoleConnectivityState.activeServer);

        Assert.True(StepUntilInGame(), string.Join("\n", m_app.Log.TakeLast(40)));
    }

    [Fact]
    public void A_trivia_question_from_the_packaged_templates_reaches_the_answer_screen()
    {
        m_app.Host.Step(5);
        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a", "b" } };
        config.Questions = new() { new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA } };
        m_app.StartStandaloneGame(config);

        bool shown = false;
        // The round's category choice runs out first: nobody taps a door here.
        for (int frame = 0; frame < 3000 && !shown; frame++)
        {
            m_app.Host.Step();
            shown = m_app.State.AppState.GuiState.CurrentScreen?.ScreenType == ZephParty.Gui.Framework.eGuiScreenType.TRIVIA_ANSWER;
        }
        Assert.True(shown, string.Join("\n", m_app.Log.Where(l => !l.Contains("Tick") && !l.Contains("Battery")).Distinct().TakeLast(40)));
    }
}
