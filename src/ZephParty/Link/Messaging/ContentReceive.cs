using System.Collections.Concurrent;
using System.Runtime;
using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Link.Transport;

namespace ZephParty.Link.Messaging;

/// <summary>
/// Keeps the announced incoming content transfers and collects their data from the comms provider once it has
/// arrived; received images become console connectivity events. A transfer whose data does not come within
/// <see cref="NetworkConfig.contentReceiveTimeoutSec"/> of its last activity is given up. Main thread.
/// </summary>
public sealed class ContentReceive
{
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> m_consoleConnectivityEvent = new();
    private readonly List<ContentReceiveTransfer> m_pendingContentTransfers = new();
    private readonly byte[] m_data = new byte[DataComms.MaxNetworkMessageSizeBytes];

    public JSONSend? JSONSend { get; set; }

    public IDataCommsProvider? SocketDataComms { get; set; }

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => m_consoleConnectivityEvent;

    public IReadOnlyList<ContentReceiveTransfer> PendingContentTransfers => m_pendingContentTransfers;

    /// <summary>How many announced transfers may wait at once; far above what a console announces in a question.</summary>
    public const int MAX_PENDING_TRANSFERS = 64;

    /// <summary>Listener on the JSON receiver's transfer event: an announced transfer starts waiting for its data.
    /// A new announcement of a transfer already waiting replaces it, and the oldest waiting one goes once the list
    /// is full, so a console repeating announcements cannot grow the list without end.</summary>
    public void HandleImageTransferEvent(ContentReceiveTransfer zTransfer)
    {
        int index = m_pendingContentTransfers.FindIndex(zT => zT.DataTransferID == zTransfer.DataTransferID && zT.SenderID == zTransfer.SenderID);
        if (index >= 0)
        {
            m_pendingContentTransfers[index] = zTransfer;
            return;
        }
        if (m_pendingContentTransfers.Count >= MAX_PENDING_TRANSFERS)
        {
            Dbg.LogWarning("ContentReceive: " + MAX_PENDING_TRANSFERS + " transfers already wait; dropping the oldest, "
                + m_pendingContentTransfers[0].DataTransferID);
            m_pendingContentTransfers.RemoveAt(0);
        }
        m_pendingContentTransfers.Add(zTransfer);
    }

    /// <summary>Listener on the provider's receive activity: the pending transfers are alive.</summary>
    public void OnTransferReceiveActivity(TransferReceiveActivityEvent zE)
    {
        float now = ContentReceiveTransfer.RealtimeSource();
        foreach (var transfer in m_pendingContentTransfers)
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
        foreach (var transfer in m_pendingContentTransfers)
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
            m_pendingContentTransfers.RemoveAll(static zT => zT.Completed);
        }
    }

    public void ProcessData(ContentReceiveTransfer zTransfer, byte[] zData) => zTransfer.ContentReceiveHandshake(this, zData);

    public void ProcessData(ContentReceiveTransfer_TrafficTest zTransfer, byte[] zData) { }

    /// <summary>Pictures decoded at once, at most: a decode of a large picture holds a hundred megabytes or more
    /// until it is shrunk, so a burst is decoded in turn rather than all together.</summary>
    public const int MAX_DECODES_AT_ONCE = 2;

    /// <summary>Decoded pixels, in bytes, after which the memory they took is given back once the queue is empty.</summary>
    public const long GIVE_BACK_AFTER_BYTES = 64L * 1024 * 1024;

    /// <summary>A decode of this many bytes of pixels or more is followed by a background collection, so the next
    /// decode reuses its memory instead of adding to it.</summary>
    public const long LARGE_DECODE_BYTES = 16L * 1024 * 1024;

    /// <summary>The decode a worker runs; tests put in their own.</summary>
    internal Func<byte[], string, (byte[] Jpeg, Texture2D Texture)?> PrepareImage { get; set; } = ReceivedImageShrink.Prepare;

    /// <summary>A picture is decoded on a worker, and shrunk there when larger than it is ever shown (a large one
    /// took the frame thread a second to decode); its event follows on the frame thread when that is done. The
    /// pictures wait in a queue that at most <see cref="MAX_DECODES_AT_ONCE"/> workers take from, in arrival order.
    /// Bytes that carry no picture header go on at once, for the ordinary decode to report.</summary>
    public void ProcessData(ContentReceiveTransfer_ImageResource zTransfer, byte[] zData)
    {
        string guid = zTransfer.GUID;
        if (!ReceivedImageShrink.IsPicture(zData))
        {
            RaiseImage(new JPEGTextureHolder(zData, guid), guid);
            return;
        }
        Interlocked.Increment(ref m_decoding);
        m_toDecode.Enqueue((zData, guid));
        StartDecoderIfNeeded();
    }

    // The decoded texture rides along strongly until the event, or a collection could take it from the holder's weak
    // cache and leave the frame thread to decode it again.
    private readonly ConcurrentQueue<(TextureHolder Holder, string GUID, Texture2D? Decoded)> m_decoded = new();
    private readonly ConcurrentQueue<(byte[] Data, string GUID)> m_toDecode = new();
    private int m_decoding;
    private int m_decoders;
    private long m_decodedBytesSinceGiveBack;

    /// <summary>Pictures waiting to be decoded, being decoded on a worker or waiting for the next update to be handed on.</summary>
    public int ImagesBeingDecoded => Volatile.Read(ref m_decoding) + m_decoded.Count;

    private void StartDecoderIfNeeded()
    {
        while (!m_toDecode.IsEmpty)
        {
            int running = Volatile.Read(ref m_decoders);
            if (running >= MAX_DECODES_AT_ONCE)
            {
                return;
            }
            if (Interlocked.CompareExchange(ref m_decoders, running + 1, running) == running)
            {
                Task.Run(DecodeQueued);
                return;
            }
        }
    }

    private void DecodeQueued()
    {
        while (m_toDecode.TryDequeue(out var next))
        {
            Decode(next.Data, next.GUID);
        }
        bool last = Interlocked.Decrement(ref m_decoders) == 0;
        if (last && m_toDecode.IsEmpty && Interlocked.Read(ref m_decodedBytesSinceGiveBack) >= GIVE_BACK_AFTER_BYTES)
        {
            // The large decodes are garbage now: hand their memory back rather than keep it for a burst that may not come.
            Interlocked.Exchange(ref m_decodedBytesSinceGiveBack, 0);
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Aggressive, true, true);
        }
        // A picture queued after the last look but before this worker counted itself out still gets a worker.
        StartDecoderIfNeeded();
    }

    private void Decode(byte[] zData, string zGUID)
    {
        TextureHolder holder;
        Texture2D? decoded = null;
        long pixels = ImageCodec.TryReadSize(zData, out int width, out int height) ? 4L * width * height : 0;
        try
        {
            Interlocked.Add(ref m_decodedBytesSinceGiveBack, pixels);
            var prepared = PrepareImage(zData, zGUID);
            decoded = prepared?.Texture;
            holder = prepared is { } ready ? new JPEGTextureHolder(ready.Jpeg, ready.Texture, zGUID) : new JPEGTextureHolder(zData, zGUID);
        }
        catch (Exception e)
        {
            // Stored as it came: the ordinary decode logs and shows the stand-in.
            EngineLog.LogWarning("ContentReceive: image " + zGUID + " could not be decoded ahead (" + e.Message + ")");
            holder = new JPEGTextureHolder(zData, zGUID);
        }
        m_decoded.Enqueue((holder, zGUID, decoded));
        Interlocked.Decrement(ref m_decoding);
        if (pixels >= LARGE_DECODE_BYTES)
        {
            // Its garbage is freed before the next decode, which reuses the space instead of adding to it.
            GC.Collect(2, GCCollectionMode.Forced, true, false);
        }
    }

    private void RaiseDecodedImages()
    {
        while (m_decoded.TryDequeue(out var done))
        {
            RaiseImage(done.Holder, done.GUID);
            GC.KeepAlive(done.Decoded);
        }
    }

    private void RaiseImage(TextureHolder zHolder, string zGUID)
        => m_consoleConnectivityEvent.Trigger(new ImageResourceReceivedEventArgs(zHolder, zGUID));
}
