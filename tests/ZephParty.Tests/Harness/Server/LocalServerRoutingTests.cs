using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Link;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Tests.Link;
using static ZephParty.Link.DebugConsoleConnectionState;

namespace ZephParty.Tests.Harness.Server;

/// <summary>Records what reaches the in-app server and can answer through its sender.</summary>
public sealed class RecordingServer : StandalonePartyGameServer
{
    public readonly List<JSONMessage> Received = new();
    public int Initialised;
    public int Connected;
    public Action<RecordingServer, JSONMessage>? OnMessage;

    public override void Initialise(DebugConsoleConnectivityConfig zConfig, StandaloneServerMessageSender? zSender)
    {
        Initialised++;
        base.Initialise(zConfig, zSender);
    }

    public override void CreateNewActivity() => Connected++;

    public override void ReceiveMessage(JSONMessage zMessage)
    {
        Received.Add(zMessage);
        OnMessage?.Invoke(this, zMessage);
        base.ReceiveMessage(zMessage);
    }
}

public sealed class LocalServerRoutingTests : IDisposable
{
    private readonly LinkRig m_rig = new();
    private readonly RecordingServer m_server;
    private readonly List<ConsoleConnectivityEventArgs> m_controllerEvents = new();

    public LocalServerRoutingTests()
    {
        m_server = new SceneObject("Server", m_rig.Host.World).AddComponent<RecordingServer>();
        m_rig.Controller.ConsoleConnectivityEvent.RegisterListener(m_controllerEvents.Add);
    }

    public void Dispose() => m_rig.Dispose();

    private ConsoleConnectivitySenderReceiver Link => m_rig.Controller.SenderReceiver!;

    /// <summary>What a starter does: the active server switches, the configuration goes to the link, then connect.</summary>
    private void StartStandaloneGame()
    {
        m_rig.State.activeServer = DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER;
        m_rig.Controller.ChangeDebugConfiguration(new DebugConsoleConnectivityConfig { RemotePlayers = new List<string> { "x" } });
        m_rig.Controller.ConnectDebugServer();
    }

    [Fact]
    public void Connecting_marks_the_link_connected_from_the_setup_without_any_datagram()
    {
        StartStandaloneGame();
        m_rig.Step(10);

        Assert.Equal(DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER, m_rig.State.activeServer);
        Assert.Equal(eConnectionStatus.CONNECTED, m_rig.Status);
        Assert.Equal(eStartedConnection.DEBUG_SERVER_SETUP, m_rig.State.ConnectionState!.ConnectionFrom);
        Assert.Equal((1, 1), (m_server.Initialised, m_server.Connected));
        Assert.NotNull(StateManager.Instance!.StandalonePartyGameServerState);
        Assert.Empty(m_rig.Console.OtherDatagrams);
        Assert.Empty(m_rig.Console.Received);
        Assert.Single(m_controllerEvents.OfType<ConsoleConnectivitySuccessfulConnectionEvent>());
    }

    [Fact]
    public void The_server_gets_the_phones_own_object_and_its_events_come_back_before_the_send_returns()
    {
        StartStandaloneGame();
        m_server.OnMessage = (s, m) => s.Sender!.SendGameSessionFinished();
        var message = new ClientRequestAvatarStatusMessage();

        m_rig.Controller.SendMessage(message);

        Assert.Same(message, Assert.Single(m_server.Received));
        Assert.Single(m_controllerEvents.OfType<GameFinishedEventArgs>());
    }

    [Fact]
    public void A_portrait_send_becomes_an_announcement_with_transfer_id_one()
    {
        StartStandaloneGame();

        Link.SendImageResource(new byte[] { 1, 2, 3 }, ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, "guid-1");

        var sent = Assert.IsType<ClientImageResourceContentTransferMessage>(Assert.Single(m_server.Received));
        Assert.Equal((1, "guid-1", ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait), (sent.TransferID, sent.ImageGUID, sent.ImgType));
    }

    [Fact]
    public void After_the_server_cleans_up_the_phones_messages_go_to_the_sockets()
    {
        StartStandaloneGame();

        m_rig.Controller.SendClientDisconnectMessage();
        Assert.Equal(DebugConsoleConnectivityState.GameServer.ZOLT_SERVER, m_rig.State.activeServer);
        Assert.Null(StateManager.Instance!.StandalonePartyGameServerState);
        Assert.Null(Link.LocalServerReceiver);
        // The server object stays until the end of the frame.
        Assert.False(m_server.SceneObject.IsDestroyed);

        m_rig.Controller.SendRequestAvatarStatusMessage();
        Assert.Single(m_server.Received);
        m_rig.Step();
        Assert.True(m_server.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Without_the_standalone_server_active_there_are_no_local_server_parts()
    {
        Assert.Null(Link.LocalServerController);
        Assert.Null(Link.LocalServerSender);
        m_rig.Controller.ChangeDebugConfiguration(new DebugConsoleConnectivityConfig());
        Assert.Equal(0, m_server.Initialised);
    }
}
