/*
 * Sends link requests through the event hub, as the screens do, and checks what they leave in the
 * link state, the telemetry and the rest of the app state. Information requests only store an
 * address or a name; a later action request uses what was stored, so their order matters.
 * Telemetry is caught by a recorder that takes the place of the static worker before a test runs.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Link;
using ZephParty.Telemetry;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Tests.Link.Discovery;

public sealed class ConsoleLinkRequestTests : IDisposable
{
    /// <summary>
    /// Stores what would be sent as name, success and information joined by colons, so a failure
    /// reads "Lounge:False:no answer".
    /// </summary>
    private sealed class RecordingTelemetry : TelemetryWorker
    {
        public readonly List<string> Sent = new();

        public override void SendClientZoltConnectivityEvent(string zConsoleName, bool zSuccess, string zInformation)
            => Sent.Add($"{zConsoleName}:{zSuccess}:{zInformation}");
    }

    private readonly DiscoveryRig rig = new();
    private readonly RecordingTelemetry telemetry;

    /// <summary>
    /// The rig has to exist first because the recorder is attached to its world. Setting the static
    /// instance afterwards makes the recorder the one in place when requests are processed.
    /// </summary>
    public ConsoleLinkRequestTests()
    {
        telemetry = (RecordingTelemetry)new SceneObject("Telemetry", rig.Link.Host.World).AddComponent(new RecordingTelemetry());
        TelemetryWorker.Instance = telemetry;
    }

    public void Dispose() => rig.Dispose();

    private void Info(ConsoleConnectivitySendInformationStringRequest.eType zType, string zText)
        => rig.Hub.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(zType, zText));

    /// <summary>
    /// The origin matters for CONNECT; other actions can leave it at NONE.
    /// </summary>
    private void Action(ConsoleConnectivityActionRequest.eType zType, eStartedConnection zFrom = eStartedConnection.NONE)
        => rig.Hub.ProcessRequest(new ConsoleConnectivityActionRequest(zType, zFrom));

    [Theory]
    [InlineData("10.0.0.44", true)]
    [InlineData("10.0.0.300", false)]
    [InlineData("lounge", false)]
    public void AnAddressIsStoredAsGivenWithItsValidity(string zText, bool zValid)
    {
        Info(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, zText);
        Assert.Equal((zText, zValid), (rig.State.Ip, rig.State.IpIsValid));
    }

    [Fact]
    public void TheChosenConsoleIsConnectedWithItsNameAndTheConnectIsCountedEvenWhenItCannotStart()
    {
        string ip = rig.Link.ConsoleIP.ToString();
        // Address and name are stored first, since the CONNECT request carries neither.
        Info(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, ip);
        Info(ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME, "Lounge");
        Action(ConsoleConnectivityActionRequest.eType.CONNECT, eStartedConnection.CHOOSE_ZOLT);
        Assert.Equal((ip, eStartedConnection.CHOOSE_ZOLT, eConnectionStatus.TRYING_TO_CONNECT),
            (rig.State.ConnectionState?.Ip, rig.State.ConnectionState!.ConnectionFrom, rig.State.ConnectionState.Status));
        Assert.Equal(eServerObservanceState.CONNECTING, rig.State.ServerObservanceState);

        // A cancel leaves the record in place with REJECT_CONNECTION; it takes the separate clear
        // request to remove it.
        Action(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION);
        Assert.Equal(eConnectionStatus.REJECT_CONNECTION, rig.State.ConnectionState?.Status);
        rig.Hub.ProcessRequest(new ConsoleConnectivityClearConnectionRequest());
        Assert.Null(rig.State.ConnectionState);

        // With an invalid address CONNECT creates no record, yet it still counts as a connect in
        // the telemetry.
        Info(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, "not an address");
        Action(ConsoleConnectivityActionRequest.eType.CONNECT, eStartedConnection.MANUAL_IP_ENTRY);
        Assert.Null(rig.State.ConnectionState);
        Info(ConsoleConnectivitySendInformationStringRequest.eType.CONNECTION_FAILED, "no answer");
        // The first two entries are the two CONNECT requests, the second of which could not start;
        // the third is the reported failure. The name stays Lounge throughout because no other
        // name was sent.
        Assert.Equal(new[] { "Lounge:True:", "Lounge:True:", "Lounge:False:no answer" }, telemetry.Sent);
    }

    [Fact]
    public void SearchingStartsAndStopsThroughActions()
    {
        // Starts from the other server, so the next check proves that Play itself selects the
        // console.
        rig.State.activeServer = GameServer.STANDALONE_SERVER;
        rig.Play();
        Assert.Equal(GameServer.ZOLT_SERVER, rig.State.activeServer);
        Assert.True(rig.State.IsSearchingOrTryingToConnect());
        Action(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION);
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, rig.State.ServerObservanceState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingTheGameEndsTheSessionAndTheCameraUseEitherWay(bool zPolitely)
    {
        var app = ZephParty.Core.State.StateManager.Instance!.AppState;
        // Session and camera intent get values other than their end state, so the checks below can
        // tell that leaving the game reset them.
        app.WritablePartySessionContainer.Session = new ZephParty.Party.PartySessionState(7);
        app.WritableCameraState.CameraIntent = ZephParty.Camera.eCameraIntent.PARTY_HOLDING;
        rig.Link.Connect();
        rig.Hub.ProcessRequest(new ConsoleConnectivityDisconnectRequest(zPolitely));

        // politely the goodbye goes out first and the record goes a second later
        Assert.Equal(zPolitely ? eConnectionStatus.DISCONNECTING : null, rig.State.ConnectionState?.Status);
        Assert.Null(app.Party.Session);
        Assert.Equal(ZephParty.Camera.eCameraIntent.NONE, app.CameraState.CameraIntent);
    }
}
