using System.Net.Sockets;
using System.Text;
using ZephParty.Core.Util;

namespace ZephParty.Link.Transport;

/// <summary>
/// The phone's transport as the app sees it: owns the layers for the console (<see cref="ClientUDPDataComms"/>),
/// runs their socket work on one UDP worker thread, and offers sending, fetching, sockets up and down, keep-alives
/// and the unacknowledged join datagrams. Everything but the worker runs on the main thread.
/// </summary>
public sealed class ClientUDPCommsProvider : IDataCommsProvider
{
    public const int SOCKET_ERROR_NETWORK_UNREACHABLE = 10051;
    public const int WORKER_SLEEP_MS = 1;
    public const int WORKER_UNREACHABLE_SLEEP_MS = 5000;
    public const string HOST_CLIENT_ID = "HOST";

    public delegate void ReceiveActivityHandler(string zClientID, int zTransferID);

    /// <summary>Every datagram as it arrives, from any address (main thread, during the update).</summary>
    public event UDPReceive.DataReceivedHandler? OnDataReceiveActivity;

    /// <summary>The main thread did not get the receive queue within 1 ms.</summary>
    public event Action<int>? OnDataReceiveBusy;

    /// <summary>A delivered transfer, with client id "HOST".</summary>
    public event ReceiveActivityHandler? OnReceiveActivity;

    private Thread? m_workerThread;
    private volatile bool m_threadShouldTerminate;
    private string m_threadExceptionMsg = string.Empty;
    private readonly List<string> m_ignoreThreadExceptionPatterns = new();
    private readonly ClientUDPDataComms m_udpDataComms;
    private readonly IClientUDPCommsEnvironment m_env;
    private readonly Action<string>? m_logEvent;
    private readonly WrappedEvent<TransferReceiveActivityEvent> m_onTransferReceiveActivity = new();
    private readonly ManualResetEventSlim m_wake = new(false);
    private readonly bool m_startWorkerThread;
    private bool m_sendActivityFlag;
    private bool m_clientReady;
    private bool m_enableReceive;
    private bool m_initialised;

    /// <summary>The app's provider: the app's shared network environment, logging to whatever sink the link has set.</summary>
    public ClientUDPCommsProvider(IClientUDPCommsEnvironment zEnvironment) : this(zEnvironment, static zLine => NetworkConfig.socketExceptionLog?.Invoke(zLine)) { }

    /// <summary>zStartWorkerThread false leaves the worker passes to the caller (<see cref="WorkerPass"/>).</summary>
    public ClientUDPCommsProvider(IClientUDPCommsEnvironment zEnvironment, Action<string>? zLog, bool zStartWorkerThread = true,
        Func<double>? zWallClock = null)
    {
        m_env = zEnvironment;
        m_logEvent = zLog;
        m_startWorkerThread = zStartWorkerThread;
        m_udpDataComms = new ClientUDPDataComms(zEnvironment, zLog, zWallClock);
    }

    public ClientUDPDataComms UDPDataComms => m_udpDataComms;

    public IClientUDPCommsEnvironment Environment => m_env;

    public IListenableEvent<TransferReceiveActivityEvent> OnTransferReceiveActivity => m_onTransferReceiveActivity;

    /// <summary>The last worker failure not yet seen by an update; empty when none.</summary>
    public string ThreadExceptionMessage => Volatile.Read(ref m_threadExceptionMsg);

    public bool IsDataReceiveEnabled => m_enableReceive;

    public void Initialise()
    {
        if (m_initialised)
        {
            return;
        }
        m_initialised = true;
        m_udpDataComms.OnDataReceived += zTransferID => OnReceiveActivity?.Invoke(HOST_CLIENT_ID, zTransferID);
        m_udpDataComms.OnSendActivity += (_, _) => m_sendActivityFlag = true;
        m_udpDataComms.OnDataReceiveActivity += (zData, zSize, zIp, zPortOffset) => OnDataReceiveActivity?.Invoke(zData, zSize, zIp, zPortOffset);
        // Listeners that register after this still hear the busy signal.
        m_udpDataComms.OnReceiveBusy += zPortOffset => OnDataReceiveBusy?.Invoke(zPortOffset);
        m_udpDataComms.Start();
        m_ignoreThreadExceptionPatterns.Add("Receive exception: Operation timed out");
        if (m_startWorkerThread)
        {
            m_workerThread = new Thread(ThreadBody) { IsBackground = true, Name = "UDP worker" };
            m_workerThread.Start();
        }
    }

    public void Update()
    {
        string failure = Interlocked.Exchange(ref m_threadExceptionMsg, string.Empty);
        if (failure.Length > 0 && !IsIgnoredFailure(failure))
        {
            m_udpDataComms.Log("***UDPDataComms worker: " + failure);
        }
        if (NetworkConfig.UDPEnable)
        {
            m_udpDataComms.Update();
        }
    }

    public bool TryGetData(int zDataTransferID, int zSenderID, byte[] zBuffer, out int zDataSize)
    {
        zDataSize = 0;
        return m_enableReceive && m_udpDataComms.TryGetData(zDataTransferID, zBuffer, out zDataSize);
    }

    public bool GetSendCompleted(int zClientID) => m_udpDataComms.GetCanStartSend();

    public bool GetSendActivityFlag(int zClientID) => m_sendActivityFlag;

    public void ResetSendActivityFlag(int zClientID) => m_sendActivityFlag = false;

    public bool StartDataSend(int zTransferID, int zReceiverID, byte[] zData)
    {
        if (!m_env.GetPeerIP(zReceiverID, out string ip))
        {
            return false;
        }
        int offset = m_env.GetOwnPortOffset();
        if (offset < 0 || !m_udpDataComms.GetCanStartSend())
        {
            return false;
        }
        return m_udpDataComms.StartDataSend(zTransferID, zData, ip, offset);
    }

    public void ResetConnection(int zReceiverID) { }

    public void SetReadyForSockets(bool zReady, int zUDPPortOffset)
    {
        if (zReady == m_clientReady && zUDPPortOffset == m_env.GetOwnPortOffset())
        {
            return;
        }
        m_udpDataComms.ClientReset(zReady, zUDPPortOffset);
        m_clientReady = zReady;
        m_env.SetOwnPortOffset(zUDPPortOffset);
        if (!zReady)
        {
            m_enableReceive = false;
        }
    }

    public bool GetReadyForSockets() => m_clientReady || (NetworkConfig.UDPEnable && m_initialised && m_udpDataComms.UdpReceive.HavePort);

    public void SetEnableHeartbeats(bool zEnable) => m_udpDataComms.SetEnableHeartbeats(zEnable);

    /// <summary>The connector turns reception off when a join starts and on when the reply arrives.</summary>
    public void SetEnableDataReceive(bool zEnable) => m_enableReceive = zEnable;

    /// <summary>Sends the join to the console at 9066 + offset with this device's id; false when the sender did not take it.</summary>
    public bool TrySendJoinMagic(string zIpAddress, int zPortOffset, byte zUserData) =>
        m_initialised && NetworkConfig.UDPEnable
        && TryQueueJoinMagic(m_udpDataComms.UdpSend, m_env.DeviceUID, zIpAddress, zPortOffset, zUserData, m_logEvent);

    /// <summary>Stops the worker, then closes the sockets (closed first, a last worker pass could open them again).</summary>
    public void Destroy()
    {
        m_threadShouldTerminate = true;
        m_wake.Set();
        m_workerThread?.Join(TimeSpan.FromSeconds(10));
        m_workerThread = null;
        if (NetworkConfig.UDPEnable)
        {
            m_udpDataComms.Destroy();
        }
    }

    /// <summary>One worker pass, for a caller that runs without the worker thread. Returns the sleep the worker would take.</summary>
    public int WorkerPass()
    {
        try
        {
            m_udpDataComms.ThreadFunc();
            return WORKER_SLEEP_MS;
        }
        catch (Exception e)
        {
            Volatile.Write(ref m_threadExceptionMsg, e.Message);
            return GetSleepAfterFailure(e);
        }
    }

    /// <summary>Milliseconds to rest after a failed pass: long when the network is unreachable, else one.</summary>
    public static int GetSleepAfterFailure(Exception zE)
    {
        var socketError = ClientUDPDataComms.FindSocketException(zE);
        return socketError != null && socketError.ErrorCode == SOCKET_ERROR_NETWORK_UNREACHABLE
            || socketError?.SocketErrorCode == SocketError.NetworkUnreachable
            ? WORKER_UNREACHABLE_SLEEP_MS
            : WORKER_SLEEP_MS;
    }

    private void ThreadBody()
    {
        while (!m_threadShouldTerminate)
        {
            int sleep = WorkerPass();
            // A wait the shutdown can cut short, so Destroy never sits out the long rest.
            m_wake.Wait(sleep);
        }
    }

    private bool IsIgnoredFailure(string zFailure)
    {
        foreach (string pattern in m_ignoreThreadExceptionPatterns)
        {
            if (zFailure.Contains(pattern, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    public enum RefuseReason : byte
    {
        NotAllowed = 1,
        NoFreeSlots = 2,
        OnlyOneAllowed = 3,
        HotSpotEstablished = 4,
    }

    public static readonly byte[] m_joinMagic = { 0x0C, 0x89, 0xE8, 0x84, 0x61, 0x03, 0xF4, 0x00 };
    public static readonly byte[] m_joinResponseMagic = { 0x4E, 0xDD, 0x96, 0x66, 0x3B, 0x27, 0x4F, 0x00 };
    public static readonly byte[] m_joinRefuseMagic = { 0xE5, 0x58, 0xFC, 0x89, 0x5C, 0x8D, 0xF0, 0x00 };

    public const int JOIN_MAX_UID_BYTES = 512;
    private const int JOIN_DATA_OFFSET = 8;
    private const int JOIN_UID_SIZE_OFFSET = 9;
    private const int JOIN_UID_OFFSET = 13;

    /// <summary>Main thread only: the join is built here in place every time it is sent.</summary>
    public static readonly byte[] m_joinMagicSendBuffer = new byte[8 + 517];

    /// <summary>
    /// Builds the join in the static buffer and returns its length, or -1 when the id does not fit (the console
    /// could not be told who we are, so no join goes out rather than a cut id).
    /// </summary>
    public static int BuildJoinMagic(byte zUserData, string zDeviceUID)
    {
        int n = Encoding.UTF8.GetByteCount(zDeviceUID);
        if (n > JOIN_MAX_UID_BYTES)
        {
            return -1;
        }
        Array.Copy(m_joinMagic, m_joinMagicSendBuffer, m_joinMagic.Length);
        m_joinMagicSendBuffer[JOIN_DATA_OFFSET] = zUserData;
        ByteConvert.GetBytes(n, m_joinMagicSendBuffer, JOIN_UID_SIZE_OFFSET);
        Encoding.UTF8.GetBytes(zDeviceUID, 0, zDeviceUID.Length, m_joinMagicSendBuffer, JOIN_UID_OFFSET);
        return JOIN_UID_OFFSET + n;
    }

    /// <summary>Hands the join to the datagram sender, to the console at 9066 + offset; false when not taken.</summary>
    public static bool TryQueueJoinMagic(UDPSend zUdpSend, string zDeviceUID, string zIpAddress, int zPortOffset,
        byte zUserData, Action<string>? zLog = null)
    {
        int size = BuildJoinMagic(zUserData, zDeviceUID);
        if (size < 0)
        {
            zLog?.Invoke("***Join not sent: device id is longer than " + JOIN_MAX_UID_BYTES + " bytes");
            return false;
        }
        return zUdpSend.TryStartDataSend(m_joinMagicSendBuffer, 0, size, zIpAddress,
            NetworkConfig.UDPClientSendStartPort + zPortOffset, false);
    }

    /// <summary>A join reply and a join refusal are each their tag and one byte; a console may send more after it.</summary>
    public const int JOIN_ANSWER_SIZE = 9;

    /// <summary>A reply carrying this attempt's byte at offset 8; bytes after it are ignored.</summary>
    public static bool GetMatchesJoinResponse(byte[] zData, int zDataSize, byte zUserData) =>
        zDataSize >= JOIN_ANSWER_SIZE && zData.Length >= zDataSize
        && zData.AsSpan(0, 8).SequenceEqual(m_joinResponseMagic) && zData[8] == zUserData;

    /// <summary>A refusal with its reason at offset 8; bytes after it are ignored.</summary>
    public static bool GetMatchesJoinRefusal(byte[] zData, int zDataSize) =>
        zDataSize >= JOIN_ANSWER_SIZE && zData.Length >= zDataSize && zData.AsSpan(0, 8).SequenceEqual(m_joinRefuseMagic);

    /// <summary>The join reply's or the join refusal's tag with nothing after it: the byte that gives it meaning is missing.</summary>
    public static bool GetIsMalformedJoinAnswer(byte[] zData, int zDataSize) =>
        zDataSize >= 8 && zDataSize < JOIN_ANSWER_SIZE && zData.Length >= zDataSize
        && (zData.AsSpan(0, 8).SequenceEqual(m_joinResponseMagic) || zData.AsSpan(0, 8).SequenceEqual(m_joinRefuseMagic));

    /// <summary>Byte 8 of a refusal; values outside the named reasons are passed on unchanged.</summary>
    public static RefuseReason GetJoinRefuseReason(byte[] zData, int zDataSize)
    {
        if (!GetMatchesJoinRefusal(zData, zDataSize))
        {
            throw new ArgumentException("Data doesn't match join refusal magic!");
        }
        return (RefuseReason)zData[8];
    }
}
