using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Link.Messaging;
using ZephParty.Link.Transport;
using ZephParty.Party.Messages;

namespace ZephParty.Link;

/// <summary>
/// Joins the console link to the transfer layer: builds and wires the JSON and image senders and receivers around
/// the one send queue and its comms provider, pumps them when the controller asks, makes the transport ready or
/// not, feeds the console's datagrams to the keep-alive, and decides where an outgoing message goes.
/// </summary>
public class ConsoleConnectivitySenderReceiver : Component
{
    /// <summary>Scene configuration, set before the component is added: builds the content sender and its queue
    /// (by default the app's, over the app's comms provider). Tests hand in a provider of their own.</summary>
    public Func<ContentSend>? contentSendFactory;

    // Scene configuration: the in-app server's parts; those left unset are made on a child object.
    public StandaloneServerMessageReceiver? standaloneServerReceiver;
    public StandaloneServerMessageSender? standaloneServerSender;
    public StandaloneServerController? standaloneServerController;

    private JSONSocketReceive? jsonSocketReceive;
    private JSONSocketSend? jsonSocketSend;
    private ContentReceive? contentReceive;
    private ContentSend? contentSend;
    private ConsoleConnectivityController? controller;
    private ConsoleConnectivityHeartbeat? heartbeat;
    private bool transportStarted;
    private bool transportDestroyed;

    public ContentSend? ContentSend => contentSend;

    public ContentReceive? ContentReceive => contentReceive;

    public JSONSocketReceive? JSONReceive => jsonSocketReceive;

    public JSONSocketSend? JSONSend => jsonSocketSend;

    /// <summary>The UDP comms provider behind the send queue.</summary>
    public ClientUDPCommsProvider? CommsProvider => contentSend?.SocketDataSendQueue.SocketDataComms as ClientUDPCommsProvider;

    public bool SendQueueEmpty => jsonSocketSend?.SendQueueEmpty ?? true;

    /// <summary>The in-app server's parts while it is the active game server; none otherwise.</summary>
    public LocalServerMessageReceiver? LocalServerReceiver => IsStandaloneServerActive() ? standaloneServerReceiver : null;

    public LocalServerMessageSender? LocalServerSender => IsStandaloneServerActive() ? standaloneServerSender : null;

    public LocalServerController? LocalServerController => IsStandaloneServerActive() ? standaloneServerController : null;

    public void Initialise(ConsoleConnectivityController zController, ConsoleConnectivityHeartbeat zHeartbeat)
    {
        if (contentSend != null)
        {
            return;
        }
        controller = zController;
        heartbeat = zHeartbeat;
        // The app's comms provider logs through here.
        NetworkConfig.socketExceptionLog ??= static zLine => Dbg.Log(zLine);
        jsonSocketSend = new JSONSocketSend();
        jsonSocketReceive = new JSONSocketReceive();
        contentReceive = new ContentReceive();
        contentSend = contentSendFactory?.Invoke() ?? new ContentSend(AppUDPCommsEnvironment.Shared);
        var queue = contentSend.SocketDataSendQueue;
        var provider = queue.SocketDataComms;

        contentReceive.JSONSend = jsonSocketSend;
        contentReceive.ConsoleConnectivityEvent.RegisterListener(zController.RaiseConsoleConnectivityEvent);
        contentReceive.SocketDataComms = provider;

        // The content sender's own initialisation starts the transport; that waits for the first connect.
        contentSend.JSONSend = jsonSocketSend;

        provider.OnTransferReceiveActivity.RegisterListener(contentReceive.OnTransferReceiveActivity);

        jsonSocketSend.SendQueue = queue;
        jsonSocketSend.SocketDataComms = provider;
        queue.OnSendCancelMessage.RegisterListener(HandleSendCancelMessage);

        jsonSocketReceive.Initialise();
        jsonSocketReceive.OnTransferCompleteNotification.RegisterListener(contentSend.HandleCompleNotification);
        jsonSocketReceive.ConsoleConnectivityEvent.RegisterListener(zController.RaiseConsoleConnectivityEvent);
        jsonSocketReceive.OnTransferEvent.RegisterListener(contentReceive.HandleImageTransferEvent);
        jsonSocketReceive.SocketDataComms = provider;

        if (provider is ClientUDPCommsProvider udp)
        {
            udp.OnDataReceiveActivity += OnDataReceiveActivity;
            udp.OnDataReceiveBusy += OnDataReceiveBusy;
        }
        WireStandaloneServer();
    }

    private void WireStandaloneServer()
    {
        if (standaloneServerController == null || standaloneServerSender == null || standaloneServerReceiver == null)
        {
            var holder = new SceneObject("StandaloneServer", SceneObject.World);
            holder.SetParent(SceneObject, false);
            standaloneServerSender ??= holder.AddComponent<StandaloneServerMessageSender>();
            standaloneServerController ??= (StandaloneServerController)holder.AddComponent(new StandaloneServerController { sender = standaloneServerSender });
            standaloneServerReceiver ??= (StandaloneServerMessageReceiver)holder.AddComponent(new StandaloneServerMessageReceiver { controller = standaloneServerController });
        }
        standaloneServerSender.JSONMessageSent.RegisterListener(OnReceivedDebugServerMessage);
        standaloneServerSender.DebugConsoleConnectivityEvent.RegisterListener(OnDebugServerEvent);
    }

    /// <summary>The per-frame pump: JSON receive (one message at most), then content receive, then content send,
    /// whose queue pass runs the comms provider's update.</summary>
    public void UpdateTransfers()
    {
        jsonSocketReceive?.Update();
        contentReceive?.Update();
        contentSend?.Update();
    }

    /// <summary>Makes the transport ready at the port offset, with its own keep-alives on.</summary>
    public void ConnectSockets(int zUDPPortOffset)
    {
        if (contentSend == null)
        {
            return;
        }
        StartTransport();
        var provider = contentSend.SocketDataSendQueue.SocketDataComms;
        provider.SetReadyForSockets(true, zUDPPortOffset);
        SetHeartbeat(true);
        if (provider is ClientUDPCommsProvider)
        {
            controller?.SocketsConnected();
        }
    }

    /// <summary>Transport not ready, send queue emptied, the transport's keep-alives off.</summary>
    public void Disconnect()
    {
        if (contentSend == null)
        {
            return;
        }
        contentSend.SocketDataSendQueue.SocketDataComms.SetReadyForSockets(false, -1);
        contentSend.SocketDataSendQueue.ClearTransfers();
        SetHeartbeat(false);
    }

    public void ClearSendQueue() => contentSend?.SocketDataSendQueue.ClearTransfers();

    public void SetHeartbeat(bool zEnable) => CommsProvider?.SetEnableHeartbeats(zEnable);

    /// <summary>Destroys the comms provider (its worker thread and sockets).</summary>
    public void Quit()
    {
        if (contentSend != null && transportStarted && !transportDestroyed)
        {
            transportDestroyed = true;
            contentSend.SocketDataSendQueue.SocketDataComms.Destroy();
        }
    }

    /// <summary>To the console over the sockets, or to the in-app standalone server when that is active.</summary>
    public void SendMessage(JSONMessage zMessage)
    {
        if (zMessage == null)
        {
            return;
        }
        if (IsStandaloneServerActive() && TryHandToStandaloneServer(zMessage))
        {
            return;
        }
        if (jsonSocketSend == null)
        {
            Dbg.LogError("ConsoleConnectivitySenderReceiver: no sender yet, message dropped: " + zMessage.GetType().Name);
            return;
        }
        jsonSocketSend.SendMessage(zMessage);
    }

    /// <summary>With the console active, an image resource transfer; with the standalone server, only its announcement.</summary>
    public void SendImageResource(byte[] zJpegBytes, ClientImageResourceContentTransferMessage.ImageType zImageType, string zGuid)
    {
        if (IsStandaloneServerActive())
        {
            SendMessage(new ClientImageResourceContentTransferMessage { ImgType = zImageType, ImageGUID = zGuid, TransferID = 1 });
            return;
        }
        contentSend?.StartContentTransfer_ImageResourceData(zJpegBytes, zImageType, zGuid);
    }

    /// <summary>Cancels every portrait transfer not yet started, whatever type and id are passed.</summary>
    public void CancelImageResourceSend(ClientImageResourceContentTransferMessage.ImageType zImageType, string zGuid)
    {
        if (IsStandaloneServerActive())
        {
            return;
        }
        contentSend?.CancelExistingTransferIfNotStarted(eContentImageType.EncodedPlayerPortrait);
    }

    /// <summary>Starts the in-app server's game.</summary>
    public virtual void StartDebugServer() => LocalServerController?.Connect();

    /// <summary>Makes and initialises the in-app server for this configuration.</summary>
    public void ChangeDebugConfiguration(DebugConsoleConnectivityConfig zConfig) => LocalServerController?.ConfigureNewDebugServer(zConfig);

    /// <summary>The queue cancelled an unstarted transfer: the console is told, except for a JSON message.</summary>
    public void HandleSendCancelMessage(int zTransferID)
    {
        if (zTransferID == DataComms.s_JSONMessageTransferID)
        {
            return;
        }
        jsonSocketSend?.SendMessage(new CancelContentSendMessage { TransferID = zTransferID });
    }

    /// <summary>A datagram arrived: from the console, it proves the console is still there.</summary>
    public void OnDataReceiveActivity(byte[] zData, int zSize, string zIpAddress, int zPortOffset)
    {
        string? console = StateManager.Instance?.ConsoleConnectivityState?.ConnectionState?.Ip;
        if (string.IsNullOrEmpty(console))
        {
            return;
        }
        string sender = IPUtil.NormaliseIPv4(zIpAddress);
        if (sender.Length > 0 && sender == IPUtil.NormaliseIPv4(console))
        {
            heartbeat?.OnDataReceived();
        }
    }

    /// <summary>The receive queue was busy. It names no sender, so it does not count as word from the console.</summary>
    public void OnDataReceiveBusy(int zPort) { }

    /// <summary>A reply of the standalone server, handled at once as if it came from the console.</summary>
    public void OnReceivedDebugServerMessage(string zJsonText) => jsonSocketReceive?.HandleJSON(zJsonText);

    /// <summary>An event of the standalone server, raised on the controller's list.</summary>
    public void OnDebugServerEvent(ConsoleConnectivityEventArgs zE) => controller?.RaiseConsoleConnectivityEvent(zE);

    /// <summary>
    /// Hands the phone's own message object to the in-app server, which answers before this returns. It is
    /// serialised once as on the socket path, so a message that cannot be written fails the same way.
    /// </summary>
    protected virtual bool TryHandToStandaloneServer(JSONMessage zMessage)
    {
        var receiver = LocalServerReceiver;
        if (receiver == null)
        {
            return false;
        }
        JSONSocketSend.JsonSerialize(zMessage);
        receiver.ReceiveMessage(zMessage);
        return true;
    }

    private static bool IsStandaloneServerActive()
        => StateManager.Instance?.ConsoleConnectivityState?.activeServer == DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER;

    private void StartTransport()
    {
        if (transportStarted || contentSend == null)
        {
            return;
        }
        transportStarted = true;
        contentSend.Initialise();
    }

    protected override void OnDestroy() => Quit();
}
