using System.Diagnostics;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;

namespace ZephParty.Link.Transport;

/// <summary>
/// Reassembles the console's transfers from their parts and acknowledges every accepted part. Parts are taken
/// on the main thread; the UDP worker sends the queued acknowledgements. While enabled, the last acknowledgement
/// is repeated every second as the link's keep-alive.
/// </summary>
public sealed class UDPAcknowledgedReceive
{
    public sealed class ReceiveBuffer : IPoolItem
    {
        public int TransferID = -1;
        public readonly byte[] DataBuffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
        public readonly List<int> PendingPartIDs = new(UDPPart.MAX_PARTS_PER_TRANSFER);
        public int DataSize = -1;
        public float LastActivityTime = -1f;
        public bool ActivityFlag;

        /// <summary>Part count of the transfer; every part must repeat it.</summary>
        public int NumParts = -1;

        /// <summary>Real time at which the timeout check last saw a part arrive.</summary>
        public float LastPartTime = -1f;

        /// <summary>Order of the last accepted part among all transfers: the lowest is the one heard from longest ago.</summary>
        public long LastPartStamp;

        /// <summary>Wall-clock time of the last accepted part.</summary>
        public double LastPartWallTime = -1;

        public void Reset()
        {
            TransferID = -1;
            PendingPartIDs.Clear();
            DataSize = -1;
            LastActivityTime = -1f;
            ActivityFlag = false;
            NumParts = -1;
            LastPartTime = -1f;
            LastPartStamp = 0;
            LastPartWallTime = -1;
        }
    }

    public sealed class PendingSendAck : IPoolItem
    {
        public int TransferID = -1;
        public ulong PartIDs_0_63;
        public ulong PartIDs_64_127;
        public ulong PartIDs_128_191;
        public ulong PartIDs_192_255;

        public void Reset()
        {
            TransferID = -1;
            PartIDs_0_63 = 0;
            PartIDs_64_127 = 0;
            PartIDs_128_191 = 0;
            PartIDs_192_255 = 0;
        }

        public void CopyFrom(PendingSendAck zOther)
        {
            TransferID = zOther.TransferID;
            PartIDs_0_63 = zOther.PartIDs_0_63;
            PartIDs_64_127 = zOther.PartIDs_64_127;
            PartIDs_128_191 = zOther.PartIDs_128_191;
            PartIDs_192_255 = zOther.PartIDs_192_255;
        }
    }

    public delegate void TransferReceivedHandler(string zIpAddress, int zPortOffset, byte[] zData, int zDataSize);

    public delegate void ReceiveTimeoutChangedHandler(string zIpAddress, int zPortOffset, float zNewParam);

    /// <summary>A transfer is complete. The data is only valid during the call: copy it out.</summary>
    public event TransferReceivedHandler? OnTransferReceived;

    public static event ReceiveTimeoutChangedHandler? OnReceiveTimeoutChanged;

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int s_maxRecentTransferIDs = 10;
    #pragma warning restore IDE1006

    /// <summary>A part whose count differs from that of the transfer it claims to belong to.</summary>
    public const int FAIL_CODE_NUM_PARTS_MISMATCH = 7;

    private const int ACK_POOL_SIZE = 128;

    /// <summary>Times one worker pass may send out the datagram sender's full queue to make room for acknowledgements.</summary>
    private const int MAX_SEND_FLUSHES_PER_PASS = 32;

    private readonly List<PendingSendAck> m_pendingAcks = new(ACK_POOL_SIZE);
    private readonly object m_pendingAcksLock = new();
    private readonly List<ReceiveBuffer> m_activeBuffers = new(NetworkConfig.UDPReceiveNumCompleteBuffers);
    private readonly TypeFactory m_factory = new();
    private readonly object m_factoryLock = new();
    private readonly UDPSend m_udpSend;
    private readonly UDPAcknowledgement m_thread_ackBuffer = new();
    private volatile string m_senderIP = string.Empty;
    private volatile int m_ackPort = -1;
    private volatile int m_ackPortOffset = -1;
    private readonly Queue<int> m_recentlyCompletedTransferIDs = new(s_maxRecentTransferIDs + 1);
    private readonly AIMDParam m_partReceiveTimeout;
    private readonly PendingSendAck m_heartbeatAck = new();
    private double m_nextHeartbeatTime;
    private volatile bool m_enableHeartbeat;
    private volatile bool m_resetting;
    private readonly Action<string>? m_logDelegate;
    private readonly bool m_verboseLogging;
    private readonly IUDPNetworkEnvironment m_network;
    private readonly Func<double> m_wallClock;
    private int m_malformedPartCount;
    private long m_partStamp;
    private int m_evictedCount;
    private int m_heldBackCount;
    private int m_refusedNewCount;

    /// <summary>
    /// How long a transfer under way keeps its buffer without a part: longer than the console's sender waits for
    /// an acknowledgement before it sends the missing parts again.
    /// </summary>
    public const float PROGRESS_HOLD_SEC = NetworkConfig.UDPAcknowledgeMax + 0.5f;

    public UDPAcknowledgedReceive(UDPSend zUdpSend, float zInitialPartReceiveTimeout, float zPartReceiveSuccessAdd,
        float zPartReceiveFailureMultiply, float zPartReceiveMin, float zPartReceiveMax, Action<string>? zLogDelegate,
        bool zVerboseLogging, IUDPNetworkEnvironment? zNetwork = null, Func<double>? zWallClock = null)
    {
        m_udpSend = zUdpSend;
        m_logDelegate = zLogDelegate;
        m_verboseLogging = zVerboseLogging;
        m_network = zNetwork ?? new UDPNetworkEnvironment();
        m_wallClock = zWallClock ?? StopwatchSeconds;
        m_partReceiveTimeout = new AIMDParam(zInitialPartReceiveTimeout, zPartReceiveSuccessAdd, zPartReceiveFailureMultiply,
            zPartReceiveMin, zPartReceiveMax);
        m_partReceiveTimeout.OnChange += zValue => OnReceiveTimeoutChanged?.Invoke(m_senderIP, m_ackPortOffset, zValue);
        m_factory.AddPool<ReceiveBuffer>(NetworkConfig.UDPReceiveNumCompleteBuffers);
        m_factory.AddPool<PendingSendAck>(ACK_POOL_SIZE);
        Volatile.Write(ref m_nextHeartbeatTime, m_wallClock() + NetworkConfig.ConnectionHeartbeatFrequency);
    }

    /// <summary>The receiver with the transport's standard tuning.</summary>
    public static UDPAcknowledgedReceive CreateDefault(UDPSend zUdpSend, Action<string>? zLogDelegate,
        IUDPNetworkEnvironment? zNetwork = null, Func<double>? zWallClock = null) =>
        new(zUdpSend, NetworkConfig.UDPPartReceiveInitialTimeoutSec, NetworkConfig.UDPPartReceiveSuccessAdd,
            NetworkConfig.UDPPartReceiveFailureMultiply, NetworkConfig.UDPPartReceiveMin, NetworkConfig.UDPPartReceiveMax,
            zLogDelegate, NetworkConfig.UDPLoggingVerbose, zNetwork, zWallClock);

    public string SenderIP => m_senderIP;
    public int ActiveBufferCount => m_activeBuffers.Count;
    public float PartReceiveTimeout => m_partReceiveTimeout.Current;

    /// <summary>Parts that looked like parts but were refused (bad count, index, size or offset).</summary>
    public int MalformedPartCount => m_malformedPartCount;

    /// <summary>Unfinished transfers that gave their buffer to a new transfer.</summary>
    public int EvictedTransferCount => m_evictedCount;

    /// <summary>First parts of new transfers dropped unacknowledged: every buffer held a transfer that may not give way.</summary>
    public int RefusedNewTransferCount => m_refusedNewCount;

    /// <summary>Completing parts left unacknowledged because the transfer could not have been handed on.</summary>
    public int HeldBackCount => m_heldBackCount;

    /// <summary>
    /// Main thread: asked with the whole transfer before the part that completes it is acknowledged. False leaves
    /// that part unacknowledged and missing, so the console sends it again later: nothing is acknowledged that
    /// could not be handed on.
    /// </summary>
    public Func<byte[], int, bool>? CompletionGate { get; set; }

    public int PendingAckCount
    {
        get
        {
            lock (m_pendingAcksLock)
            {
                return m_pendingAcks.Count;
            }
        }
    }

    public void SetAckIP(string? zIpAddress) => m_senderIP = zIpAddress ?? string.Empty;

    public void SetAckPort(int zAckPort, int zAckPortOffset)
    {
        Dbg.AssertMessage(zAckPortOffset >= 0, "Bad port offset!");
        m_ackPortOffset = zAckPortOffset;
        m_ackPort = zAckPort;
    }

    /// <summary>Only the console may send us parts and acknowledgements (its source port may vary).</summary>
    public bool GetIsFromSender(string? zIpAddress)
    {
        string sender = m_senderIP;
        return sender.Length > 0 && string.Equals(sender, zIpAddress, StringComparison.Ordinal);
    }

    public void SetEnableHeartbeat(bool zEnable) => m_enableHeartbeat = zEnable;

    public bool GetIsAnyActivity() => m_activeBuffers.Count > 0;

    /// <summary>Main thread: a datagram from the console. Anything that is not a sound part is dropped.</summary>
    public void OnDataReceived(byte[] zData, int zDataSize)
    {
        if (!UDPPart.GetIsPartData(zData, zDataSize, out int failCode))
        {
            if (failCode > UDPPart.FAIL_CODE_IDENTIFIER)
            {
                // It claims to be a part but is not a sound one.
                m_malformedPartCount++;
                m_logDelegate?.Invoke("***UDPAcknowledgedReceive.OnDataReceived - malformed part dropped - code " + failCode);
            }
            else if (m_verboseLogging)
            {
                m_logDelegate?.Invoke("UDPAcknowledgedReceive.OnDataReceived - doesn't look like part data - code " + failCode);
            }
            return;
        }
        UDPPart.ReadPartInfo(zData, out int transferID, out int partIdx, out int numParts);

        if (m_recentlyCompletedTransferIDs.Contains(transferID))
        {
            if (Monitor.TryEnter(m_pendingAcksLock, 1))
            {
                bool queued;
                try
                {
                    queued = FindQueued(transferID) != null;
                }
                finally
                {
                    Monitor.Exit(m_pendingAcksLock);
                }
                if (queued)
                {
                    return;
                }
            }
            m_logDelegate?.Invoke("  Transfer " + transferID + " recently completed - sending another acknowledgement");
            EnqueueAcknowledgement(0, 0, 0, 0, transferID);
            return;
        }

        ReceiveBuffer? buffer = GetBuffer(transferID, out bool fresh);
        if (buffer == null)
        {
            if (m_refusedNewCount == 1 || m_verboseLogging)
            {
                m_logDelegate?.Invoke("***UDPAcknowledgedReceive ran out of receive buffers!!");
            }
            return;
        }
        if (fresh)
        {
            buffer.NumParts = numParts;
            for (int i = 0; i < numParts; i++)
            {
                buffer.PendingPartIDs.Add(i);
            }
        }
        else if (numParts != buffer.NumParts)
        {
            m_malformedPartCount++;
            m_logDelegate?.Invoke("***UDPAcknowledgedReceive.OnDataReceived - malformed part dropped - code "
                + FAIL_CODE_NUM_PARTS_MISMATCH);
            return;
        }

        UDPPart.ReadPartData(zData, buffer.DataBuffer, out int dataOffset, out int dataSize);
        if (partIdx == numParts - 1)
        {
            buffer.DataSize = dataOffset + dataSize;
        }
        buffer.ActivityFlag = true;
        buffer.LastPartStamp = ++m_partStamp;
        buffer.LastPartWallTime = m_wallClock();
        if (buffer.PendingPartIDs.Count == 1 && buffer.PendingPartIDs[0] == partIdx && CompletionGate != null
            && !CompletionGate(buffer.DataBuffer, buffer.DataSize))
        {
            // No room to hand it on: the last part stays missing and unacknowledged until there is.
            if (++m_heldBackCount == 1 || m_verboseLogging)
            {
                m_logDelegate?.Invoke("***UDPAcknowledgedReceive: transfer " + transferID + " held back unacknowledged: no room to hand it on yet");
            }
            return;
        }
        buffer.PendingPartIDs.Remove(partIdx);
        EnqueueAcknowledgement(buffer.PendingPartIDs, transferID);
    }

    /// <summary>Main thread, per frame: hand on complete transfers, check timeouts, then the keep-alive.</summary>
    public void Update(float zCurrentTime, float zDeltaTime)
    {
        HandOnCompleteTransfers();
        CheckTimeouts(zCurrentTime);
        HeartbeatStep();
    }

    /// <summary>Registered on the sender's activity: parts going out keep the link alive too.</summary>
    public void OnSendActivity(string zIpAddress, int zPortOffset) =>
        Volatile.Write(ref m_nextHeartbeatTime, m_wallClock() + NetworkConfig.ConnectionHeartbeatFrequency);

    public void EnqueueAcknowledgement(List<int> zPendingPartIDs, int zTransferID)
    {
        ulong p0 = 0, p1 = 0, p2 = 0, p3 = 0;
        for (int i = 0; i < zPendingPartIDs.Count; i++)
        {
            int idx = zPendingPartIDs[i];
            ulong bit = 1UL << (idx & 63);
            switch (idx >> 6)
            {
                case 0: p0 |= bit; break;
                case 1: p1 |= bit; break;
                case 2: p2 |= bit; break;
                case 3: p3 |= bit; break;
            }
        }
        EnqueueAcknowledgement(p0, p1, p2, p3, zTransferID);
    }

    public void EnqueueAcknowledgement(ulong zPartIDs0_63, ulong zPartIDs64_127, ulong zPartIDs128_191, ulong zPartIDs192_255,
        int zTransferID)
    {
        lock (m_pendingAcksLock)
        {
            var queued = FindQueued(zTransferID);
            if (queued != null)
            {
                // A part stays missing only if both acknowledgements say so.
                queued.PartIDs_0_63 &= zPartIDs0_63;
                queued.PartIDs_64_127 &= zPartIDs64_127;
                queued.PartIDs_128_191 &= zPartIDs128_191;
                queued.PartIDs_192_255 &= zPartIDs192_255;
                return;
            }
        }
        PendingSendAck record;
        lock (m_factoryLock)
        {
            record = m_factory.GetMember<PendingSendAck>();
        }
        record.TransferID = zTransferID;
        record.PartIDs_0_63 = zPartIDs0_63;
        record.PartIDs_64_127 = zPartIDs64_127;
        record.PartIDs_128_191 = zPartIDs128_191;
        record.PartIDs_192_255 = zPartIDs192_255;
        lock (m_pendingAcksLock)
        {
            m_pendingAcks.Add(record);
        }
    }

    /// <summary>Worker pass: sends the queued acknowledgements until the datagram sender stops taking them.</summary>
    public void ThreadFunc()
    {
        if (!m_network.IsWifiAvailable || m_resetting)
        {
            return;
        }
        string ip = m_senderIP;
        int port = m_ackPort;
        if (ip.Length == 0 || port < 0)
        {
            // Nowhere to send them yet: they wait in the queue.
            return;
        }
        int flushes = 0;
        while (true)
        {
            PendingSendAck record;
            bool more;
            lock (m_pendingAcksLock)
            {
                if (m_pendingAcks.Count == 0)
                {
                    return;
                }
                record = m_pendingAcks[0];
                m_pendingAcks.RemoveAt(0);
                more = m_pendingAcks.Count > 0;
            }
            m_thread_ackBuffer.MakeAck(record.TransferID, record.PartIDs_0_63, record.PartIDs_64_127, record.PartIDs_128_191,
                record.PartIDs_192_255);
            bool taken = m_udpSend.TryStartDataSend(m_thread_ackBuffer.Buffer, 0, UDPAcknowledgement.DataSize, ip, port, false);
            if (!taken && flushes < MAX_SEND_FLUSHES_PER_PASS)
            {
                // The sender's queue is full: send it out now rather than leave the rest of the acknowledgements
                // for the next pass, so a flood of parts from the console's address cannot grow a backlog that a
                // real transfer's acknowledgement waits behind.
                flushes++;
                try
                {
                    m_udpSend.ThreadFunc();
                }
                catch
                {
                    lock (m_pendingAcksLock)
                    {
                        m_pendingAcks.Insert(0, record);
                    }
                    throw;
                }
                taken = m_udpSend.TryStartDataSend(m_thread_ackBuffer.Buffer, 0, UDPAcknowledgement.DataSize, ip, port, false);
            }
            if (!taken)
            {
                lock (m_pendingAcksLock)
                {
                    m_pendingAcks.Add(record);
                }
                return;
            }
            lock (m_pendingAcksLock)
            {
                m_heartbeatAck.CopyFrom(record);
            }
            Volatile.Write(ref m_nextHeartbeatTime, m_wallClock() + NetworkConfig.ConnectionHeartbeatFrequency);
            lock (m_factoryLock)
            {
                m_factory.ReturnMember(record);
            }
            if (!more)
            {
                return;
            }
        }
    }

    public void Reset()
    {
        m_resetting = true;
        lock (m_pendingAcksLock)
        {
            lock (m_factoryLock)
            {
                foreach (var record in m_pendingAcks)
                {
                    m_factory.ReturnMember(record);
                }
                foreach (var buffer in m_activeBuffers)
                {
                    m_factory.ReturnMember(buffer);
                }
            }
            m_pendingAcks.Clear();
            m_heartbeatAck.Reset();
        }
        m_activeBuffers.Clear();
        m_recentlyCompletedTransferIDs.Clear();
        m_resetting = false;
    }

    public void Destroy() => m_udpSend.CloseSocket();

    /// <summary>The active buffer of a transfer, or a new one from the pool; null when none is free.</summary>
    public ReceiveBuffer? GetBuffer(int zTransferID, out bool zFreshBuffer)
    {
        zFreshBuffer = false;
        var buffer = FindActive(zTransferID);
        if (buffer != null)
        {
            return buffer;
        }
        if (!m_factory.GetMemberAvailable(typeof(ReceiveBuffer)))
        {
            // Transfers completed in this frame's datagrams are handed on now, so they give their buffers back
            // before anything under way is asked to.
            HandOnCompleteTransfers();
        }
        lock (m_factoryLock)
        {
            if (!m_factory.GetMemberAvailable(typeof(ReceiveBuffer)) && !EvictLeastProgressed(zTransferID))
            {
                m_refusedNewCount++;
                return null;
            }
            buffer = m_factory.GetMember<ReceiveBuffer>();
        }
        buffer.TransferID = zTransferID;
        m_activeBuffers.Add(buffer);
        zFreshBuffer = true;
        return buffer;
    }

    public static bool GetBufferComplete(ReceiveBuffer zBuffer) => zBuffer.PendingPartIDs.Count == 0;

    /// <summary>Parts of the buffer's transfer taken so far.</summary>
    public static int GetReceivedPartCount(ReceiveBuffer zBuffer) =>
        zBuffer.NumParts < 0 ? 0 : zBuffer.NumParts - zBuffer.PendingPartIDs.Count;

    /// <summary>
    /// A transfer that has taken more than its first part is progressing: its sender came back, so it keeps its
    /// buffer (and the parts acknowledged in it) until it has been silent for longer than a sender waits before
    /// sending again. One that has taken a single part, or none, has earned no more than its place in the line.
    /// </summary>
    public static bool GetMayGiveWay(ReceiveBuffer zBuffer, double zNow) =>
        !GetBufferComplete(zBuffer)
        && (GetReceivedPartCount(zBuffer) <= 1 || zNow - zBuffer.LastPartWallTime > PROGRESS_HOLD_SEC);

    /// <summary>
    /// Under the pool lock, with every buffer taken: of the transfers that may give way, the one with the fewest
    /// parts received gives its buffer up, the one heard from longest ago among equals, so transfers that never
    /// complete cannot hold every buffer against the console's next ones and cannot push out one that is under
    /// way. A complete one waiting to be handed on is never given up. False when none may give way: the new
    /// transfer's part is then dropped unacknowledged, and its sender offers it again.
    /// </summary>
    private bool EvictLeastProgressed(int zNewTransferID)
    {
        double now = m_wallClock();
        int chosen = -1;
        for (int i = 0; i < m_activeBuffers.Count; i++)
        {
            var candidate = m_activeBuffers[i];
            if (!GetMayGiveWay(candidate, now))
            {
                continue;
            }
            if (chosen < 0)
            {
                chosen = i;
                continue;
            }
            var best = m_activeBuffers[chosen];
            int parts = GetReceivedPartCount(candidate), bestParts = GetReceivedPartCount(best);
            if (parts < bestParts || (parts == bestParts && candidate.LastPartStamp < best.LastPartStamp))
            {
                chosen = i;
            }
        }
        if (chosen < 0)
        {
            return false;
        }
        var evicted = m_activeBuffers[chosen];
        m_evictedCount++;
        if (m_verboseLogging)
        {
            m_logDelegate?.Invoke("***UDPAcknowledgedReceive: unfinished transfer " + evicted.TransferID + " gave its buffer to transfer "
                + zNewTransferID + " (" + m_evictedCount + " so far)");
        }
        // Its parts are gone: an acknowledgement not yet sent must not tell the console they arrived.
        DropQueuedAcknowledgement(evicted.TransferID);
        m_activeBuffers.RemoveAt(chosen);
        m_factory.ReturnMember(evicted);
        return true;
    }

    private void DropQueuedAcknowledgement(int zTransferID)
    {
        PendingSendAck? dropped = null;
        lock (m_pendingAcksLock)
        {
            for (int i = 0; i < m_pendingAcks.Count; i++)
            {
                if (m_pendingAcks[i].TransferID == zTransferID)
                {
                    dropped = m_pendingAcks[i];
                    m_pendingAcks.RemoveAt(i);
                    break;
                }
            }
        }
        if (dropped != null)
        {
            // Already under the pool lock (the caller's).
            m_factory.ReturnMember(dropped);
        }
    }

    private void HandOnCompleteTransfers()
    {
        bool anyComplete = false;
        for (int i = 0; i < m_activeBuffers.Count; i++)
        {
            var buffer = m_activeBuffers[i];
            if (!GetBufferComplete(buffer))
            {
                continue;
            }
            anyComplete = true;
            if (m_verboseLogging)
            {
                m_logDelegate?.Invoke("UDPAcknowledgedReceive - data complete");
            }
            try
            {
                OnTransferReceived?.Invoke(m_senderIP, m_ackPortOffset, buffer.DataBuffer, buffer.DataSize);
            }
            catch (Exception e)
            {
                // The transfer is acknowledged already; a failing listener must not keep its buffer forever.
                m_logDelegate?.Invoke("***UDPAcknowledgedReceive: transfer listener failed: " + e.Message);
            }
            if (buffer.TransferID >= 0)
            {
                m_recentlyCompletedTransferIDs.Enqueue(buffer.TransferID);
                if (m_recentlyCompletedTransferIDs.Count > s_maxRecentTransferIDs)
                {
                    m_recentlyCompletedTransferIDs.Dequeue();
                }
            }
        }
        if (anyComplete)
        {
            lock (m_factoryLock)
            {
                m_factory.RecycleItems(m_activeBuffers, static zBuffer => GetBufferComplete(zBuffer));
            }
        }
    }

    private void CheckTimeouts(float zCurrentTime)
    {
        bool anyIdle = false;
        for (int i = 0; i < m_activeBuffers.Count; i++)
        {
            var buffer = m_activeBuffers[i];
            if (buffer.ActivityFlag)
            {
                buffer.LastActivityTime = zCurrentTime;
                buffer.LastPartTime = zCurrentTime;
                buffer.ActivityFlag = false;
            }
            else if (zCurrentTime - m_partReceiveTimeout.Current > buffer.LastActivityTime)
            {
                m_logDelegate?.Invoke("UDPAcknowledgedReceive: timeout: transfer " + buffer.TransferID + " " + m_senderIP + " "
                    + m_ackPortOffset);
                buffer.LastActivityTime = zCurrentTime;
            }
            if (zCurrentTime - buffer.LastPartTime > NetworkConfig.UDPPartReceiveMax)
            {
                anyIdle = true;
            }
        }
        if (!anyIdle)
        {
            return;
        }
        // A transfer the console gave up on would otherwise hold one of the 16 buffers for good.
        lock (m_factoryLock)
        {
            for (int i = m_activeBuffers.Count - 1; i >= 0; i--)
            {
                var buffer = m_activeBuffers[i];
                if (zCurrentTime - buffer.LastPartTime > NetworkConfig.UDPPartReceiveMax)
                {
                    m_logDelegate?.Invoke("***UDPAcknowledgedReceive: abandoning idle transfer " + buffer.TransferID);
                    m_factory.ReturnMember(buffer);
                    m_activeBuffers.RemoveAt(i);
                }
            }
        }
    }

    private void HeartbeatStep()
    {
        if (!m_enableHeartbeat || m_wallClock() < Volatile.Read(ref m_nextHeartbeatTime) || m_senderIP.Length == 0
            || m_ackPortOffset < 0)
        {
            return;
        }
        if (!Monitor.TryEnter(m_pendingAcksLock, 1))
        {
            return;
        }
        int transferID;
        ulong p0, p1, p2, p3;
        try
        {
            if (m_pendingAcks.Count > 0)
            {
                // Something is about to go out anyway; try again next frame.
                return;
            }
            transferID = m_heartbeatAck.TransferID;
            p0 = m_heartbeatAck.PartIDs_0_63;
            p1 = m_heartbeatAck.PartIDs_64_127;
            p2 = m_heartbeatAck.PartIDs_128_191;
            p3 = m_heartbeatAck.PartIDs_192_255;
            Volatile.Write(ref m_nextHeartbeatTime, m_wallClock() + NetworkConfig.ConnectionHeartbeatFrequency);
        }
        finally
        {
            Monitor.Exit(m_pendingAcksLock);
        }
        EnqueueAcknowledgement(p0, p1, p2, p3, transferID);
    }

    private ReceiveBuffer? FindActive(int zTransferID)
    {
        for (int i = 0; i < m_activeBuffers.Count; i++)
        {
            if (m_activeBuffers[i].TransferID == zTransferID)
            {
                return m_activeBuffers[i];
            }
        }
        return null;
    }

    private PendingSendAck? FindQueued(int zTransferID)
    {
        for (int i = 0; i < m_pendingAcks.Count; i++)
        {
            if (m_pendingAcks[i].TransferID == zTransferID)
            {
                return m_pendingAcks[i];
            }
        }
        return null;
    }

    private static double StopwatchSeconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
}
