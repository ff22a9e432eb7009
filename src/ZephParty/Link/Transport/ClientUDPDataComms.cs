using System.Net.Sockets;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;

namespace ZephParty.Link.Transport;

/// <summary>
/// The transport's layers for the one console peer: built and wired here, stepped each frame on the main thread,
/// with their socket work done by <see cref="ThreadFunc"/> on the UDP worker. Delivers complete messages (batch
/// chunks each on their own, big transfers once joined) into a list that the fetch takes from.
/// </summary>
public sealed class ClientUDPDataComms
{
    public sealed class PeerComms
    {
        public required UDPAcknowledgedReceive udpAcknowledgedReceive;
        public required UDPAcknowledgedSend udpAcknowledgedSend;
        public required UDPAcknowledgementNotifier udpAcknowledgementNotifier;
        public required UDPBigTransferSend udpBigTransferSend;
        public required UDPBigTransferReceive udpBigTransferReceive;
    }

    public sealed class ReceivedData : IPoolItem
    {
        public readonly byte[] ReceiveBuffer;
        public int DataSize = -1;
        public int TransferID = -1;
        public float CompletedTime = -1f;

        /// <summary>When someone last took data under this entry's id (or its delivery): the age that abandoning goes by.</summary>
        public float ClaimTime = -1f;

        internal readonly bool m_pooled;

        public ReceivedData()
        {
            ReceiveBuffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
            m_pooled = true;
        }

        /// <summary>An entry beyond the pool, sized to its data, for batch chunks that find the pool empty.</summary>
        internal ReceivedData(int zSize)
        {
            ReceiveBuffer = new byte[zSize];
            m_pooled = false;
        }

        public void Reset()
        {
            DataSize = -1;
            TransferID = -1;
            CompletedTime = -1f;
            ClaimTime = -1f;
        }
    }

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const int S_RECEIVED_DATA_POOL_SIZE = 16;

    /// <summary>Delivered entries waiting at once, pool and extras together; a batch of thousands of tiny chunks stops here.</summary>
    public const int S_MAX_RECEIVED_ENTRIES = 256;
    #pragma warning restore IDE1006

    public const int BIG_TRANSFER_HEADER_SIZE = 16;

    public event Action<int>? OnDataReceived;
    public event Action<string, int>? OnSendActivity;
    public event UDPReceive.DataReceivedHandler? OnDataReceiveActivity;
    public event Action<int>? OnReceiveBusy;

    private readonly IClientUDPCommsEnvironment m_env;
    private readonly Action<string>? m_logEvent;
    private readonly Func<double>? m_wallClock;
    private readonly TypeFactory m_factory = new();
    private readonly List<ReceivedData> m_receivedData = new(S_MAX_RECEIVED_ENTRIES);
    private readonly byte[] m_bigTransferMagic = NetworkConfig.udpBigTransferMagic;
    private PeerComms[] m_peerComms = Array.Empty<PeerComms>();
    private UDPSend? m_udpSend;
    private UDPReceive[] m_udpReceives = Array.Empty<UDPReceive>();
    private volatile bool m_isActive;
    private bool m_started;

    // Scratch of the delivery of one batch, so the chunk callback allocates nothing.
    private float m_deliveryTime;
    private readonly UDPBatch.OnSegment m_onChunk;

    // Entries promised to transfers acknowledged as complete and not yet handed on (they are handed on in the
    // same update), and whether one of them is a big-transfer piece.
    private int m_promisedEntries;
    private bool m_promisedBigPiece;
    private string? m_onlySenderIP;
    private long m_refusedPieceCount;
    private long m_malformedJoinAnswerCount;
    private readonly long[] m_dropTotals = new long[UDPDropReport.WHAT.Length];

    /// <summary>Tells the run's log, as counts, what the link drops; the app's log unless a test hands in its own.</summary>
    internal UDPDropReport DropReport { get; set; } = new();

    public ClientUDPDataComms(IClientUDPCommsEnvironment zEnvironment, Action<string>? zLogEvent, Func<double>? zWallClock = null)
    {
        m_env = zEnvironment;
        m_logEvent = zLogEvent;
        m_wallClock = zWallClock;
        m_onChunk = DeliverChunk;
    }

    public bool IsActive => m_isActive;

    public PeerComms Peer => m_peerComms[0];

    public UDPSend UdpSend => m_udpSend!;

    public UDPReceive UdpReceive => m_udpReceives[0];

    /// <summary>Delivered entries not yet fetched.</summary>
    public int ReceivedCount => m_receivedData.Count;

    public void Start()
    {
        if (!NetworkConfig.UDPEnable || m_started)
        {
            return;
        }
        m_started = true;
        m_factory.AddPool<ReceivedData>(S_RECEIVED_DATA_POOL_SIZE);
        m_udpSend = new UDPSend(Log, NetworkConfig.UDPSendNumPartBuffers, m_env);
        var ackSend = UDPAcknowledgedSend.CreateDefault(m_udpSend, Log);
        ackSend.OnSendActivity += (zIp, zPortOffset) => OnSendActivity?.Invoke(zIp, zPortOffset);
        var ackReceive = UDPAcknowledgedReceive.CreateDefault(m_udpSend, Log, m_env, m_wallClock);
        ackReceive.OnTransferReceived += OnCompleteDataReceived;
        ackReceive.CompletionGate = MayAcknowledgeCompletion;
        var notifier = new UDPAcknowledgementNotifier(Log, NetworkConfig.UDPLoggingVerbose);
        notifier.OnAckReceived += ackSend.OnAcknowledgement;
        ackSend.OnSendActivity += ackReceive.OnSendActivity;
        m_peerComms = new[]
        {
            new PeerComms
            {
                udpAcknowledgedReceive = ackReceive,
                udpAcknowledgedSend = ackSend,
                udpAcknowledgementNotifier = notifier,
                udpBigTransferSend = new UDPBigTransferSend(NetworkConfig.BigTransferMaxSizeBytes, NetworkConfig.BigTransferSplitSize,
                    ackSend, m_bigTransferMagic),
                udpBigTransferReceive = new UDPBigTransferReceive(NetworkConfig.BigTransferMaxSizeBytes, NetworkConfig.BigTransferSplitSize,
                    m_bigTransferMagic, Log),
            },
        };
        var receive = new UDPReceive(Log, NetworkConfig.UDPLoggingVerbose, NetworkConfig.UDPReceiveNumPartBuffers, m_env.GetOwnIPAddress, m_env);
        receive.OnDataReceived += ForwardRawDatagram;
        receive.OnDataReceived += HandleDatagram;
        receive.OnReceiveBusy += zPortOffset => OnReceiveBusy?.Invoke(zPortOffset);
        // Nobody's datagrams are taken until the first update names the console.
        receive.SetOnlySender(null);
        m_udpReceives = new[] { receive };
    }

    /// <summary>Main thread, once per frame.</summary>
    public void Update()
    {
        if (!m_started)
        {
            return;
        }
        var peer = m_peerComms[0];
        // No console known: nobody's parts or acknowledgements are taken.
        string? console = m_env.GetPeerIP(0, out string consoleIP) ? consoleIP : null;
        peer.udpAcknowledgedReceive.SetAckIP(console);
        if (!string.Equals(console, m_onlySenderIP, StringComparison.Ordinal))
        {
            // The join reply and everything after it come from the console's address (the one being joined while
            // joining); anyone else's datagrams are dropped by the worker before they take a slot.
            m_onlySenderIP = console;
            m_udpReceives[0].SetOnlySender(console == null ? null : IPUtil.NormaliseIPv4(console));
        }
        int ownOffset = m_env.GetOwnPortOffset();
        if (ownOffset >= 0)
        {
            peer.udpAcknowledgedReceive.SetAckPort(NetworkConfig.UDPClientSendStartPort + ownOffset, ownOffset);
        }
        float now = m_env.RealTimeSinceStartup;
        float delta = m_env.FrameDeltaTime;
        if (m_isActive)
        {
            peer.udpAcknowledgedSend.Update(now, delta);
        }
        m_deliveryTime = now;
        m_udpReceives[0].Update();
        if (m_isActive)
        {
            peer.udpAcknowledgedReceive.Update(now, delta);
        }
        // Every transfer acknowledged complete so far has been handed on.
        m_promisedEntries = 0;
        m_promisedBigPiece = false;
        if (peer.udpBigTransferSend.Sending && peer.udpAcknowledgedSend.GetCanStartSend())
        {
            peer.udpBigTransferSend.SendNextPart();
        }
        if (ownOffset >= 0 && m_isActive)
        {
            m_udpReceives[0].SetPort(NetworkConfig.UDPServerSendStartPort + ownOffset, ownOffset);
        }
        AbandonUnclaimedReceivedData(now);
        ReportDrops(now);
    }

    private void ReportDrops(float zNow)
    {
        var peer = m_peerComms[0];
        var receive = m_udpReceives[0];
        var ack = peer.udpAcknowledgedReceive;
        m_dropTotals[0] = ack.MalformedPartCount;
        m_dropTotals[1] = ack.EvictedTransferCount;
        m_dropTotals[2] = ack.RefusedNewTransferCount;
        m_dropTotals[3] = receive.DroppedWhileFull;
        m_dropTotals[4] = receive.DroppedFromOthers;
        m_dropTotals[5] = m_refusedPieceCount;
        m_dropTotals[6] = ack.HeldBackCount;
        m_dropTotals[7] = peer.udpAcknowledgedSend.UnsentAckCount;
        m_dropTotals[8] = peer.udpAcknowledgedSend.StrayAckCount;
        m_dropTotals[9] = receive.DroppedMalformed;
        m_dropTotals[10] = m_malformedJoinAnswerCount;
        DropReport.Step(zNow, m_dropTotals);
    }

    /// <summary>
    /// UDP worker pass: socket sends, socket receives, then queued acknowledgements. A socket error goes up
    /// unchanged; any other failure goes up as an error naming the layer.
    /// </summary>
    public void ThreadFunc()
    {
        if (!m_started)
        {
            return;
        }
        try
        {
            m_udpSend!.ThreadFunc();
        }
        catch (Exception e) when (FindSocketException(e) == null)
        {
            throw new Exception("UDPDataComms - UDPSend - " + e.Message + " " + e.StackTrace, e);
        }
        for (int i = 0; i < m_udpReceives.Length; i++)
        {
            try
            {
                m_udpReceives[i].ThreadFunc();
            }
            catch (Exception e) when (FindSocketException(e) == null)
            {
                throw new Exception("UDPDataComms - UDPReceive " + i + " - " + e.Message + " " + e.StackTrace, e);
            }
        }
        if (!m_isActive)
        {
            return;
        }
        for (int i = 0; i < m_peerComms.Length; i++)
        {
            try
            {
                m_peerComms[i].udpAcknowledgedReceive.ThreadFunc();
            }
            catch (Exception e) when (FindSocketException(e) == null)
            {
                throw new Exception("UDPDataComms - UDPAcknowledgedReceive " + i + " - " + e.Message + " " + e.StackTrace, e);
            }
        }
    }

    /// <summary>The socket error behind a failure, when there is one (the receiver wraps its own).</summary>
    public static SocketException? FindSocketException(Exception zE)
    {
        for (Exception? e = zE; e != null; e = e.InnerException)
        {
            if (e is SocketException se)
            {
                return se;
            }
        }
        return null;
    }

    /// <summary>Idle, a port offset, and no big transfer under way.</summary>
    public bool GetCanStartSend() =>
        m_started && m_env.GetOwnPortOffset() >= 0 && !m_peerComms[0].udpBigTransferSend.Sending
        && m_peerComms[0].udpAcknowledgedSend.GetCanStartSend();

    /// <summary>Starts one network message, or a big transfer for data of 131062 bytes or more. Check GetCanStartSend first.</summary>
    public bool StartDataSend(int zTransferID, byte[] zData, string zIpAddress, int zPortOffset)
    {
        var peer = m_peerComms[0];
        int port = NetworkConfig.UDPClientSendStartPort + zPortOffset;
        if (zData.Length == 0)
        {
            Log("***UDPDataComms: refusing to send an empty transfer " + zTransferID);
            return false;
        }
        if (zData.Length < NetworkConfig.BigTransferThresholdBytes)
        {
            int size = DataComms.CreateNetworkMessage(zData, zData.Length, zTransferID, peer.udpAcknowledgedSend.SendBuffer, 0);
            peer.udpAcknowledgedSend.StartDataSend(size, zIpAddress, zPortOffset, port);
            return true;
        }
        if (UDPBatch.GetIsUDPBatch(zData, 0, zData.Length))
        {
            throw new ArgumentException("Batched big transfers aren't supported");
        }
        if (zData.Length > peer.udpBigTransferSend.MaxDataSize)
        {
            Log("***UDPDataComms: refusing a transfer of " + zData.Length + " bytes, more than a big transfer carries ("
                + peer.udpBigTransferSend.MaxDataSize + ")");
            return false;
        }
        peer.udpBigTransferSend.StartDataSend(zTransferID, zData, zData.Length, zIpAddress, zPortOffset, port);
        peer.udpBigTransferSend.SendNextPart();
        return true;
    }

    /// <summary>Copies out the first complete data under the id: a joined big transfer first, then delivered entries in arrival order.</summary>
    public bool TryGetData(int zDataTransferID, byte[] zBuffer, out int zDataSize)
    {
        zDataSize = 0;
        if (!m_started)
        {
            return false;
        }
        var big = m_peerComms[0].udpBigTransferReceive;
        if (big.HaveData && big.transferID == zDataTransferID)
        {
            Dbg.AssertMessage(zBuffer.Length >= big.dataSize, "Buffer isn't big enough for received data!");
            Array.Copy(big.data, zBuffer, big.dataSize);
            zDataSize = big.dataSize;
            big.Reset();
            return true;
        }
        for (int i = 0; i < m_receivedData.Count; i++)
        {
            var entry = m_receivedData[i];
            if (entry.TransferID != zDataTransferID)
            {
                continue;
            }
            Dbg.AssertMessage(zBuffer.Length >= entry.DataSize, "Buffer isn't big enough for received data!");
            Array.Copy(entry.ReceiveBuffer, zBuffer, entry.DataSize);
            zDataSize = entry.DataSize;
            m_receivedData.RemoveAt(i);
            ReturnEntry(entry);
            // Someone is taking this id: the ones behind it are claimed, not orphans.
            float now = m_env.RealTimeSinceStartup;
            for (int j = i; j < m_receivedData.Count; j++)
            {
                if (m_receivedData[j].TransferID == zDataTransferID)
                {
                    m_receivedData[j].ClaimTime = now;
                }
            }
            return true;
        }
        return false;
    }

    /// <summary>Brings the layers up (ready, at the offset) or down. Transfers under way on either side are dropped.</summary>
    public void ClientReset(bool zReady, int zPortOffset)
    {
        if (!m_started)
        {
            m_isActive = zReady;
            return;
        }
        var peer = m_peerComms[0];
        peer.udpAcknowledgedReceive.Reset();
        m_promisedEntries = 0;
        m_promisedBigPiece = false;
        if (zReady)
        {
            Dbg.AssertMessage(zPortOffset >= 0, "Bad port offset!");
            peer.udpAcknowledgedSend.SetPort(NetworkConfig.UDPClientSendStartPort + zPortOffset);
        }
        else
        {
            peer.udpAcknowledgedSend.Reset();
        }
        // A half-sent or half-joined big transfer belongs to the link that just ended.
        peer.udpBigTransferSend.Reset();
        peer.udpBigTransferReceive.Reset();
        m_udpReceives[0].Reset();
        m_udpSend!.Reset();
        if (!zReady)
        {
            m_udpReceives[0].SetDoNotHavePort();
            for (int i = 0; i < m_receivedData.Count; i++)
            {
                ReturnEntry(m_receivedData[i]);
            }
            m_receivedData.Clear();
        }
        m_isActive = zReady;
    }

    public void SetEnableHeartbeats(bool zEnable)
    {
        if (m_started)
        {
            m_peerComms[0].udpAcknowledgedReceive.SetEnableHeartbeat(zEnable);
        }
    }

    /// <summary>Closes the one shared send socket and the receive socket.</summary>
    public void Destroy()
    {
        if (!m_started)
        {
            return;
        }
        m_udpSend!.CloseSocket();
        m_udpReceives[0].CloseSocket();
    }

    /// <summary>
    /// Drops delivered entries nobody has claimed for 2.0 s (and a joined big transfer nobody fetched), so data
    /// that no one asks for never fills the delivery pool.
    /// </summary>
    public void AbandonUnclaimedReceivedData(float zNow)
    {
        for (int i = m_receivedData.Count - 1; i >= 0; i--)
        {
            var entry = m_receivedData[i];
            float age = zNow - entry.ClaimTime;
            if (age > NetworkConfig.UDPUnclaimedReceiveAbandonTimeSec)
            {
                Log("***UDPDataComms: ABANDONING received data unclaimed after " + age + " sec: transfer ID " + entry.TransferID);
                m_receivedData.RemoveAt(i);
                ReturnEntry(entry);
            }
        }
        var big = m_peerComms.Length > 0 ? m_peerComms[0].udpBigTransferReceive : null;
        if (big != null && big.HaveData && zNow - big.CompletedTime > NetworkConfig.UDPUnclaimedReceiveAbandonTimeSec)
        {
            Log("***UDPDataComms: ABANDONING big transfer unclaimed after " + (zNow - big.CompletedTime) + " sec: transfer ID "
                + big.transferID);
            big.Reset();
        }
    }

    internal void Log(string zMessage)
    {
        if (NetworkConfig.UDPLogging)
        {
            m_logEvent?.Invoke(zMessage);
        }
    }

    private void ForwardRawDatagram(byte[] zData, int zDataSize, string zIpAddress, int zPortOffset)
    {
        try
        {
            OnDataReceiveActivity?.Invoke(zData, zDataSize, zIpAddress, zPortOffset);
        }
        catch (Exception e)
        {
            // A raw listener's failure must not keep the datagram from the transfer layers.
            Log("***UDPDataComms: a datagram listener failed: " + e.Message);
        }
    }

    private void HandleDatagram(byte[] zData, int zDataSize, string zIpAddress, int zPortOffset)
    {
        var peer = m_peerComms[0];
        if (!peer.udpAcknowledgedReceive.GetIsFromSender(zIpAddress))
        {
            return;
        }
        peer.udpAcknowledgedReceive.OnDataReceived(zData, zDataSize);
        peer.udpAcknowledgementNotifier.ReadAcknowledgement(zData, zDataSize);
        if (ClientUDPCommsProvider.GetIsMalformedJoinAnswer(zData, zDataSize))
        {
            // The connector does not take it; the count says it came.
            m_malformedJoinAnswerCount++;
        }
    }

    /// <summary>Idle pooled delivery entries (for diagnostics and tests).</summary>
    internal int IdleEntryCount => m_factory.IdleCount(typeof(ReceivedData));

    /// <summary>
    /// Main thread, asked by the acknowledged receiver before it acknowledges the part that completes a transfer:
    /// whether the transfer will be handed on when it is. A message with room for its entries (a batch needs one
    /// per chunk) is promised them; a big-transfer piece waits while a joined transfer has not been fetched (the
    /// piece could not be joined). Malformed messages and refused pieces need nothing: they are dropped at once.
    /// </summary>
    internal bool MayAcknowledgeCompletion(byte[] zData, int zDataSize)
    {
        if (zDataSize < DataComms.NetworkMessageStartSize || !DataComms.CheckMessageStart(zData)
            || !DataComms.ProcessMessage(zData, zDataSize, out int transferID, out int dataOffset, out int dataSize))
        {
            return true;
        }
        if (UDPBatch.GetStartsLikeUDPBatch(zData, dataOffset, dataSize))
        {
            return Promise(UDPBatch.CountChunks(zData, dataOffset, dataSize));
        }
        if (transferID < 0 && transferID != DataComms.s_JSONMessageTransferID)
        {
            var big = m_peerComms[0].udpBigTransferReceive;
            if (!big.WouldTake(zData.AsSpan(dataOffset, dataSize), transferID))
            {
                // Refused when handed on whatever happens: it needs no room.
                return true;
            }
            if (m_promisedBigPiece || big.HaveData)
            {
                return false;
            }
            m_promisedBigPiece = true;
            return true;
        }
        return Promise(1);
    }

    private bool Promise(int zEntries)
    {
        if (m_receivedData.Count + m_promisedEntries + zEntries > S_MAX_RECEIVED_ENTRIES)
        {
            return false;
        }
        m_promisedEntries += zEntries;
        return true;
    }

    /// <summary>Main thread: one complete transfer from the acknowledged receiver.</summary>
    internal void OnCompleteDataReceived(string zIpAddress, int zPortOffset, byte[] zData, int zDataSize)
    {
        float now = m_env.RealTimeSinceStartup;
        if (zDataSize < DataComms.NetworkMessageStartSize || !DataComms.CheckMessageStart(zData))
        {
            return;
        }
        if (!DataComms.ProcessMessage(zData, zDataSize, out int transferID, out int dataOffset, out int dataSize))
        {
            Log("***UDPDataComms.OnCompleteDataReceived - failed to process message!");
            return;
        }
        // Anything that starts like a batch is parsed as one, so a cut batch is refused rather than delivered as data.
        if (UDPBatch.GetStartsLikeUDPBatch(zData, dataOffset, dataSize))
        {
            m_deliveryTime = now;
            if (!UDPBatch.ParseBatch(zData, dataOffset, dataSize, m_onChunk, out string? fail) && fail != null)
            {
                Log("***UDPDataComms: dropping a malformed batch: " + fail);
            }
            return;
        }
        if (transferID < 0 && transferID != DataComms.s_JSONMessageTransferID)
        {
            // A big-transfer piece is joined or dropped here: nobody fetches a piece, so one kept as a received
            // message would only hold an entry until it is abandoned.
            var big = m_peerComms[0].udpBigTransferReceive;
            if (big.TryParse(zData.AsSpan(dataOffset, dataSize), transferID, now))
            {
                if (big.HaveData)
                {
                    RaiseDataReceived(big.transferID);
                }
                return;
            }
            if (m_refusedPieceCount++ == 0 || NetworkConfig.UDPLoggingVerbose)
            {
                Dbg.LogError("BigReceive failed to process split with transfer ID " + transferID + "; dropped");
            }
            return;
        }
        if (m_receivedData.Count >= S_MAX_RECEIVED_ENTRIES)
        {
            Log("***UDPDataComms: too many received transfers waiting; discarding transfer ID " + transferID);
            return;
        }
        Deliver(zData, dataSize, dataOffset, transferID, now);
    }

    private void DeliverChunk(byte[] zData, int zLength, int zOffset, int zTransferID)
    {
        if (m_receivedData.Count >= S_MAX_RECEIVED_ENTRIES)
        {
            Log("***UDPDataComms: too many received transfers waiting; discarding batch chunk with transfer ID " + zTransferID);
            return;
        }
        Deliver(zData, zLength, zOffset, zTransferID, m_deliveryTime);
    }

    private void Deliver(byte[] zData, int zLength, int zOffset, int zTransferID, float zTime)
    {
        // The pool's entries first; beyond them one sized to the data, so a message acknowledged is never lost for want of one.
        ReceivedData entry = m_factory.GetMemberAvailable(typeof(ReceivedData))
            ? m_factory.GetMember<ReceivedData>()
            : new ReceivedData(zLength);
        Array.Copy(zData, zOffset, entry.ReceiveBuffer, 0, zLength);
        entry.DataSize = zLength;
        entry.TransferID = zTransferID;
        entry.CompletedTime = zTime;
        entry.ClaimTime = zTime;
        m_receivedData.Add(entry);
        // Promised at its acknowledgement and now taken: a transfer handed on before the frame's end counts once.
        if (m_promisedEntries > 0)
        {
            m_promisedEntries--;
        }
        RaiseDataReceived(zTransferID);
    }

    private void RaiseDataReceived(int zTransferID)
    {
        try
        {
            OnDataReceived?.Invoke(zTransferID);
        }
        catch (Exception e)
        {
            Log("***UDPDataComms: a data-received listener failed: " + e.Message);
        }
    }

    private void ReturnEntry(ReceivedData zEntry)
    {
        if (zEntry.m_pooled)
        {
            m_factory.ReturnMember(zEntry);
        }
    }
}
