using ZephParty.Engine.Scenes;
using ZephParty.Link;
using ZephParty.Telemetry;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Tests.Link.Discovery;

public sealed class ConsoleLinkRequestTests : IDisposable
{
    private sealed class RecordingTelemetry : TelemetryWorker
    {
        public readonly List<string> Sent = new();

        public override void SendClientZoltConnectivityEvent(string zConsoleName, bool zSuccess, string zInformation)
            => Sent.Add($"{zConsoleName}:{zSuccess}:{zInformation}");
    }

    private readonly DiscoveryRig m_rig = new();
    private readonly RecordingTelemetry m_telemetry;

    public ConsoleLinkRequestTests()
    {
        m_telemetry = (RecordingTelemetry)new SceneObject("Telemetry", m_rig.Link.Host.World).AddComponent(new RecordingTelemetry());
        TelemetryWorker.Instance = m_telemetry;
    }

    public void Dispose() => m_rig.Dispose();

    private void Info(ConsoleConnectivitySendInformationStringRequest.eType zType, string zText)
        => m_rig.Hub.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(zType, zText));

    private void Action(ConsoleConnectivityActionRequest.eType zType, eStartedConnection zFrom = eStartedConnection.NONE)
        => m_rig.Hub.ProcessRequest(new ConsoleConnectivityActionRequest(zType, zFrom));

    [Theory]
    [InlineData("10.0.0.44", true)]
    [InlineData("10.0.0.300", false)]
    [InlineData("lounge", false)]
    public void AnAddressIsStoredAsGivenWithItsValidity(string zText, bool zValid)
    {
        Info(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, zText);
        Assert.Equal((zText, zValid), (m_rig.State.Ip, m_rig.State.IpIsValid));
    }

    [Fact]
    public void TheChosenConsoleIsConnectedWithItsNameAndTheConnectIsCountedEvenWhenItCannotStart()
    {
        string ip = m_rig.Link.ConsoleIP.ToString();
        Info(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, ip);
        Info(ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME, "Lounge");
        Action(ConsoleConnectivityActionRequest.eType.CONNECT, eStartedConnection.CHOOSE_ZOLT);
        Assert.Equal((ip, eStartedConnection.CHOOSE_ZOLT, eConnectionStatus.TRYING_TO_CONNECT),
            (m_rig.State.ConnectionState?.Ip, m_rig.State.ConnectionState!.ConnectionFrom, m_rig.State.ConnectionState.Status));
        Assert.Equal(eServerObservanceState.CONNECTING, m_rig.State.ServerObservanceState);

        Action(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION);
        Assert.Equal(eConnectionStatus.REJECT_CONNECTION, m_rig.State.ConnectionState?.Status);
        m_rig.Hub.ProcessRequest(new ConsoleConnectivityClearConnectionRequest());
        Assert.Null(m_rig.State.ConnectionState);

        Info(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, "not an address");
        Action(ConsoleConnectivityActionRequest.eType.CONNECT, eStartedConnection.MANUAL_IP_ENTRY);
        Assert.Null(m_rig.State.ConnectionState);
        Info(ConsoleConnectivitySendInformationStringRequest.eType.CONNECTION_FAILED, "no answer");
        Assert.Equal(new[] { "Lounge:True:", "Lounge:True:", "Lounge:False:no answer" }, m_telemetry.Sent);
    }

    [Fact]
    public void SearchingStartsAndStopsThroughActions()
    {
        m_rig.State.activeServer = GameServer.STANDALONE_SERVER;
        m_rig.Play();
        Assert.Equal(GameServer.ZOLT_SERVER, m_rig.State.activeServer);
        Assert.True(m_rig.State.IsSearchingOrTryingToConnect());
        Action(ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION);
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, m_rig.State.ServerObservanceState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingTheGameEndsTheSessionAndTheCameraUseEitherWay(bool zPolitely)
    {
        var app = ZephParty.Core.State.StateManager.Instance!.AppState;
        app.WritablePartySessionContainer.Session = new ZephParty.Party.PartySessionState(7);
        app.WritableCameraState.CameraIntent = ZephParty.Camera.eCameraIntent.PARTY_HOLDING;
        m_rig.Link.Connect();
        m_rig.Hub.ProcessRequest(new ConsoleConnectivityDisconnectRequest(zPolitely));

        // politely the goodbye goes out first and the record goes a second later
        Assert.Equal(zPolitely ? eConnectionStatus.DISCONNECTING : null, m_rig.State.ConnectionState?.Status);
        Assert.Null(app.Party.Session);
        Assert.Equal(ZephParty.Camera.eCameraIntent.NONE, app.CameraState.CameraIntent);
    }
}
