using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Link.Transport;
using ZephParty.Party.Messages;

namespace ZephParty.Link.Messaging;

/// <summary>
/// The one line of outgoing transfers to the console: started one at a time through the comms provider, small
/// untracked ones merged into batches, kept stably sorted by priority, restarted after 30 s without send activity,
/// and removed once complete. Main thread only.
/// </summary>
public sealed class SocketDataSendQueue : DataSendQueue
{
    public const int MAX_BATCH_SIZE = 1410;

    /// <summary>The largest transfer the transport can carry: the big-transfer buffer less its header.</summary>
    public const int MAX_TRANSFER_SIZE = NetworkConfig.BigTransferMaxSizeBytes - ClientUDPDataComms.BIG_TRANSFER_HEADER_SIZE;

    private readonly IDataCommsProvider m_socketDataComms;
    private readonly WrappedEvent<TransferReceiveActivityEvent> m_onTransferActivity = new();
    private readonly WrappedEvent<TransferReceiveActivityEvent> m_onTransferStarted = new();
    private readonly WrappedEvent<int> m_onSendCancelMessage = new();
    private readonly List<int> m_peersFailedToStartThisTick = new();
    private readonly List<DataTransfer> m_collected = new();
    // Records of finished or merged-away transfers, used again for the next ones: a frame's texts cost no garbage.
    private readonly Stack<DataTransfer> m_spareTransfers = new();
    private const int MAX_SPARE_TRANSFERS = 32;
    // Listeners read the event while it is raised; one of each kind serves every raise.
    private readonly TransferReceiveActivityEvent m_activityEvent = new();
    private readonly TransferReceiveActivityEvent m_startedEvent = new();
    private readonly Func<float> m_realTime;

    public int serverId;

    public SocketDataSendQueue(IClientUDPCommsEnvironment zEnvironment) : this(new ClientUDPCommsProvider(zEnvironment)) { }

    /// <summary>zRealTime: real seconds since start-up; the engine's by default.</summary>
    public SocketDataSendQueue(IDataCommsProvider zProvider, Func<float>? zRealTime = null)
    {
        m_socketDataComms = zProvider;
        m_realTime = zRealTime ?? (static () => EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f);
    }

    public IDataCommsProvider SocketDataComms => m_socketDataComms;

    public IListenableEvent<TransferReceiveActivityEvent> OnTransferActivity => m_onTransferActivity;

    public IListenableEvent<TransferReceiveActivityEvent> OnTransferStarted => m_onTransferStarted;

    public IListenableEvent<int> OnSendCancelMessage => m_onSendCancelMessage;

    /// <summary>The queued transfers in sending order (for diagnostics and tests).</summary>
    public IReadOnlyList<DataTransfer> Transfers => m_clientTransfers;

    public override void Initialise() => m_socketDataComms.Initialise();

    /// <summary>
    /// Queues data and returns its id (the requested one, or a fresh one when that is in use). Returns -1 without
    /// queueing when the data is empty or larger than the transport carries.
    /// </summary>
    public override int InitiateTransfer(byte[] zData, int zTransferID, bool zTrackCompletion, Priority zPriority,
        eContentImageType zContentImageType)
    {
        if (zData == null || zData.Length == 0 || zData.Length > MAX_TRANSFER_SIZE)
        {
            Dbg.LogError("SocketDataSendQueue.InitiateTransfer - refusing transfer " + zTransferID + " of "
                + (zData?.Length ?? 0) + " bytes (at most " + MAX_TRANSFER_SIZE + ")");
            return -1;
        }
        int id = zTransferID;
        if (id != DataComms.s_JSONMessageTransferID && GetClientTransferExists(id))
        {
            id = GetTransferID();
            Dbg.LogError("SocketDataSendQueue.InitiateTransfer - ID " + zTransferID + "already in use - using " + id + " instead");
        }
        var offered = m_spareTransfers.Count > 0 ? m_spareTransfers.Pop() : new DataTransfer();
        offered.m_data = zData;
        offered.m_playerIDOneBased = serverId;
        offered.m_transferID = id;
        offered.m_deleteOnCompletion = !zTrackCompletion;
        offered.m_priority = (int)zPriority;
        offered.contentImageType = zContentImageType;
        m_clientTransfers.Add(offered);
        MergeBackwards(offered);
        SortByPriority();
        return id;
    }

    public override void Update()
    {
        m_socketDataComms.Update();
        float now = m_realTime();
        m_peersFailedToStartThisTick.Clear();
        for (int i = 0; i < m_clientTransfers.Count; i++)
        {
            var transfer = m_clientTransfers[i];
            int peer = transfer.m_playerIDOneBased;
            if (transfer.m_started)
            {
                if (transfer.m_complete)
                {
                    continue;
                }
                transfer.m_complete = m_socketDataComms.GetSendCompleted(peer);
                if (transfer.m_complete)
                {
                    continue;
                }
                if (m_socketDataComms.GetSendActivityFlag(peer))
                {
                    transfer.m_lastActivityTime = now;
                    m_socketDataComms.ResetSendActivityFlag(peer);
                    m_activityEvent.senderID = peer;
                    m_activityEvent.transferID = transfer.m_transferID;
                    m_onTransferActivity.Trigger(m_activityEvent);
                }
                if (transfer.m_lastActivityTime < now - s_transferTimeoutSec)
                {
                    m_socketDataComms.ResetConnection(peer);
                    transfer.m_started = false;
                }
                continue;
            }
            if (m_peersFailedToStartThisTick.Contains(peer))
            {
                continue;
            }
            if (m_socketDataComms.StartDataSend(transfer.m_transferID, peer, transfer.m_data!))
            {
                transfer.m_started = true;
                transfer.m_lastActivityTime = m_realTime();
                transfer.m_startTime = transfer.m_lastActivityTime;
                m_startedEvent.senderID = peer;
                m_startedEvent.transferID = transfer.m_transferID;
                m_onTransferStarted.Trigger(m_startedEvent);
            }
            else
            {
                m_peersFailedToStartThisTick.Add(peer);
            }
        }
        RemoveFinishedUntracked();
    }

    /// <summary>Drops the sent transfers nobody asks after, keeping the order of the rest.</summary>
    private void RemoveFinishedUntracked()
    {
        int kept = 0;
        for (int i = 0; i < m_clientTransfers.Count; i++)
        {
            var transfer = m_clientTransfers[i];
            if (transfer.m_started && transfer.m_complete && transfer.m_deleteOnCompletion)
            {
                Spare(transfer);
                continue;
            }
            m_clientTransfers[kept++] = transfer;
        }
        m_clientTransfers.RemoveRange(kept, m_clientTransfers.Count - kept);
    }

    private void Spare(DataTransfer zTransfer)
    {
        if (m_spareTransfers.Count >= MAX_SPARE_TRANSFERS)
        {
            return;
        }
        zTransfer.Reset();
        m_spareTransfers.Push(zTransfer);
    }

    public override bool GetTransferCompleted(int zTransferID) => FindOrLog(zTransferID)?.m_complete ?? false;

    /// <summary>Whether the console confirmed the transfer; being queued is not success.</summary>
    public override bool GetTransferSuccessful(int zTransferID) => FindOrLog(zTransferID)?.m_successful ?? false;

    /// <summary>Records the console's confirmation of a queued transfer; false when the queue no longer holds it.</summary>
    public bool SetTransferSuccessful(int zTransferID, bool zSuccessful)
    {
        var transfer = FindDataTransfer(zTransferID);
        if (transfer == null)
        {
            return false;
        }
        transfer.m_successful = zSuccessful;
        return true;
    }

    public int GetTransferSize(int zTransferID) => FindOrLog(zTransferID)?.m_data?.Length ?? 0;

    public override void DeleteTransfer(int zTransferID)
    {
        var transfer = FindOrLog(zTransferID);
        if (transfer == null)
        {
            return;
        }
        if (!transfer.m_complete)
        {
            Dbg.Log("SocketDataSendQueue: Deleting transfer " + zTransferID + " which hasn't completed!");
        }
        m_clientTransfers.RemoveAll(zT => zT.m_transferID == zTransferID);
    }

    public override void CancelExistingTransferIfNotStarted(eContentImageType zContentImageType)
    {
        m_collected.Clear();
        foreach (var transfer in m_clientTransfers)
        {
            if (!transfer.m_started && transfer.contentImageType == zContentImageType)
            {
                m_collected.Add(transfer);
            }
        }
        foreach (var transfer in m_collected)
        {
            m_clientTransfers.Remove(transfer);
            m_onSendCancelMessage.Trigger(transfer.m_transferID);
        }
        m_collected.Clear();
    }

    /// <summary>Drops every transfer at once, raising nothing (the link went down).</summary>
    public void ClearTransfers() => m_clientTransfers.Clear();

    public void ResetConnection(int zPlayerIDOneBased) => m_socketDataComms.ResetConnection(zPlayerIDOneBased);

    public List<int> GetActiveSendExceedTimePlayerIDs(float zTimeSec)
    {
        float now = m_realTime();
        var peers = new List<int>();
        foreach (var transfer in m_clientTransfers)
        {
            if (transfer.m_started && !transfer.m_complete && now - transfer.m_startTime > zTimeSec)
            {
                peers.Add(transfer.m_playerIDOneBased);
            }
        }
        return peers;
    }

    public int GetMaxBatchSize() => MAX_BATCH_SIZE;

    public bool IsEmpty => m_clientTransfers.Count == 0;

    private bool GetClientTransferExists(int zTransferID) => FindDataTransfer(zTransferID) != null;

    /// <summary>The transfer under the id; a missing one is logged.</summary>
    private DataTransfer? FindOrLog(int zTransferID)
    {
        var transfer = FindDataTransfer(zTransferID);
        if (transfer == null)
        {
            Dbg.Log("SocketDataSendQueue: Don't have a transfer with ID " + zTransferID);
        }
        return transfer;
    }

    private DataTransfer? FindDataTransfer(int zTransferID)
    {
        foreach (var transfer in m_clientTransfers)
        {
            if (transfer.m_transferID == zTransferID)
            {
                return transfer;
            }
        }
        return null;
    }

    private static int GetDataTransferPriority(DataTransfer zTransfer) => zTransfer.m_priority;

    /// <summary>Stable insertion sort in place: equal priorities keep their queueing order, and nothing is allocated.</summary>
    private void SortByPriority()
    {
        for (int i = 1; i < m_clientTransfers.Count; i++)
        {
            var transfer = m_clientTransfers[i];
            int key = GetDataTransferPriority(transfer);
            int j = i - 1;
            while (j >= 0 && GetDataTransferPriority(m_clientTransfers[j]) > key)
            {
                m_clientTransfers[j + 1] = m_clientTransfers[j];
                j--;
            }
            m_clientTransfers[j + 1] = transfer;
        }
    }

    private static bool GetTransferPropertiesBatchable(DataTransfer zA, DataTransfer zB) =>
        zA.m_playerIDOneBased == zB.m_playerIDOneBased && zA.m_deleteOnCompletion && zB.m_deleteOnCompletion
        && zA.m_priority == zB.m_priority && !zA.m_started && !zB.m_started && zA.contentImageType == zB.contentImageType;

    /// <summary>
    /// Merges the offered transfer into the queued one before it, again and again while the batch fits. Only the
    /// neighbour that waits just before it is tried (started ones, already on their way, are passed over), so a
    /// merge never moves data ahead of something queued before it.
    /// </summary>
    private void MergeBackwards(DataTransfer zOffered)
    {
        while (true)
        {
            int at = m_clientTransfers.IndexOf(zOffered);
            DataTransfer? before = null;
            for (int i = at - 1; i >= 0; i--)
            {
                if (!m_clientTransfers[i].m_started)
                {
                    before = m_clientTransfers[i];
                    break;
                }
            }
            if (before == null || !GetTransferPropertiesBatchable(before, zOffered) || !TryBatchingTransfers(before, zOffered))
            {
                return;
            }
            before.m_transferID = GetTransferID();
            m_clientTransfers.RemoveAt(at);
            Spare(zOffered);
            zOffered = before;
        }
    }

    private static bool TryBatchingTransfers(DataTransfer zNewBatch, DataTransfer zOtherTransfer)
    {
        byte[] a = zNewBatch.m_data!;
        byte[] b = zOtherTransfer.m_data!;
        int size = UDPBatch.GetTotalBatchedSize(a, a.Length, b, b.Length);
        if (size > MAX_BATCH_SIZE)
        {
            return false;
        }
        var merged = new byte[size];
        Array.Copy(a, merged, a.Length);
        int length = UDPBatch.AppendData(merged, a.Length, zNewBatch.m_transferID, b, b.Length, zOtherTransfer.m_transferID);
        if (length != size)
        {
            Dbg.AssertMessage(false, "Batch came out " + length + " bytes, expected " + size);
        }
        zNewBatch.m_data = merged;
        return true;
    }
}
