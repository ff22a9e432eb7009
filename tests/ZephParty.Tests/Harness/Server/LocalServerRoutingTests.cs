/*
 * Checks that the console link sends the phone's messages to an in-app server while that server is
 * active, and to the sockets once it has cleaned up. RecordingServer stands in the rig's scene,
 * counts its set-up calls and keeps what it receives, and a test can hook OnMessage to answer from
 * inside a send. Most tests call StartStandaloneGame first, then send through the controller or
 * the link and compare the server's records with the controller's events and the rig's console.
 */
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

    /// <summary>
    /// Counts the call and still runs the base set-up, which the later replies through Sender rely
    /// on.
    /// </summary>
    public override void Initialise(DebugConsoleConnectivityConfig zConfig, StandaloneServerMessageSender? zSender)
    {
        Initialised++;
        base.Initialise(zConfig, zSender);
    }

    /// <summary>
    /// Only counts and leaves out the base call, so no activity is created and the tests see the
    /// routing alone.
    /// </summary>
    public override void CreateNewActivity() => Connected++;

    /// <summary>
    /// The message is recorded before the hook runs, and the hook before the base handling, so a
    /// reply from the hook goes out while the phone's send is still on the stack.
    /// </summary>
    public override void ReceiveMessage(JSONMessage zMessage)
    {
        Received.Add(zMessage);
        OnMessage?.Invoke(this, zMessage);
        base.ReceiveMessage(zMessage);
    }
}

public sealed class LocalServerRoutingTests : IDisposable
{
    private readonly LinkRig rig = new();
    private readonly RecordingServer server;
    private readonly List<ConsoleConnectivityEventArgs> controllerEvents = new();

    public LocalServerRoutingTests()
    {
        // The server is not handed to the controller; being in the rig's world is enough for the
        // link to reach it.
        server = new SceneObject("Server", rig.Host.World).AddComponent<RecordingServer>();
        rig.Controller.ConsoleConnectivityEvent.RegisterListener(controllerEvents.Add);
    }

    public void Dispose() => rig.Dispose();

    private ConsoleConnectivitySenderReceiver Link => rig.Controller.SenderReceiver!;

    /// <summary>What a starter does: the active server switches, the configuration goes to the link, then connect.</summary>
    private void StartStandaloneGame()
    {
        // The switch has to come before the configuration: with another server active,
        // ChangeDebugConfiguration leaves the in-app server uninitialised, as the last test shows.
        rig.State.activeServer = DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER;
        rig.Controller.ChangeDebugConfiguration(new DebugConsoleConnectivityConfig { RemotePlayers = new List<string> { "x" } });
        rig.Controller.ConnectDebugServer();
    }

    [Fact]
    public void ConnectingMarksTheLinkConnectedFromTheSetupWithoutAnyDatagram()
    {
        StartStandaloneGame();
        rig.Step(10);

        Assert.Equal(DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER, rig.State.activeServer);
        Assert.Equal(eConnectionStatus.CONNECTED, rig.Status);
        Assert.Equal(eStartedConnection.DEBUG_SERVER_SETUP, rig.State.ConnectionState!.ConnectionFrom);
        // Exactly one of each, so ten further frames must not set up or connect the server again.
        Assert.Equal((1, 1), (server.Initialised, server.Connected));
        Assert.NotNull(StateManager.Instance!.StandalonePartyGameServerState);
        // Both console records stay empty, which shows that connecting took place without the
        // network.
        Assert.Empty(rig.Console.OtherDatagrams);
        Assert.Empty(rig.Console.Received);
        Assert.Single(controllerEvents.OfType<ConsoleConnectivitySuccessfulConnectionEvent>());
    }

    [Fact]
    public void TheServerGetsThePhonesOwnObjectAndItsEventsComeBackBeforeTheSendReturns()
    {
        StartStandaloneGame();
        server.OnMessage = (zS, zM) => zS.Sender!.SendGameSessionFinished();
        var message = new ClientRequestAvatarStatusMessage();

        rig.Controller.SendMessage(message);

        // Same compares references: the server gets the very object that was sent, not one rebuilt
        // from text.
        Assert.Same(message, Assert.Single(server.Received));
        // No frame is stepped between the send and this check, so the event must have been raised
        // within SendMessage.
        Assert.Single(controllerEvents.OfType<GameFinishedEventArgs>());
    }

    [Fact]
    public void APortraitSendBecomesAnAnnouncementWithTransferIdOne()
    {
        StartStandaloneGame();

        Link.SendImageResource(new byte[] { 1, 2, 3 }, ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, "guid-1");

        var sent = Assert.IsType<ClientImageResourceContentTransferMessage>(Assert.Single(server.Received));
        Assert.Equal((1, "guid-1", ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait), (sent.TransferID, sent.ImageGUID, sent.ImgType));
    }

    [Fact]
    public void AfterTheServerCleansUpThePhonesMessagesGoToTheSockets()
    {
        StartStandaloneGame();

        rig.Controller.SendClientDisconnectMessage();
        Assert.Equal(DebugConsoleConnectivityState.GameServer.ZOLT_SERVER, rig.State.activeServer);
        Assert.Null(StateManager.Instance!.StandalonePartyGameServerState);
        // The receiver is dropped within the disconnect call itself, while the server object still
        // exists.
        Assert.Null(Link.LocalServerReceiver);
        // The server object stays until the end of the frame.
        Assert.False(server.SceneObject.IsDestroyed);

        rig.Controller.SendRequestAvatarStatusMessage();
        // The count stays at the one message from the disconnect, so the avatar request sent just
        // above did not reach the server although its object was still alive.
        Assert.Single(server.Received);
        rig.Step();
        Assert.True(server.SceneObject.IsDestroyed);
    }

    [Fact]
    public void WithoutTheStandaloneServerActiveThereAreNoLocalServerParts()
    {
        Assert.Null(Link.LocalServerController);
        Assert.Null(Link.LocalServerSender);
        rig.Controller.ChangeDebugConfiguration(new DebugConsoleConnectivityConfig());
        Assert.Equal(0, server.Initialised);
    }
}
