using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Link.Transport;

namespace ZephParty.Link;

/// <summary>
/// Joins the phone to the console's game: a small unacknowledged join datagram every 1.5 s until the console
/// answers with a join reply (carrying this attempt's byte) or a refusal. Only the console being joined is
/// listened to. The controller enforces the overall time limit.
/// </summary>
public class ConsoleConnector : Component
{
    public static float s_joinRetrySec = 1.5f;

    private readonly WrappedEvent<string> onConnectionFailed = new();
    private readonly WrappedEvent onDisconnected = new();
    private readonly WrappedEvent onConnected = new();
    private readonly WrappedEvent<ClientUDPCommsProvider.RefuseReason> onConnectionRefused = new();
    private ClientUDPCommsProvider? commsProvider;
    private ConsoleConnectivitySenderReceiver? senderReceiver;
    private bool tryingToJoin;
    private bool joinSendsStopped;
    private float timeUntilJoinSec;
    private string serverIP = "";
    private string serverIPNormalised = "";
    private int portOffset;
    private byte joinData;

    /// <summary>The join byte's draw; tests put in their own.</summary>
    public Func<double> RandomSource { get; set; } = static () => Random.Shared.NextDouble();

    public IListenableEvent<string> OnConnectionFailed => onConnectionFailed;
    public IListenableEvent OnDisconnected => onDisconnected;
    public IListenableEvent OnConnected => onConnected;
    public IListenableEvent<ClientUDPCommsProvider.RefuseReason> OnConnectionRefused => onConnectionRefused;

    public bool TryingToJoin => tryingToJoin;

    public byte JoinData => joinData;

    public string ServerIP => serverIP;

    public void Initialise(ConsoleConnectivitySenderReceiver zSenderReceiver)
    {
        Dbg.AssertMessage(zSenderReceiver != null, "ConsoleConnector needs a sender-receiver");
        senderReceiver = zSenderReceiver;
        commsProvider = zSenderReceiver!.CommsProvider;
        if (commsProvider != null)
        {
            commsProvider.OnDataReceiveActivity += OnCommsActivity;
        }
    }

    /// <summary>Starts a join; port and password are carried but not used by the UDP join.</summary>
    public void Connect(string zIp, int zPort, string zPassword)
    {
        portOffset = 0;
        senderReceiver?.ConnectSockets(0);
        ProjectNetworkHelpers.SetOwnPortOffset(0);
        tryingToJoin = true;
        joinSendsStopped = false;
        joinData = (byte)(int)(RandomSource() * 126.0);
        commsProvider?.SetEnableDataReceive(false);
        serverIP = zIp ?? "";
        serverIPNormalised = IPUtil.NormaliseIPv4(serverIP);
    }

    /// <summary>Ends a join under way (time limit or keep-alive ran out, or the link was ended).</summary>
    public void HeartbeatStopped()
    {
        if (!tryingToJoin)
        {
            return;
        }
        tryingToJoin = false;
        commsProvider?.SetEnableDataReceive(false);
    }

    /// <summary>
    /// The attempt was cancelled: no more join datagrams go out, but a reply already on its way is still heard,
    /// so the controller can tear down a join the console accepted.
    /// </summary>
    public void StopSendingJoins() => joinSendsStopped = true;

    protected override void Update()
    {
        if (!tryingToJoin || joinSendsStopped)
        {
            return;
        }
        if (timeUntilJoinSec > 0f)
        {
            // Real frame time, so a time scale of 0 cannot stall the join.
            timeUntilJoinSec -= EngineWorld.Current?.Time.UnscaledDeltaTime ?? 0f;
            return;
        }
        if (commsProvider != null && commsProvider.TrySendJoinMagic(serverIP, portOffset, joinData))
        {
            timeUntilJoinSec = s_joinRetrySec;
        }
    }

    /// <summary>Every datagram received; only the console being joined counts.</summary>
    public void OnCommsActivity(byte[] zData, int zSize, string zIpAddress, int zPortOffset)
    {
        if (!tryingToJoin || serverIPNormalised.Length == 0 || IPUtil.NormaliseIPv4(zIpAddress) != serverIPNormalised)
        {
            return;
        }
        if (ClientUDPCommsProvider.GetMatchesJoinResponse(zData, zSize, joinData))
        {
            tryingToJoin = false;
            onConnected.Trigger();
            commsProvider?.SetEnableDataReceive(true);
        }
        else if (ClientUDPCommsProvider.GetMatchesJoinRefusal(zData, zSize))
        {
            tryingToJoin = false;
            onConnectionRefused.Trigger(ClientUDPCommsProvider.GetJoinRefuseReason(zData, zSize));
        }
    }

    // Handlers of the engine's own networking, which this app never uses.
    public void OnFailedToConnect(string zError) => onConnectionFailed.Trigger(zError ?? "");

    public void OnConnectedToServer() => onConnected.Trigger();

    public void OnDisconnectedFromServer(string zInfo) => onDisconnected.Trigger();

    protected override void OnDestroy()
    {
        if (commsProvider != null)
        {
            commsProvider.OnDataReceiveActivity -= OnCommsActivity;
        }
    }
}
