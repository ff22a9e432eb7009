/*
 * Plays the console in the transport tests: a UDP socket that reassembles the phone's transfers,
 * acknowledges them and sends its own messages with resends. All work happens inside Step, which
 * first handles the datagrams waiting on the socket and then sends parts of the current message.
 * Finished incoming messages land in Received, and outgoing ones wait in Outbox, one in flight at
 * a time until all its parts are acknowledged. It runs no thread and takes the time from the
 * caller, so a test controls its pace and its resends.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace ZephParty.Tests.Link.Transport;

/// <summary>
/// The console's end of the acknowledged transfer, written from the datagram tables alone: parts of at most
/// 1024 bytes, 38-byte acknowledgements with missing-part masks, network messages with a 10-byte header.
/// </summary>
internal sealed class ConsolePeer : IDisposable
{
    /// <summary>
    /// A part header is 22 bytes, two marker bytes and five 4-byte integers, so 1002 bytes of
    /// payload fill a datagram of exactly 1024.
    /// </summary>
    private const int PART_PAYLOAD = 1002;
    /// <summary>
    /// Spreads a large message over several steps: 131 parts need at least three, as 48, 48 and 35.
    /// </summary>
    private const int MAX_PARTS_PER_STEP = 48;
    private const double RESEND_AFTER = 0.25;

    private sealed class Incoming
    {
        public required byte[] Data;
        public required bool[] Have;
        /// <summary>
        /// Stays -1 until the last part arrives, because only that part's offset and size reveal
        /// the total length.
        /// </summary>
        public int Size = -1;
    }

    private sealed class Outgoing
    {
        public required int TransferID;
        public required byte[] Message;
        public required bool[] Acked;
        public required double[] SentAt;
    }

    public readonly List<(int MessageID, byte[] Data)> Received = new();
    public readonly Queue<(int MessageID, byte[] Data)> Outbox = new();
    public int AcksSent;
    public int KeepAlivesSeen;

    /// <summary>Datagrams that are neither parts nor acknowledgements (joins, for one), in arrival order.</summary>
    public readonly List<byte[]> OtherDatagrams = new();

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
    private readonly IPEndPoint phone;
    private readonly byte[] buffer = new byte[2048];
    private readonly Dictionary<int, Incoming> incoming = new();
    /// <summary>
    /// Ids stay here for the life of the peer, so a part repeated because its acknowledgement was
    /// lost is answered again without recording the message twice.
    /// </summary>
    private readonly HashSet<int> completed = new();
    private Outgoing? current;
    private int nextTransferID = 1;
    /// <summary>
    /// Where the next sweep over the parts begins, so parts beyond the per-step limit get their
    /// turn.
    /// </summary>
    private int nextPart;

    public ConsolePeer(IPEndPoint zBind, IPEndPoint zPhone)
    {
        // Nothing reads the socket between steps, so datagrams sent meanwhile have to fit in this
        // buffer.
        socket.ReceiveBufferSize = 1 << 20;
        socket.Bind(zBind);
        phone = zPhone;
    }

    public IPEndPoint EndPoint => (IPEndPoint)socket.LocalEndPoint!;

    /// <summary>
    /// True only once the phone has acknowledged everything, not merely when the last part has been
    /// sent.
    /// </summary>
    public bool Idle => Outbox.Count == 0 && current == null;

    public void Step(double zNow)
    {
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        while (socket.Available > 0)
        {
            int n = socket.ReceiveFrom(buffer, ref from);
            Handle(buffer.AsSpan(0, n));
        }
        // Sending after reading lets an acknowledgement just handled free the way for the next
        // message within the same step.
        SendStep(zNow);
    }

    /// <summary>Sends one raw datagram to the phone (for tests of what the phone accepts).</summary>
    public void SendRaw(byte[] zDatagram) => socket.SendTo(zDatagram, phone);

    public void Dispose() => socket.Dispose();

    /// <summary>The received messages as the console's own reader sees them: batches split, big transfers joined.</summary>
    public List<(int MessageID, byte[] Data)> Messages => Wire.Decode(Received);

    /// <summary>Queues several messages as one batch.</summary>
    public void QueueBatch(params (int TransferID, byte[] Data)[] zChunks) => Outbox.Enqueue((1000 + Outbox.Count, Wire.Batch(zChunks)));

    /// <summary>Queues a big transfer's pieces.</summary>
    public void QueueBig(int zTransferID, byte[] zData)
    {
        foreach (var piece in Wire.BigPieces(zTransferID, zData))
        {
            Outbox.Enqueue(piece);
        }
    }

    private void Handle(ReadOnlySpan<byte> zD)
    {
        if (zD.Length >= 22 && zD[0] == 0xAE && zD[1] == 0x7F)
        {
            int id = I32(zD, 2), count = I32(zD, 6), index = I32(zD, 10), size = I32(zD, 14), offset = I32(zD, 18);
            // Four 64-bit masks can describe at most 256 parts. A header out of range is ignored
            // without an acknowledgement.
            if (count < 1 || count > 256 || index < 0 || index >= count || size < 1 || 22 + size > zD.Length || offset < 0)
            {
                return;
            }
            if (completed.Contains(id))
            {
                SendAck(id, 0, 0, 0, 0);
                return;
            }
            if (!incoming.TryGetValue(id, out var inc))
            {
                inc = new Incoming { Data = new byte[262144], Have = new bool[count] };
                incoming[id] = inc;
            }
            zD.Slice(22, size).CopyTo(inc.Data.AsSpan(offset));
            inc.Have[index] = true;
            if (index == count - 1)
            {
                inc.Size = offset + size;
            }
            Span<ulong> masks = stackalloc ulong[4];
            for (int i = 0; i < count; i++)
            {
                if (!inc.Have[i])
                {
                    // A set bit means missing: part 70 is bit 6 of the second mask.
                    masks[i / 64] |= 1UL << (i % 64);
                }
            }
            SendAck(id, masks[0], masks[1], masks[2], masks[3]);
            if (masks[0] == 0 && masks[1] == 0 && masks[2] == 0 && masks[3] == 0)
            {
                incoming.Remove(id);
                // The id is marked as completed before the message is parsed, so later copies of
                // its parts get the all-zero answer.
                completed.Add(id);
                ReadMessage(inc.Data.AsSpan(0, inc.Size));
            }
        }
        else if (zD.Length == 38 && zD[0] == 0x8A && zD[1] == 0x33)
        {
            int id = I32(zD, 2);
            if (id == -1)
            {
                // Id -1 belongs to no transfer, so the datagram is only counted and then leaves
                // through the check below.
                KeepAlivesSeen++;
            }
            if (current == null || id != current.TransferID)
            {
                return;
            }
            bool all = true;
            for (int i = 0; i < current.Acked.Length; i++)
            {
                ulong mask = BinaryPrimitives.ReadUInt64LittleEndian(zD.Slice(6 + 8 * (i / 64)));
                // Each acknowledgement replaces the earlier state, so a part reported missing
                // again becomes due for sending again.
                current.Acked[i] = (mask & (1UL << (i % 64))) == 0;
                all &= current.Acked[i];
            }
            if (all)
            {
                current = null;
            }
        }
        else
        {
            OtherDatagrams.Add(zD.ToArray());
        }
    }

    private void ReadMessage(ReadOnlySpan<byte> zMessage)
    {
        // start 33 29, message transfer id, data size, data
        if (zMessage.Length < 10 || zMessage[0] != 0x33 || zMessage[1] != 0x29 || I32(zMessage, 6) != zMessage.Length - 10)
        {
            // Thrown out through Step, so a badly framed message fails the test that caused it.
            throw new InvalidDataException("peer received a bad network message");
        }
        Received.Add((I32(zMessage, 2), zMessage[10..].ToArray()));
    }

    private void SendStep(double zNow)
    {
        if (current == null && Outbox.Count > 0)
        {
            var (messageID, data) = Outbox.Dequeue();
            var message = new byte[10 + data.Length];
            message[0] = 0x33;
            message[1] = 0x29;
            BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(2), messageID);
            BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(6), data.Length);
            data.CopyTo(message, 10);
            // Rounds up: 5010 bytes make 5 parts and 5011 make 6. The 10-byte header guarantees
            // one part even for empty data.
            int parts = (message.Length + PART_PAYLOAD - 1) / PART_PAYLOAD;
            current = new Outgoing
            {
                TransferID = nextTransferID++, Message = message, Acked = new bool[parts],
                SentAt = Enumerable.Repeat(double.NegativeInfinity, parts).ToArray(),
            };
            nextPart = 0;
        }
        if (current == null)
        {
            return;
        }
        int count = current.Acked.Length;
        int sentNow = 0;
        for (int k = 0; k < count && sentNow < MAX_PARTS_PER_STEP; k++)
        {
            int i = (nextPart + k) % count;
            // The starting value of negative infinity makes each part due at once. Afterwards an
            // unacknowledged part waits a quarter of a second before it is repeated.
            if (current.Acked[i] || zNow - current.SentAt[i] < RESEND_AFTER)
            {
                continue;
            }
            int offset = i * PART_PAYLOAD;
            // The last part takes what is left: for 131071 bytes, part 130 starts at 130260 and
            // holds 811.
            int size = Math.Min(PART_PAYLOAD, current.Message.Length - offset);
            socket.SendTo(Wire.Part(current.TransferID, count, i, size, offset, current.Message[offset..(offset + size)]), phone);
            current.SentAt[i] = zNow;
            sentNow++;
            nextPart = (i + 1) % count;
        }
    }

    private void SendAck(int zTransferID, ulong zM0, ulong zM1, ulong zM2, ulong zM3)
    {
        socket.SendTo(Wire.Ack(zTransferID, zM0, zM1, zM2, zM3), phone);
        AcksSent++;
    }

    private static int I32(ReadOnlySpan<byte> zD, int zAt) => BinaryPrimitives.ReadInt32LittleEndian(zD.Slice(zAt));
}
