using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.Textures;

namespace ZephParty.Link.Transport;

/// <summary>
/// Keeps the announced incoming content transfers and collects their data from the comms provider once it has
/// arrived; received images become console connectivity events. A transfer whose data does not come within
/// <see cref="NetworkConfig.contentReceiveTimeoutSec"/> of its last activity is given up. Main thread.
/// </summary>
public sealed class ContentReceive
{
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly List<ContentReceiveTransfer> pendingContentTransfers = new();
    private readonly byte[] m_data = new byte[DataComms.MaxNetworkMessageSizeBytes];

    public JSONSend? JSONSend { get; set; }

    public IDataCommsProvider? SocketDataComms { get; set; }

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IReadOnlyList<ContentReceiveTransfer> PendingContentTransfers => pendingContentTransfers;

    /// <summary>How many announced transfers may wait at once; far above what a console announces in a question.</summary>
    public const int MAX_PENDING_TRANSFERS = 64;

    /// <summary>Listener on the JSON receiver's transfer event: an announced transfer starts waiting for its data.
    /// A new announcement of a transfer already waiting replaces it, and the oldest waiting one goes once the list
    /// is full, so a console repeating announcements cannot grow the list without end.</summary>
    public void HandleImageTransferEvent(ContentReceiveTransfer zTransfer)
    {
        int index = pendingContentTransfers.FindIndex(t => t.DataTransferID == zTransfer.DataTransferID && t.SenderID == zTransfer.SenderID);
        if (index >= 0)
        {
            pendingContentTransfers[index] = zTransfer;
            return;
        }
        if (pendingContentTransfers.Count >= MAX_PENDING_TRANSFERS)
        {
            Dbg.LogWarning("ContentReceive: " + MAX_PENDING_TRANSFERS + " transfers already wait; dropping the oldest, "
                + pendingContentTransfers[0].DataTransferID);
            pendingContentTransfers.RemoveAt(0);
        }
        pendingContentTransfers.Add(zTransfer);
    }

    /// <summary>Listener on the provider's receive activity: the pending transfers are alive.</summary>
    public void OnTransferReceiveActivity(TransferReceiveActivityEvent zE)
    {
        float now = ContentReceiveTransfer.RealtimeSource();
        foreach (var transfer in pendingContentTransfers)
        {
            transfer.LastActivityTime = now;
        }
    }

    public void Update()
    {
        if (SocketDataComms == null)
        {
            return;
        }
        float now = ContentReceiveTransfer.RealtimeSource();
        bool anyDone = false;
        foreach (var transfer in pendingContentTransfers)
        {
            if (SocketDataComms.TryGetData(transfer.DataTransferID, transfer.SenderID, m_data, out int size))
            {
                var data = new byte[size];
                Array.Copy(m_data, data, size);
                try
                {
                    transfer.ContentReceiveHandshake(this, data);
                }
                catch (Exception e)
                {
                    // One failing image must not cost the other transfers or the frame.
                    Dbg.LogError("ContentReceive: handling transfer " + transfer.DataTransferID + " failed: " + e.Message);
                }
                transfer.Completed = true;
                anyDone = true;
            }
            else if (now - transfer.LastActivityTime > NetworkConfig.contentReceiveTimeoutSec)
            {
                Dbg.Log("ContentReceive: giving up transfer " + transfer.DataTransferID + " after "
                    + NetworkConfig.contentReceiveTimeoutSec + " s without its data");
                transfer.Completed = true;
                anyDone = true;
            }
        }
        if (anyDone)
        {
            pendingContentTransfers.RemoveAll(static t => t.Completed);
        }
    }

    public void ProcessData(ContentReceiveTransfer zTransfer, byte[] zData) => zTransfer.ContentReceiveHandshake(this, zData);

    public void ProcessData(ContentReceiveTransfer_TrafficTest zTransfer, byte[] zData) { }

    public void ProcessData(ContentReceiveTransfer_ImageResource zTransfer, byte[] zData)
    {
        var holder = new JPEGTextureHolder(zData, zTransfer.GUID);
        consoleConnectivityEvent.Trigger(new ImageResourceReceivedEventArgs(holder, zTransfer.GUID));
    }
}
