using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Server;

/// <summary>A whole in-app game in the app's master scene with its real console link.</summary>
public sealed class StandaloneGameInAppTests : IDisposable
{
    private readonly AppRun m_app = AppRun.WithIntroSeen();

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_game_without_repeat_asks_for_the_setup_screen_and_cleans_up()
    {
        m_app.Host.Step(5);
        var server = m_app.AddServer((eStandaloneModuleType.PLAYER_CONNECTED, new InstantActivity()), (eStandaloneModuleType.PROFILE_CREATION, new InstantActivity()),
            (eStandaloneModuleType.START, new InstantActivity()));

        m_app.ConnectToInAppServer(new DebugConsoleConnectivityConfig());
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.CONNECTED, m_app.State.ConsoleConnectivityState.ConnectionState!.Status);

        m_app.Host.Step(40);

        // The end of the game asks for the set-up screen, then the set-up request, then the phone's own disconnect.
        var after = m_app.Requests.SkipWhile(r => r is not GUIDebugServerSetupMenuRequest).ToList();
        Assert.NotEmpty(after);
        var before = m_app.Requests[m_app.Requests.IndexOf(after[0]) - 1];
        Assert.Equal(eGuiScreenType.DEBUG_SERVER_SETUP, Assert.IsType<GuiChangeScreenRequest>(before).ScreenType);
        Assert.IsType<ConsoleConnectivityDisconnectRequest>(after[1]);
        Assert.False(PartyStateEnquiries.IsInSession());
        Assert.Null(m_app.State.StandalonePartyGameServerState);
        Assert.Equal(DebugConsoleConnectivityState.GameServer.ZOLT_SERVER, m_app.State.ConsoleConnectivityState.activeServer);
        Assert.True(server.SceneObject.IsDestroyed);
    }
}
