using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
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
    private ClientUDPCommsProvider? m_commsProvider;
    private ConsoleConnectivitySenderReceiver? senderReceiver;
    private bool m_tryingToJoin;
    private bool m_joinSendsStopped;
    private float m_timeUntilJoinSec;
    private string m_serverIP = "";
    private string m_serverIPNormalised = "";
    private int m_portOffset;
    private byte m_joinData;

    /// <summary>The join byte's draw; tests put in their own.</summary>
    public Func<double> RandomSource { get; set; } = static () => Random.Shared.NextDouble();

    public IListenableEvent<string> OnConnectionFailed => onConnectionFailed;
    public IListenableEvent OnDisconnected => onDisconnected;
    public IListenableEvent OnConnected => onConnected;
    public IListenableEvent<ClientUDPCommsProvider.RefuseReason> OnConnectionRefused => onConnectionRefused;

    public bool TryingToJoin => m_tryingToJoin;

    public byte JoinData => m_joinData;

    public string ServerIP => m_serverIP;

    public void Initialise(ConsoleConnectivitySenderReceiver zSenderReceiver)
    {
        Dbg.AssertMessage(zSenderReceiver != null, "ConsoleConnector needs a sender-receiver");
        senderReceiver = zSenderReceiver;
        m_commsProvider = zSenderReceiver!.CommsProvider;
        if (m_commsProvider != null)
        {
            m_commsProvider.OnDataReceiveActivity += OnCommsActivity;
        }
    }

    /// <summary>Starts a join; port and password are carried but not used by the UDP join.</summary>
    public void Connect(string zIp, int zPort, string zPassword)
    {
        m_portOffset = 0;
        senderReceiver?.ConnectSockets(0);
        ProjectNetworkHelpers.SetOwnPortOffset(0);
        m_tryingToJoin = true;
        m_joinSendsStopped = false;
        m_joinData = (byte)(int)(RandomSource() * 126.0);
        m_commsProvider?.SetEnableDataReceive(false);
        m_serverIP = zIp ?? "";
        m_serverIPNormalised = IPUtil.NormaliseIPv4(m_serverIP);
    }

    /// <summary>Ends a join under way (time limit or keep-alive ran out, or the link was ended).</summary>
    public void HeartbeatStopped()
    {
        if (!m_tryingToJoin)
        {
            return;
        }
        m_tryingToJoin = false;
        m_commsProvider?.SetEnableDataReceive(false);
    }

    /// <summary>
    /// The attempt was cancelled: no more join datagrams go out, but a reply already on its way is still heard,
    /// so the controller can tear down a join the console accepted.
    /// </summary>
    public void StopSendingJoins() => m_joinSendsStopped = true;

    protected override void Update()
    {
        if (!m_tryingToJoin || m_joinSendsStopped)
        {
            return;
        }
        if (m_timeUntilJoinSec > 0f)
        {
            // Real frame time, so a time scale of 0 cannot stall the join.
            m_timeUntilJoinSec -= EngineWorld.Current?.Time.UnscaledDeltaTime ?? 0f;
            return;
        }
        if (m_commsProvider != null && m_commsProvider.TrySendJoinMagic(m_serverIP, m_portOffset, m_joinData))
        {
            m_timeUntilJoinSec = s_joinRetrySec;
        }
    }

    /// <summary>Every datagram received; only the console being joined counts.</summary>
    public void OnCommsActivity(byte[] zData, int zSize, string zIpAddress, int zPortOffset)
    {
        if (!m_tryingToJoin || m_serverIPNormalised.Length == 0 || IPUtil.NormaliseIPv4(zIpAddress) != m_serverIPNormalised)
        {
            return;
        }
        if (ClientUDPCommsProvider.GetMatchesJoinResponse(zData, zSize, m_joinData))
        {
            m_tryingToJoin = false;
            onConnected.Trigger();
            m_commsProvider?.SetEnableDataReceive(true);
        }
        else if (ClientUDPCommsProvider.GetMatchesJoinRefusal(zData, zSize))
        {
            m_tryingToJoin = false;
            onConnectionRefused.Trigger(ClientUDPCommsProvider.GetJoinRefuseReason(zData, zSize));
        }
    }

    // Handlers of the engine's own networking, which this app never uses.
    public void OnFailedToConnect(string zError) => onConnectionFailed.Trigger(zError ?? "");

    public void OnConnectedToServer() => onConnected.Trigger();

    public void OnDisconnectedFromServer(string zInfo) => onDisconnected.Trigger();

    protected override void OnDestroy()
    {
        if (m_commsProvider != null)
        {
            m_commsProvider.OnDataReceiveActivity -= OnCommsActivity;
        }
    }
}
