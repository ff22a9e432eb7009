/*
 * Feeds seeded random and damaged input to the receive side and checks that nothing throws, that
 * counts stay within limits and that memory stays flat. The first class writes datagrams into one
 * reused buffer and hands them to the part receiver and the acknowledgement notifier, first
 * directly under a clock the loop moves, then through a real loopback socket. The second builds
 * whole messages with Wire, damages some, and delivers them to ClientUDPDataComms while fetching
 * ids at random. The seeds are fixed, so adding or removing one draw changes the input that
 * follows it.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

/// <summary>Random and mutated datagrams into everything that reads what the console sends.</summary>
public class ReceivePathFuzzTests
{
    /// <summary>
    /// Mostly runs of neighbouring values, so that an off-by-one comparison meets both sides, plus
    /// the int extremes, which can overflow sums of sizes and offsets. A uniform draw over all ints
    /// would hardly ever hit them.
    /// </summary>
    private static readonly int[] INTERESTING =
        { -1, 0, 1, 2, 63, 64, 255, 256, 257, 1001, 1002, 1003, 262143, 262144, 262145, int.MaxValue, int.MinValue };

    private readonly Random rng = new(20261226);
    /// <summary>
    /// Reused for all datagrams, so bytes of earlier ones remain behind the current length. Readers
    /// must go by the length they are given, not by the buffer's.
    /// </summary>
    private readonly byte[] datagram = new byte[NetworkConfig.UDPBufferSizeBytes];

    private int Field() => rng.Next(3) switch
    {
        0 => INTERESTING[rng.Next(INTERESTING.Length)],
        1 => rng.Next(-3, 40),
        _ => rng.Next(),
    };

    private void Put(int zAt, int zValue) => BinaryPrimitives.WriteInt32LittleEndian(datagram.AsSpan(zAt), zValue);

    /// <summary>Writes one datagram into the reused buffer and returns its length.</summary>
    private int NextDatagram()
    {
        // Kinds 3, 4 and 5 share the default branch, so half of the datagrams start out sound: 3
        // stays as built, 4 may be cut short and 5 gets flipped bits.
        int kind = rng.Next(6);
        int length;
        switch (kind)
        {
            case 0: // noise
                length = rng.Next(0, datagram.Length + 1);
                rng.NextBytes(datagram.AsSpan(0, length));
                return length;
            case 1: // part header of odd fields
                length = rng.Next(0, datagram.Length + 1);
                rng.NextBytes(datagram.AsSpan(0, length));
                // The part header takes 22 bytes: two signature bytes and five ints at 2, 6, 10,
                // 14 and 18. Shorter noise is left alone, so no field is written behind the
                // returned length.
                if (length >= 22)
                {
                    datagram[0] = 0xAE;
                    datagram[1] = 0x7F;
                    for (int at = 2; at < 22; at += 4)
                    {
                        Put(at, Field());
                    }
                }
                return length;
            case 2: // an acknowledgement, sometimes of the wrong length
                // The one-in-four draw of 36 to 40 can still give 38, so about one acknowledgement
                // in five has a wrong length.
                length = rng.Next(4) == 0 ? rng.Next(36, 41) : 38;
                rng.NextBytes(datagram.AsSpan(0, length));
                datagram[0] = 0x8A;
                datagram[1] = 0x33;
                Put(2, rng.Next(-2, 6));
                return length;
            default: // a sound small transfer part carrying a message or batch, then mutated
            {
                int numParts = rng.Next(1, 4);
                int index = rng.Next(numParts);
                int size = rng.Next(1, 300);
                length = 22 + size;
                datagram[0] = 0xAE;
                datagram[1] = 0x7F;
                // Ids from a range of 40 recur often, so parts with different counts and sizes
                // meet under the same transfer id.
                Put(2, rng.Next(0, 40));
                Put(6, numParts);
                Put(10, index);
                Put(14, size);
                // Places the part behind its predecessors as if all had its size: index 2 of size
                // 100 starts at 200.
                Put(18, index * size);
                rng.NextBytes(datagram.AsSpan(22, size));
                if (size >= 10)
                {
                    datagram[22] = 0x33;
                    datagram[23] = 0x29;
                    // The message header starts at 22 and its length field 6 bytes in, at 28. The
                    // true value is the size less the 10 header bytes; one time in three an odd
                    // value replaces it.
                    Put(28, rng.Next(3) == 0 ? Field() : size - 10);
                    // Twenty bytes just hold the message header, the batch start signature, one
                    // chunk length and the end signature: with size 20 these end at 32, 36, 40 and
                    // 42.
                    if (size >= 20 && rng.Next(2) == 0)
                    {
                        datagram[32] = 0x84;
                        datagram[33] = 0x12;
                        datagram[34] = 0x40;
                        datagram[35] = 0xEE;
                        Put(36, Field());
                        datagram[22 + size - 2] = 0x32;
                        datagram[22 + size - 1] = 0x90;
                    }
                }
                int flips = kind == 5 ? rng.Next(1, 4) : 0;
                for (int f = 0; f < flips; f++)
                {
                    datagram[rng.Next(length)] ^= (byte)(1 << rng.Next(8));
                }
                if (kind == 4 && rng.Next(3) == 0)
                {
                    length = rng.Next(length + 1);
                }
                return length;
            }
        }
    }

    [Fact]
    public void HundredThousandDatagramsNeverThrowNorGrowMemory()
    {
        var udpSend = new UDPSend(null, NetworkConfig.UDPSendNumPartBuffers);
        double wall = 0;
        var receiver = UDPAcknowledgedReceive.CreateDefault(udpSend, null, zWallClock: () => wall);
        receiver.SetAckIP("127.0.0.2");
        receiver.SetAckPort(9066, 0);
        receiver.SetEnableHeartbeat(true);
        var sender = UDPAcknowledgedSend.CreateDefault(udpSend, null);
        var notifier = new UDPAcknowledgementNotifier(null, false);
        notifier.OnAckReceived += sender.OnAcknowledgement;
        int transfers = 0, messages = 0, chunks = 0;
        // Held in a local because a capturing lambda written at the ParseBatch call would allocate
        // a new delegate each time and spoil the memory check.
        UDPBatch.OnSegment onChunk = (_, _, _, _) => chunks++;
        // Fetched once: the magic is handed out as a fresh copy, which would count against the receiver.
        var magic = NetworkConfig.udpBigTransferMagic;
        receiver.OnTransferReceived += (_, _, zData, zSize) =>
        {
            transfers++;
            if (DataComms.ProcessMessage(zData, zSize, out _, out int offset, out int dataSize))
            {
                messages++;
                UDPBatch.ParseBatch(zData, offset, dataSize, onChunk);
                UDPBigTransferHeader.ParseHeader(magic, zData, zSize, out _, out _, out _);
            }
        };
        Action<UDPSend.SendData> sink = _ => { };
        float now = 1f;
        int maxBuffers = 0, maxAcks = 0;

        void Run(int zCount)
        {
            for (int i = 0; i < zCount; i++)
            {
                if (sender.GetCanStartSend())
                {
                    sender.StartDataSend(rng.Next(1, 4000), "127.0.0.2", 0, 9066);
                }
                int n = NextDatagram();
                // Both readers get each datagram whatever its kind, so each must also turn down
                // what is meant for the other.
                receiver.OnDataReceived(datagram, n);
                notifier.ReadAcknowledgement(datagram, n);
                if (i % 16 == 0)
                {
                    // Both clocks advance in step, 50 ms per 16 datagrams, so elapsed time does
                    // not depend on the machine. The two runs together cover about 312 simulated
                    // seconds.
                    now += 0.05f;
                    wall += 0.05;
                    receiver.Update(now, 0.05f);
                    sender.Update(now, 0.05f);
                    maxBuffers = Math.Max(maxBuffers, receiver.ActiveBufferCount);
                    maxAcks = Math.Max(maxAcks, receiver.PendingAckCount);
                    receiver.ThreadFunc();
                    udpSend.DrainTo(sink);
                }
            }
        }

        Run(5000); // warm up: pools, lists and the runtime reach their steady size
        long allocated = AllocationProbe.BytesOnThisThread(() => Run(95000));

        // Shows that enough input got through to the deeper parsers. Without these lower bounds a
        // receiver that rejected everything would pass.
        Assert.True(transfers > 100 && messages > 10 && chunks > 0, $"{transfers} transfers, {messages} messages, {chunks} chunks");
        Assert.True(receiver.MalformedPartCount > 1000);
        Assert.InRange(maxBuffers, 1, NetworkConfig.UDPReceiveNumCompleteBuffers);
        Assert.InRange(maxAcks, 1, 128);
        // 64 KiB over 95000 datagrams is less than one byte each, so even one small object per
        // datagram would fail this.
        Assert.True(allocated < 64 * 1024, $"allocated {allocated} bytes over 95000 datagrams");
    }

    [Fact]
    public void RandomDatagramsThroughTheSocketLeaveItUp()
    {
        int offset = TestPorts.FreeOffset();
        using var phone = new PhoneLink(TestPorts.CONSOLE, offset);
        using var attacker = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        attacker.Bind(new IPEndPoint(TestPorts.CONSOLE, 0));
        phone.WorkerPass();
        for (int i = 0; i < 3000; i++)
        {
            int n = NextDatagram();
            // About one in eight goes out empty. UDP permits that, so a receive of zero bytes must
            // not be taken for a closed connection.
            attacker.SendTo(datagram.AsSpan(0, rng.Next(8) == 0 ? 0 : n), SocketFlags.None, phone.ReceiveEndPoint);
            if (i % 32 == 0)
            {
                phone.WorkerPass();
                phone.MainPass(1f + i * 0.001f, 0.001f);
            }
        }
        // The last pass inside the loop comes at i = 2976, so 23 datagrams are sent after it.
        // These passes let them be read before the asserts.
        for (int i = 0; i < 20; i++)
        {
            phone.WorkerPass();
            phone.MainPass(5f, 0.01f);
        }
        Assert.Empty(phone.WorkerFailures);
        Assert.False(phone.Network.NetworkProblemsDetected);
        Assert.NotNull(phone.Receive.BoundEndPoint);
        // UDP may drop datagrams when the socket buffer fills, so fewer than the 3000 sent are
        // accepted.
        Assert.True(phone.RawDatagrams > 2000);
    }
}

/// <summary>Random and mutated network messages (plain, batches, big-transfer pieces) into the delivery and fetch.</summary>
public class DeliveryFuzzTests
{
    private readonly Random rng = new(424242);

    /// <summary>
    /// Damages the payload before Wire.Message wraps it, so the outer length field still matches
    /// the damaged data. A wrong total length comes solely from zSize.
    /// </summary>
    private byte[] NextMessage(out int zSize)
    {
        // Of a big transfer just the first piece is used, so one with more than 65510 data bytes
        // lacks its remainder. The last shape is a batch start with one stray byte, too short for
        // a chunk header.
        byte[] data = rng.Next(6) switch
        {
            0 => Wire.Pattern(rng.Next(1, 3000), rng.Next()),
            1 => Wire.Batch(Enumerable.Range(0, rng.Next(1, 40))
                .Select(zI => (rng.Next(3) == 0 ? -7503 : rng.Next(-3, 30), Wire.Pattern(rng.Next(0, 60), zI))).ToArray()),
            2 => Wire.BigPieces(rng.Next(-8000, 50), Wire.Pattern(rng.Next(1, 140000), 1))[0].Data,
            3 => Wire.Pattern(rng.Next(1, 65526), 2),
            4 => Wire.Batch((rng.Next(), Wire.Pattern(rng.Next(0, 100), 3))),
            _ => new byte[] { 0x84, 0x12, 0x40, 0xEE, 0xFF },
        };
        // mutate some: flipped bytes, a cut end, a wild chunk or size field
        int flips = rng.Next(4) == 0 ? rng.Next(1, 4) : 0;
        for (int f = 0; f < flips; f++)
        {
            // Needs at least one byte, which all six shapes provide.
            data[rng.Next(data.Length)] ^= (byte)(1 << rng.Next(8));
        }
        if (rng.Next(6) == 0 && data.Length > 8)
        {
            BitConverter.GetBytes(rng.Next(3) == 0 ? int.MaxValue : rng.Next(-5, 300000)).CopyTo(data, 4 + rng.Next(5));
        }
        if (rng.Next(8) == 0)
        {
            data = data[..rng.Next(1, data.Length + 1)];
        }
        // Ids -1 to -6 are the ones big-transfer pieces carry, so ordinary payloads also turn up
        // posing as pieces.
        int id = rng.Next(4) switch
        {
            0 => -7503,
            1 => -rng.Next(1, 7),
            _ => rng.Next(-10, 100),
        };
        var message = Wire.Message(id, data);
        zSize = rng.Next(10) == 0 ? rng.Next(0, message.Length + 1) : message.Length;
        var buffer = new byte[Math.Max(message.Length, 16)];
        message.CopyTo(buffer, 0);
        return buffer;
    }

    [Fact]
    public void TenThousandMalformedMessagesNeverThrowNorLeakDeliveryEntries()
    {
        var env = new TestCommsEnvironment { ConsoleIP = "127.0.0.2", OwnPortOffset = 0 };
        var comms = new ClientUDPDataComms(env, null);
        comms.Start();
        comms.ClientReset(true, 0);
        var fetchBuffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
        int delivered = 0, fetched = 0, maxWaiting = 0;
        comms.OnDataReceived += _ => delivered++;
        for (int i = 0; i < 10000; i++)
        {
            var message = NextMessage(out int size);
            comms.OnCompleteDataReceived("127.0.0.2", 0, message, size);
            maxWaiting = Math.Max(maxWaiting, comms.ReceivedCount);
            // Fetching after one message in three lets entries pile up, so the limit on waiting
            // entries is put under pressure.
            if (i % 3 == 0)
            {
                int id = rng.Next(3) == 0 ? -7503 : rng.Next(-5, 30);
                if (comms.TryGetData(id, fetchBuffer, out _))
                {
                    fetched++;
                }
            }
            if (i % 50 == 0)
            {
                env.Now += 0.5f;
                comms.AbandonUnclaimedReceivedData(env.Now);
            }
        }
        Assert.True(delivered > 1000 && fetched > 100, $"{delivered} delivered, {fetched} fetched");
        Assert.InRange(maxWaiting, 1, ClientUDPDataComms.S_MAX_RECEIVED_ENTRIES);
        // The reset has to come before the two checks: it clears what still waits, and an idle
        // count equal to the pool size then proves that no entry was lost.
        comms.ClientReset(false, -1);
        Assert.Equal(0, comms.ReceivedCount);
        Assert.Equal(ClientUDPDataComms.S_RECEIVED_DATA_POOL_SIZE, comms.IdleEntryCount);
    }
}
