/*
 * Checks how debug-server events raised on the hub turn into requests and state changes. Each test
 * takes a started app run, hands events to HandleReceivedEvent, then reads the recorded requests
 * and the connectivity or debug state.
 */
using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.Tests.Core.App;
using static ZephParty.Harness.Setup.DebugConsoleConnectivityConfigEventArgs;
using GameServer = ZephParty.Link.DebugConsoleConnectivityState.GameServer;

namespace ZephParty.Tests.Harness;

public class DebugServerInputHandlerTests
{
    /// <summary>
    /// Steps once so the app is up, then clears the requests made while starting, which leaves the
    /// tests to count just their own. The caller owns the run and must dispose it.
    /// </summary>
    private static AppRun Started()
    {
        var run = new AppRun();
        run.Host.Step();
        run.Requests.Clear();
        return run;
    }

    private static List<ConsoleConnectivityDebugConfigRequest> ConfigRequests(AppRun zRun)
        => zRun.Requests.OfType<ConsoleConnectivityDebugConfigRequest>().ToList();

    [Fact]
    public void ASecondStandaloneConfigurationBeforeCleanUpIsDropped()
    {
        using var run = Started();
        var first = new DebugConsoleConnectivityConfig();

        run.Hub.HandleReceivedEvent(new DebugConsoleConnectivityConfigEventArgs(first, eActiveServerType.STANDALONE));
        // This event carries a different config object, so the reference check below shows that
        // the first was sent and the second dropped.
        run.Hub.HandleReceivedEvent(new DebugConsoleConnectivityConfigEventArgs(new DebugConsoleConnectivityConfig(), eActiveServerType.STANDALONE));

        var sent = Assert.Single(ConfigRequests(run));
        Assert.Same(first, sent.Config);
        Assert.Equal(GameServer.STANDALONE_SERVER, run.State.ConsoleConnectivityState!.activeServer);
    }

    /// <summary>
    /// With type NONE the request goes out even when the standalone server is already active, the
    /// state in which a second standalone configuration is dropped. Running with two starting
    /// servers shows that the active one is kept, not set to a fixed value.
    /// </summary>
    [Theory]
    [InlineData(GameServer.ZOLT_SERVER)]
    [InlineData(GameServer.STANDALONE_SERVER)]
    public void AConfigurationWithoutServerTypeAlwaysGoesAndLeavesTheActiveServer(GameServer zActive)
    {
        using var run = Started();
        run.State.ConsoleConnectivityState!.activeServer = zActive;

        run.Hub.HandleReceivedEvent(new DebugConsoleConnectivityConfigEventArgs(new DebugConsoleConnectivityConfig(), eActiveServerType.NONE));

        Assert.Single(ConfigRequests(run));
        Assert.Equal(zActive, run.State.ConsoleConnectivityState!.activeServer);
    }

    [Fact]
    public void ConnectAndSaveEventsSendTheirRequests()
    {
        using var run = Started();
        var setup = new DebugConsoleConnectivitySetupViewConfig();

        run.Hub.HandleReceivedEvent(new DebugServerSetupConnectEventArgs());
        run.Hub.HandleReceivedEvent(new StandaloneServerSaveSetupViewConfigEvent(setup));

        var connect = Assert.Single(run.Requests.OfType<ConsoleConnectivityActionRequest>());
        Assert.Equal(ConsoleConnectivityActionRequest.eType.CONNECT_DEBUG_SERVER, connect.Type);
        Assert.Equal(DebugConsoleConnectionState.eStartedConnection.NONE, connect.StartedConnectFrom);
        // The save event is checked through the app's debug state, which must hold the very object
        // the event carried.
        Assert.Same(setup, run.State.AppState.DebugAppState.StandaloneServerSetupConfig);
    }
}
