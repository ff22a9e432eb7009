using System.Net;
using System.Net.Sockets;
using ZephParty.Core.Infrastructure;

namespace ZephParty.Link.Transport;

/// <summary>
/// The phone's send socket. The main thread queues datagrams into pooled slots; the UDP worker sends them.
/// </summary>
public sealed class UDPSend
{
    public sealed class SendData : IPoolItem
    {
        public readonly byte[] Data = new byte[NetworkConfig.UDPBufferSizeBytes];
        public int SendDataSize = -1;
        public int SendOffset = -1;
        public bool SendCompleted;
        public bool Broadcast;
        public string IP = string.Empty;
        public int Port;

        public void Reset()
        {
            SendDataSize = -1;
            SendOffset = -1;
            SendCompleted = false;
            Broadcast = false;
            IP = string.Empty;
            Port = 0;
        }
    }

    public static int s_monitorEnterTimeoutMS = 1;

    private readonly Action<string>? m_logEvent;
    private readonly IUDPNetworkEnvironment m_network;

    /// <summary>Queued datagrams in order; the list is also the queue's lock, and the pool lives under it.</summary>
    private readonly List<SendData> m_queuedSends;
    private readonly TypeFactory m_factory = new();
    private readonly object m_socketLock = new();
    private Socket? m_socket;

    // Worker-side cache of the last destination, so a send does not parse or allocate an address.
    private string? m_lastDestIP;
    private int m_lastDestPort = -1;
    private bool m_lastDestBroadcast;
    private SocketAddress? m_lastDest;

    public UDPSend(Action<string>? zLogDelegate, int zQueueSize, IUDPNetworkEnvironment? zNetwork = null)
    {
        m_logEvent = zLogDelegate;
        m_network = zNetwork ?? new UDPNetworkEnvironment();
        m_queuedSends = new List<SendData>(zQueueSize);
        m_factory.AddPool<SendData>(zQueueSize);
    }

    /// <summary>Datagrams waiting for the worker (takes the queue lock).</summary>
    public int QueuedCount
    {
        get
        {
            lock (m_queuedSends)
            {
                return m_queuedSends.Count;
            }
        }
    }

    /// <summary>Main thread. False when the queue was busy for 1 ms, is full, or the datagram cannot be one.</summary>
    public bool TryStartDataSend(byte[] zData, int zOffset, int zDataSize, string zIp, int zPort, bool zBroadcast)
    {
        if (zDataSize <= 0 || zDataSize > NetworkConfig.UDPBufferSizeBytes || zOffset < 0 || zOffset > zData.Length - zDataSize)
        {
            m_logEvent?.Invoke("***UDPSend: refusing a datagram of " + zDataSize + " bytes");
            return false;
        }
        if (zPort < NetworkConfig.UDPClientSendStartPort)
        {
            m_logEvent?.Invoke("Bad send port: " + zPort);
        }
        if (!Monitor.TryEnter(m_queuedSends, s_monitorEnterTimeoutMS))
        {
            return false;
        }
        try
        {
            if (!m_factory.GetMemberAvailable(typeof(SendData)))
            {
                return false;
            }
            var slot = m_factory.GetMember<SendData>();
            Array.Copy(zData, zOffset, slot.Data, 0, zDataSize);
            slot.SendDataSize = zDataSize;
            slot.SendOffset = 0;
            slot.SendCompleted = false;
            slot.Broadcast = zBroadcast;
            slot.IP = zIp;
            slot.Port = zPort;
            m_queuedSends.Add(slot);
            return true;
        }
        finally
        {
            Monitor.Exit(m_queuedSends);
        }
    }

    /// <summary>Worker pass: sends every queued datagram. A socket failure is flagged and rethrown to the worker loop.</summary>
    public void ThreadFunc()
    {
        if (!m_network.IsWifiAvailable || m_network.NetworkProblemsDetected)
        {
            CloseSocket();
            return;
        }
        try
        {
            if (m_network.ConsumeUdpSendIpChanged())
            {
                CloseSocket();
            }
            Socket socket = m_socket ?? MakeSocket();
            lock (m_queuedSends)
            {
                int sent = 0;
                try
                {
                    for (; sent < m_queuedSends.Count; sent++)
                    {
                        SendOne(socket, m_queuedSends[sent]);
                        m_factory.ReturnMember(m_queuedSends[sent]);
                    }
                }
                finally
                {
                    // Slots already sent leave the queue even when a later send fails.
                    m_queuedSends.RemoveRange(0, sent);
                }
            }
        }
        catch (Exception)
        {
            CloseSocket();
            m_network.NetworkProblemsDetected = true;
            throw;
        }
    }

    /// <summary>Takes every queued datagram out in order, handing each to zSink before its slot is freed.</summary>
    internal int DrainTo(Action<SendData> zSink)
    {
        lock (m_queuedSends)
        {
            int n = m_queuedSends.Count;
            foreach (var slot in m_queuedSends)
            {
                zSink(slot);
                m_factory.ReturnMember(slot);
            }
            m_queuedSends.Clear();
            return n;
        }
    }

    /// <summary>Main thread: drops every queued datagram.</summary>
    public void Reset()
    {
        lock (m_queuedSends)
        {
            foreach (var slot in m_queuedSends)
            {
                m_factory.ReturnMember(slot);
            }
            m_queuedSends.Clear();
        }
    }

    public void CloseSocket() => SocketUtil.TakeAndClose(m_socketLock, ref m_socket);

    public void Destroy() => CloseSocket();

    private Socket MakeSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        socket.SendBufferSize = NetworkConfig.UDPSendSocketBufferSize;
        lock (m_socketLock)
        {
            m_socket = socket;
        }
        return socket;
    }

    private void SendOne(Socket zSocket, SendData zSlot)
    {
        if (zSlot.SendOffset != 0)
        {
            throw new InvalidOperationException("UDPSend can't send in parts");
        }
        SocketAddress? dest = GetDestination(zSlot);
        if (dest == null)
        {
            // An address that is not an address is the caller's fault, not the network's: drop that datagram only.
            m_logEvent?.Invoke("***UDPSend: dropping a datagram to unreadable address '" + zSlot.IP + "'");
            return;
        }
        if (zSlot.Broadcast && !zSocket.EnableBroadcast)
        {
            zSocket.EnableBroadcast = true;
        }
        int sent = zSocket.SendTo(zSlot.Data.AsSpan(0, zSlot.SendDataSize), SocketFlags.None, dest);
        if (sent != zSlot.SendDataSize)
        {
            throw new InvalidOperationException("UDPSend: SendTo returned incorrect size");
        }
        zSlot.SendCompleted = true;
    }

    private SocketAddress? GetDestination(SendData zSlot)
    {
        if (m_lastDest != null && zSlot.Port == m_lastDestPort && zSlot.Broadcast == m_lastDestBroadcast
            && (zSlot.Broadcast || string.Equals(zSlot.IP, m_lastDestIP, StringComparison.Ordinal)))
        {
            return m_lastDest;
        }
        IPAddress? address;
        if (zSlot.Broadcast)
        {
            address = IPAddress.Broadcast;
        }
        else if (!IPAddress.TryParse(zSlot.IP, out address) || address.AddressFamily != AddressFamily.InterNetwork)
        {
            return null;
        }
        if (zSlot.Port <= 0 || zSlot.Port > IPEndPoint.MaxPort)
        {
            return null;
        }
        m_lastDest = new IPEndPoint(address, zSlot.Port).Serialize();
        m_lastDestIP = zSlot.IP;
        m_lastDestPort = zSlot.Port;
        m_lastDestBroadcast = zSlot.Broadcast;
        return m_lastDest;
    }
}
