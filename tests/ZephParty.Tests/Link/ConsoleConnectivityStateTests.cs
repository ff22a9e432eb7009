/*
 * Checks the console connectivity state on its own, with no network traffic. Each test builds a
 * fresh state, changes it through its writable interface or the preferences, and reads the result
 * back from the state. The address lives in a static preference store, so the constructor installs
 * an in-memory one before any state is created and Dispose puts the earlier one back. The
 * constructor also registers the app names that the running-app list accepts.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Link;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Tests.Link;

public sealed class ConsoleConnectivityStateTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the store that was in
    /// place before the swap.
    /// </summary>
    private readonly IPreferenceStore saved = PlatformServices.Preferences;
    private readonly MemoryPreferenceStore prefs = new();
    private readonly HeadlessHost host = new();

    public ConsoleConnectivityStateTests()
    {
        PlatformServices.Preferences = prefs;
        var data = new SceneObject("Data", host.World).AddComponent<ConsoleConnectivityDataSingleton>();
        data.possibleAppNames.AddRange(new[] { "Quorindo", "Quorindo Party" });
    }

    public void Dispose()
    {
        host.World.Quit();
        PlatformServices.Preferences = saved;
    }

    /// <summary>
    /// Sets the status straight after the base constructor, so a test can hold a record in any
    /// status without running a connection.
    /// </summary>
    private sealed class Record : DebugConsoleConnectionState
    {
        public Record(eConnectionStatus zStatus) : base("10.0.0.9", eStartedConnection.AUTO_CONNECT) => status = zStatus;
    }

    /// <summary>
    /// Null leaves the key unwritten, which must read as an empty address. Text that is no address
    /// is still returned as stored; only the validity flag differs.
    /// </summary>
    [Theory]
    [InlineData(null, "", false)]
    [InlineData("192.168.1.20", "192.168.1.20", true)]
    [InlineData("not an address", "not an address", false)]
    public void TheAddressComesFromThePreferences(string? zStored, string zIp, bool zValid)
    {
        if (zStored != null)
        {
            prefs.SetString(DEBUG_PARTY_SERVER_IP_PPKEY, zStored);
        }
        var state = new DebugConsoleConnectivityState();
        Assert.Equal(zIp, state.Ip);
        Assert.Equal(zValid, state.IpIsValid);
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, state.ServerObservanceState);
        Assert.Equal(GameServer.ZOLT_SERVER, state.activeServer);
        Assert.Null(state.ConnectionState);
    }

    [Fact]
    public void SettingTheAddressStoresItEvenWhenInvalidAndLeavesValidityToTheCaller()
    {
        var state = new DebugConsoleConnectivityState();
        IWritableDebugConsoleConnectivityState writable = state;
        writable.Ip = "1.2.3";
        Assert.Equal("1.2.3", prefs.GetString(DEBUG_PARTY_SERVER_IP_PPKEY));
        Assert.False(state.IpIsValid);
        // A well-formed address leaves the flag false too, because the setter stores the text
        // without rechecking it.
        writable.Ip = "10.1.1.1";
        Assert.False(state.IpIsValid);
        Assert.Equal("10.1.1.1", new DebugConsoleConnectivityState().Ip);
    }

    /// <summary>
    /// Without a record the observance state decides, and CONNECTING does not count as searching.
    /// With one, only its status counts: FAILED beside SEARCHING gives false.
    /// </summary>
    [Theory]
    [InlineData(null, eServerObservanceState.SEARCHING, true)]
    [InlineData(null, eServerObservanceState.ATTEMPTING_WIFI_DIRECT_CONNECTION, true)]
    [InlineData(null, eServerObservanceState.CONNECTING, false)]
    [InlineData(null, eServerObservanceState.NOT_SEARCHING, false)]
    [InlineData(eConnectionStatus.TRYING_TO_CONNECT, eServerObservanceState.NOT_SEARCHING, true)]
    [InlineData(eConnectionStatus.FAILED, eServerObservanceState.SEARCHING, false)]
    [InlineData(eConnectionStatus.CONNECTED, eServerObservanceState.SEARCHING, false)]
    public void TheRecordAloneDecidesSearchingOrTryingWhenItExists(eConnectionStatus? zStatus, eServerObservanceState zObservance, bool zExpected)
    {
        var state = new DebugConsoleConnectivityState();
        IWritableDebugConsoleConnectivityState writable = state;
        writable.ServerObservanceState = zObservance;
        writable.ConnectionState = zStatus is { } s ? new Record(s) : null;
        Assert.Equal(zExpected, state.IsSearchingOrTryingToConnect());
        Assert.Equal(zStatus == eConnectionStatus.CONNECTED, state.IsConnected());
        Assert.Equal(zStatus != null, state.HasConnection());
    }

    [Fact]
    public void TheRunningAppListKeepsOnlyExactNamesAndItsViewFollowsUpdates()
    {
        var state = new DebugConsoleConnectivityState();
        IWritableDebugConsoleConnectivityState writable = state;
        // Fetched before any update, so the later checks prove that this one view follows the
        // state.
        var running = state.RunningAppConsoles;
        // Matching is on the whole name and by case: "quorindo" and the empty name drop out, B and
        // D stay in order.
        writable.SetAvailableConsoles(new[]
        {
            new AvailableConsole("A", "10.0.0.1", "quorindo"),
            new AvailableConsole("B", "10.0.0.2", "Quorindo Party"),
            new AvailableConsole("C", "10.0.0.3", ""),
            new AvailableConsole("D", "10.0.0.4", "Quorindo"),
        });
        var all = state.AvailableConsoles;
        Assert.Equal(new[] { "B", "D" }, running.Select(zC => zC.ConsoleName));
        Assert.Equal(4, all.Count);

        writable.SetAvailableConsoles(new[] { new AvailableConsole("E", "10.0.0.5", "Other") });
        Assert.Empty(running);
        // An update replaces the full list, so the one fetched earlier keeps its four entries.
        Assert.Equal(4, all.Count);
        Assert.Single(state.AvailableConsoles);
    }
}
