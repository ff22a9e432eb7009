using System.Collections.Concurrent;
using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Link.Transport;

namespace ZephParty.Link;

/// <summary>
/// Keeps the announced incoming content transfers and collects their data from the comms provider once it has
/// arrived; received images become console connectivity events. A transfer whose data does not come within
/// <see cref="NetworkConfig.CONTENT_RECEIVE_TIMEOUT_SEC"/> of its last activity is given up. Main thread.
/// </summary>
public sealed class ContentReceive
{
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly List<ContentReceiveTransfer> pendingContentTransfers = new();
    private readonly byte[] receiveBuffer = new byte[DataComms.MaxNetworkMessageSizeBytes];

    public JSONSend? JSONSend { get; set; }

    public IDataCommsProvider? SocketDataComms { get; set; }

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IReadOnlyList<ContentReceiveTransfer> PendingContentTransfers => pendingContentTransfers;

    /// <summary>How many announced transfers may wait at once; far above what a console announces in a question.</summary>
    public const int MAX_PENDING_TRANSFERS = 64;

    /// <summary>Listener on the handler chain's transfer event: an announced transfer starts waiting for its data.
    /// A new announcement of a transfer already waiting replaces it, and the oldest waiting one goes once the list
    /// is full, so a console repeating announcements cannot grow the list without end.</summary>
    public void HandleImageTransferEvent(ContentReceiveTransfer zTransfer)
    {
        int index = pendingContentTransfers.FindIndex(zT => zT.DataTransferID == zTransfer.DataTransferID && zT.SenderID == zTransfer.SenderID);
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
        RaiseDecodedImages();
        if (SocketDataComms == null)
        {
            return;
        }
        float now = ContentReceiveTransfer.RealtimeSource();
        bool anyDone = false;
        foreach (var transfer in pendingContentTransfers)
        {
            if (SocketDataComms.TryGetData(transfer.DataTransferID, transfer.SenderID, receiveBuffer, out int size))
            {
                var data = new byte[size];
                Array.Copy(receiveBuffer, data, size);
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
            else if (now - transfer.LastActivityTime > NetworkConfig.CONTENT_RECEIVE_TIMEOUT_SEC)
            {
                Dbg.Log("ContentReceive: giving up transfer " + transfer.DataTransferID + " after "
                    + NetworkConfig.CONTENT_RECEIVE_TIMEOUT_SEC + " s without its data");
                transfer.Completed = true;
                anyDone = true;
            }
        }
        if (anyDone)
        {
            pendingContentTransfers.RemoveAll(static zT => zT.Completed);
        }
    }

    public void ProcessData(ContentReceiveTransfer zTransfer, byte[] zData) => zTransfer.ContentReceiveHandshake(this, zData);

    public void ProcessData(ContentReceiveTransfer_TrafficTest zTransfer, byte[] zData) { }

    /// <summary>A picture is decoded on a worker, and shrunk there when larger than it is ever shown (a large one
    /// took the frame thread a second to decode); its event follows on the frame thread when that is done. Bytes
    /// that carry no picture header go on at once, for the ordinary decode to report.</summary>
    public void ProcessData(ContentReceiveTransfer_ImageResource zTransfer, byte[] zData)
    {
        string guid = zTransfer.GUID;
        if (!ReceivedImageShrink.IsPicture(zData))
        {
            RaiseImage(new JPEGTextureHolder(zData, guid), guid);
            return;
        }
        Interlocked.Increment(ref decodingCount);
        Task.Run(() =>
        {
            TextureHolder holder;
            Texture2D? decoded = null;
            try
            {
                var prepared = ReceivedImageShrink.Prepare(zData, guid);
                decoded = prepared?.Texture;
                holder = prepared is { } ready ? new JPEGTextureHolder(ready.Jpeg, ready.Texture, guid) : new JPEGTextureHolder(zData, guid);
            }
            catch (Exception e)
            {
                // Stored as it came: the ordinary decode logs and shows the stand-in.
                EngineLog.LogWarning("ContentReceive: image " + guid + " could not be decoded ahead (" + e.Message + ")");
                holder = new JPEGTextureHolder(zData, guid);
            }
            decodedImages.Enqueue((holder, guid, decoded));
            Interlocked.Decrement(ref decodingCount);
        });
    }

    // The decoded texture rides along strongly until the event, or a collection could take it from the holder's weak
    // cache and leave the frame thread to decode it again.
    private readonly ConcurrentQueue<(TextureHolder Holder, string GUID, Texture2D? Decoded)> decodedImages = new();
    private int decodingCount;

    /// <summary>Pictures still being decoded on a worker or waiting for the next update to be handed on.</summary>
    public int ImagesBeingDecoded => Volatile.Read(ref decodingCount) + decodedImages.Count;

    private void RaiseDecodedImages()
    {
        while (decodedImages.TryDequeue(out var done))
        {
            RaiseImage(done.Holder, done.GUID);
            GC.KeepAlive(done.Decoded);
        }
    }

    private void RaiseImage(TextureHolder zHolder, string zGUID)
        => consoleConnectivityEvent.Trigger(new ImageResourceReceivedEventArgs(zHolder, zGUID));
}
