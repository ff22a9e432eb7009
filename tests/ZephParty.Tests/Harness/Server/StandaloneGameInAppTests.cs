/*
 * Runs a game without questions in the full app and checks how it ends. The server gets three
 * modules whose activities finish at once, so after connecting, a few frames take the game to its
 * end. The recorded requests then show the order of the clean-up, and the state shows that the
 * session is gone.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Server;

/// <summary>A whole in-app game in the app's master scene with its real console link.</summary>
public sealed class StandaloneGameInAppTests : IDisposable
{
    private readonly AppRun app = AppRun.WithIntroSeen();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AGameWithoutRepeatAsksForTheSetupScreenAndCleansUp()
    {
        app.Host.Step(5);
        var server = app.AddServer((eStandaloneModuleType.PLAYER_CONNECTED, new InstantActivity()), (eStandaloneModuleType.PROFILE_CREATION, new InstantActivity()),
            (eStandaloneModuleType.START, new InstantActivity()));

        app.ConnectToInAppServer(new DebugConsoleConnectivityConfig());
        // Checked before any further frame, so the connection must be made within the connect
        // call.
        Assert.Equal(DebugConsoleConnectionState.eConnectionStatus.CONNECTED, app.State.ConsoleConnectivityState.ConnectionState!.Status);

        app.Host.Step(40);

        // The end of the game asks for the set-up screen, then the set-up request, then the phone's own disconnect.
        var after = app.Requests.SkipWhile(zR => zR is not GUIDebugServerSetupMenuRequest).ToList();
        // The list now starts at the first set-up menu request; an empty one would mean the game
        // never ended, and the indexing below would throw.
        Assert.NotEmpty(after);
        // Takes the request directly before it in the full list, so nothing may come between the
        // screen change and the set-up request. The disconnect must likewise follow at once.
        var before = app.Requests[app.Requests.IndexOf(after[0]) - 1];
        Assert.Equal(eGuiScreenType.DEBUG_SERVER_SETUP, Assert.IsType<GuiChangeScreenRequest>(before).ScreenType);
        Assert.IsType<ConsoleConnectivityDisconnectRequest>(after[1]);
        Assert.False(PartyStateEnquiries.IsInSession());
        Assert.Null(app.State.StandalonePartyGameServerState);
        Assert.Equal(DebugConsoleConnectivityState.GameServer.ZOLT_SERVER, app.State.ConsoleConnectivityState.activeServer);
        Assert.True(server.SceneObject.IsDestroyed);
    }
}
