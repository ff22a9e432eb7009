using System.Net;
using System.Net.Sockets;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;

namespace ZephParty.Link.Transport;

/// <summary>
/// The phone's receive socket, bound to its own Wi-Fi address at 9060 + port offset. The worker receives into
/// pooled slots; the main thread hands them to the listeners each frame.
/// </summary>
public sealed class UDPReceive
{
    public sealed class ReceivedData : IPoolItem
    {
        public readonly byte[] Data = new byte[NetworkConfig.UDPBufferSizeBytes];
        public int DataSize;
        public string IPAddress = string.Empty;

        public void Reset()
        {
            DataSize = 0;
            IPAddress = string.Empty;
        }
    }

    public delegate void DataReceivedHandler(byte[] zData, int zDataSize, string zIpAddress, int zPortOffset);

    public static int s_monitorEnterTimeoutMS = 1;

    /// <summary>A datagram, on the main thread. The data is only valid during the call.</summary>
    public event DataReceivedHandler? OnDataReceived;

    /// <summary>The main thread did not get the queue within 1 ms this frame.</summary>
    public event Action<int>? OnReceiveBusy;

    // The worker fills m_receivedBuffers under m_queueLock; the main thread swaps it for the empty m_taking and
    // hands the datagrams on outside the lock, so the worker keeps reading the socket meanwhile. Slots handed on
    // go back to the pool under the lock, at once or, when the lock is busy, at the next update.
    private List<ReceivedData> m_receivedBuffers;
    private List<ReceivedData> m_taking;
    private readonly List<ReceivedData> m_toReturn;
    private readonly object m_queueLock = new();
    private int m_resets;
    private readonly TypeFactory m_factory = new();
    private readonly Func<IPAddress?> m_getIPAddress;
    private readonly Action<string>? m_logEvent;
    private readonly bool m_verboseLogging;
    private readonly IUDPNetworkEnvironment m_network;
    private readonly object m_socketLock = new();

    private volatile int m_port = -1;
    private volatile int m_portOffset = -1;
    private volatile bool m_havePort;
    private int m_lastPort = -1;
    private Socket? m_socket;
    private IPAddress? m_boundIP;

    // Worker-side scratch: the sender of the last datagram and its text, kept while the sender stays the same.
    private readonly SocketAddress m_ep = new(AddressFamily.InterNetwork);
    private uint m_lastSenderAddress;
    private string m_lastSenderText = string.Empty;
    private readonly byte[] m_scratchBuffer = new byte[2 * NetworkConfig.UDPBufferSizeBytes];
    private long m_droppedWhileFull;
    private long m_droppedMalformed;
    private long m_droppedFromOthers;

    // The one sender whose datagrams are taken, as the four address bytes of a sockaddr_in read little-endian;
    // NO_SENDER takes none. Until SetOnlySender is first called every sender is taken.
    private const long ANY_SENDER = -1;
    private const long NO_SENDER = -2;
    private long m_onlySender = ANY_SENDER;

    public UDPReceive(Action<string>? zLogDelegate, bool zVerboseLogging, int zQueueSize, Func<IPAddress?> zGetIPAddressDelegate,
        IUDPNetworkEnvironment? zNetwork = null)
    {
        m_logEvent = zLogDelegate;
        m_verboseLogging = zVerboseLogging;
        m_getIPAddress = zGetIPAddressDelegate;
        m_network = zNetwork ?? new UDPNetworkEnvironment();
        m_receivedBuffers = new List<ReceivedData>(zQueueSize);
        m_taking = new List<ReceivedData>(zQueueSize);
        m_toReturn = new List<ReceivedData>(zQueueSize);
        m_factory.AddPool<ReceivedData>(zQueueSize);
    }

    public bool HavePort => m_havePort;

    public int PortOffset => m_portOffset;

    /// <summary>Datagrams that arrived while every slot was waiting for the main thread, and were dropped.</summary>
    public long DroppedWhileFull => Interlocked.Read(ref m_droppedWhileFull);

    /// <summary>Datagrams dropped for being empty or longer than 1024 bytes.</summary>
    public long DroppedMalformed => Interlocked.Read(ref m_droppedMalformed);

    /// <summary>Datagrams dropped unread for coming from another address than the one sender taken.</summary>
    public long DroppedFromOthers => Interlocked.Read(ref m_droppedFromOthers);

    /// <summary>
    /// Main thread: from now on only datagrams from this IPv4 address take a slot; null, empty or anything that is
    /// not an IPv4 address takes none. Anyone else's are read off the socket and dropped there, so strangers cannot
    /// crowd the console out of the slots.
    /// </summary>
    public void SetOnlySender(string? zIpAddress)
    {
        long sender = NO_SENDER;
        if (!string.IsNullOrEmpty(zIpAddress) && IPAddress.TryParse(zIpAddress, out var parsed)
            && parsed.AddressFamily == AddressFamily.InterNetwork)
        {
            Span<byte> bytes = stackalloc byte[4];
            parsed.TryWriteBytes(bytes, out _);
            sender = (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16 | bytes[3] << 24);
        }
        Interlocked.Exchange(ref m_onlySender, sender);
    }

    /// <summary>The address and port the socket is bound to, or null while it is closed (for diagnostics and tests).</summary>
    public IPEndPoint? BoundEndPoint
    {
        get
        {
            lock (m_socketLock)
            {
                return m_socket?.LocalEndPoint as IPEndPoint;
            }
        }
    }

    /// <summary>The queue's lock, so a test can stand in for a busy worker.</summary>
    internal object QueueLock => m_queueLock;

    /// <summary>Datagrams queued for the next update (takes the queue lock).</summary>
    internal int QueuedCount
    {
        get
        {
            lock (m_queueLock)
            {
                return m_receivedBuffers.Count;
            }
        }
    }

    public void SetPort(int zPort, int zPortOffset)
    {
        Dbg.AssertMessage(zPortOffset >= 0, "Bad port offset!");
        m_portOffset = zPortOffset;
        m_port = zPort;
        m_havePort = true;
    }

    public void SetDoNotHavePort() => m_havePort = false;

    /// <summary>Worker pass: (re)binds as needed and queues whatever the socket holds.</summary>
    public void ThreadFunc()
    {
        if (!m_network.IsWifiAvailable || m_network.NetworkProblemsDetected || !m_havePort)
        {
            CloseSocket();
            return;
        }
        int port = m_port;
        if (port != m_lastPort)
        {
            m_lastPort = port;
            CloseSocket();
        }
        if (m_network.ConsumeUdpReceiveIpChanged())
        {
            CloseSocket();
        }
        if (m_socket != null && !m_socket.IsBound)
        {
            CloseSocket();
        }
        IPAddress? own = m_getIPAddress();
        if (own == null)
        {
            CloseSocket();
        }
        m_boundIP ??= own;
        try
        {
            if (m_socket == null || own == null || !own.Equals(m_boundIP))
            {
                CloseSocket();
                if (own == null)
                {
                    throw new InvalidOperationException("no own address to bind to");
                }
                MakeSocket(own, port);
            }
            ReceiveAll(m_socket!);
        }
        catch (Exception e)
        {
            CloseSocket();
            m_network.NetworkProblemsDetected = true;
            throw new Exception("UDPReceive exception: " + e.Message, e);
        }
    }

    /// <summary>Main thread: hands the queued datagrams to the listeners, or signals busy.</summary>
    public void Update()
    {
        if (!Monitor.TryEnter(m_queueLock, s_monitorEnterTimeoutMS))
        {
            OnReceiveBusy?.Invoke(m_portOffset);
            return;
        }
        try
        {
            ReturnSlots(m_toReturn);
            (m_receivedBuffers, m_taking) = (m_taking, m_receivedBuffers);
        }
        finally
        {
            Monitor.Exit(m_queueLock);
        }
        int portOffset = m_portOffset;
        int resets = m_resets;
        for (int i = 0; i < m_taking.Count && resets == m_resets; i++)
        {
            var slot = m_taking[i];
            try
            {
                OnDataReceived?.Invoke(slot.Data, slot.DataSize, slot.IPAddress, portOffset);
            }
            catch (Exception e)
            {
                // One bad datagram must not cost the others or the frame.
                m_logEvent?.Invoke("***UDPReceive: a listener failed on a datagram from " + slot.IPAddress + ": " + e.Message);
            }
        }
        // A reset by a listener ends the batch: what is left belongs to the link that was.
        m_toReturn.AddRange(m_taking);
        m_taking.Clear();
        // The worker holds the lock only to fill one slot; should it still be held after 1 ms, the next update
        // returns them.
        if (Monitor.TryEnter(m_queueLock, s_monitorEnterTimeoutMS))
        {
            try
            {
                ReturnSlots(m_toReturn);
            }
            finally
            {
                Monitor.Exit(m_queueLock);
            }
        }
    }

    public void Reset()
    {
        lock (m_queueLock)
        {
            m_resets++;
            ReturnSlots(m_receivedBuffers);
            ReturnSlots(m_toReturn);
        }
    }

    /// <summary>Under the queue lock.</summary>
    private void ReturnSlots(List<ReceivedData> zSlots)
    {
        foreach (var slot in zSlots)
        {
            m_factory.ReturnMember(slot);
        }
        zSlots.Clear();
    }

    public void CloseSocket() => SocketUtil.TakeAndClose(m_socketLock, ref m_socket);

    private void MakeSocket(IPAddress zOwn, int zPort)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            socket.ReceiveTimeout = NetworkConfig.UDPReceiveTimeoutMS;
            socket.ReceiveBufferSize = NetworkConfig.UDP_RECEIVE_SOCKET_BUFFER_REQUEST_BYTES;
            socket.Bind(new IPEndPoint(zOwn, zPort));
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        m_boundIP = zOwn;
        lock (m_socketLock)
        {
            m_socket = socket;
        }
        if (m_verboseLogging)
        {
            m_logEvent?.Invoke("UDPReceive bound to " + zOwn + ":" + zPort);
        }
    }

    private void ReceiveAll(Socket zSocket)
    {
        // Poll rather than Available: an empty datagram at the head of the queue reads as 0 bytes available
        // and would otherwise stall everything behind it.
        while (zSocket.Poll(0, SelectMode.SelectRead))
        {
            int n;
            try
            {
                // Into scratch first: a slot holds 1024 bytes, and a longer datagram must be seen as too long,
                // not taken cut short.
                n = zSocket.ReceiveFrom(m_scratchBuffer, SocketFlags.None, m_ep);
            }
            catch (SocketException e) when (e.SocketErrorCode == SocketError.MessageSize)
            {
                n = m_scratchBuffer.Length;
            }
            long only = Interlocked.Read(ref m_onlySender);
            if (only != ANY_SENDER && only != SenderAddress())
            {
                // Not the console: no slot, no copy, no text. Said once; the count tells the rest.
                if (Interlocked.Increment(ref m_droppedFromOthers) == 1 || m_verboseLogging)
                {
                    m_logEvent?.Invoke("UDPReceive: dropping datagrams from addresses other than the console's");
                }
                continue;
            }
            if (n <= 0 || n > NetworkConfig.UDPBufferSizeBytes)
            {
                // Not a datagram of ours: drop it rather than take the socket down over it.
                Interlocked.Increment(ref m_droppedMalformed);
                if (m_verboseLogging)
                {
                    m_logEvent?.Invoke("UDPReceive: dropped a datagram of " + n + " bytes");
                }
                continue;
            }
            lock (m_queueLock)
            {
                if (!m_factory.GetMemberAvailable(typeof(ReceivedData)))
                {
                    // Every slot waits for the main thread: drop this datagram rather than tear the link down;
                    // the acknowledged layers send it again.
                    if (Interlocked.Increment(ref m_droppedWhileFull) == 1 || m_verboseLogging)
                    {
                        m_logEvent?.Invoke("No buffers available for UDPReceive worker thread - have to wait for main thread to consume some");
                    }
                    continue;
                }
                var slot = m_factory.GetMember<ReceivedData>();
                Buffer.BlockCopy(m_scratchBuffer, 0, slot.Data, 0, n);
                slot.DataSize = n;
                slot.IPAddress = SenderText();
                m_receivedBuffers.Add(slot);
            }
        }
    }

    // sockaddr_in: family (2), port (2), address (4)
    private uint SenderAddress() => (uint)(m_ep[4] | m_ep[5] << 8 | m_ep[6] << 16 | m_ep[7] << 24);

    private string SenderText()
    {
        uint address = SenderAddress();
        if (address != m_lastSenderAddress || m_lastSenderText.Length == 0)
        {
            m_lastSenderAddress = address;
            m_lastSenderText = new IPAddress(address).ToString();
        }
        return m_lastSenderText;
    }
}
