using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

/// <summary>Random and mutated datagrams into everything that reads what the console sends.</summary>
public class ReceivePathFuzzTests
{
    private static readonly int[] INTERESTING =
        { -1, 0, 1, 2, 63, 64, 255, 256, 257, 1001, 1002, 1003, 262143, 262144, 262145, int.MaxValue, int.MinValue };

    private readonly Random m_rng = new(20261226);
    private readonly byte[] m_datagram = new byte[NetworkConfig.UDPBufferSizeBytes];

    private int Field() => m_rng.Next(3) switch
    {
        0 => INTERESTING[m_rng.Next(INTERESTING.Length)],
        1 => m_rng.Next(-3, 40),
        _ => m_rng.Next(),
    };

    private void Put(int zAt, int zValue) => BinaryPrimitives.WriteInt32LittleEndian(m_datagram.AsSpan(zAt), zValue);

    /// <summary>Writes one datagram into the reused buffer and returns its length.</summary>
    private int NextDatagram()
    {
        int kind = m_rng.Next(6);
        int length;
        switch (kind)
        {
            case 0: // noise
                length = m_rng.Next(0, m_datagram.Length + 1);
                m_rng.NextBytes(m_datagram.AsSpan(0, length));
                return length;
            case 1: // part header of odd fields
                length = m_rng.Next(0, m_datagram.Length + 1);
                m_rng.NextBytes(m_datagram.AsSpan(0, length));
                if (length >= 22)
                {
                    m_datagram[0] = 0xAE;
                    m_datagram[1] = 0x7F;
                    for (int at = 2; at < 22; at += 4)
                    {
                        Put(at, Field());
                    }
                }
                return length;
            case 2: // an acknowledgement, sometimes of the wrong length
                length = m_rng.Next(4) == 0 ? m_rng.Next(36, 41) : 38;
                m_rng.NextBytes(m_datagram.AsSpan(0, length));
                m_datagram[0] = 0x8A;
                m_datagram[1] = 0x33;
                Put(2, m_rng.Next(-2, 6));
                return length;
            default: // a sound small transfer part carrying a message or batch, then mutated
            {
                int numParts = m_rng.Next(1, 4);
                int index = m_rng.Next(numParts);
                int size = m_rng.Next(1, 300);
                length = 22 + size;
                m_datagram[0] = 0xAE;
                m_datagram[1] = 0x7F;
                Put(2, m_rng.Next(0, 40));
                Put(6, numParts);
                Put(10, index);
                Put(14, size);
                Put(18, index * size);
                m_rng.NextBytes(m_datagram.AsSpan(22, size));
                if (size >= 10)
                {
                    m_datagram[22] = 0x33;
                    m_datagram[23] = 0x29;
                    Put(28, m_rng.Next(3) == 0 ? Field() : size - 10);
                    if (size >= 20 && m_rng.Next(2) == 0)
                    {
                        m_datagram[32] = 0x84;
                        m_datagram[33] = 0x12;
                        m_datagram[34] = 0x40;
                        m_datagram[35] = 0xEE;
                        Put(36, Field());
                        m_datagram[22 + size - 2] = 0x32;
                        m_datagram[22 + size - 1] = 0x90;
                    }
                }
                int flips = kind == 5 ? m_rng.Next(1, 4) : 0;
                for (int f = 0; f < flips; f++)
                {
                    m_datagram[m_rng.Next(length)] ^= (byte)(1 << m_rng.Next(8));
                }
                if (kind == 4 && m_rng.Next(3) == 0)
                {
                    length = m_rng.Next(length + 1);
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
        UDPBatch.OnSegment onChunk = (_, _, _, _) => chunks++;
        receiver.OnTransferReceived += (_, _, data, size) =>
        {
            transfers++;
            if (DataComms.ProcessMessage(data, size, out _, out int offset, out int dataSize))
            {
                messages++;
                UDPBatch.ParseBatch(data, offset, dataSize, onChunk);
                UDPBigTransferHeader.ParseHeader(NetworkConfig.udpBigTransferMagic, data, size, out _, out _, out _);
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
                    sender.StartDataSend(m_rng.Next(1, 4000), "127.0.0.2", 0, 9066);
                }
                int n = NextDatagram();
                receiver.OnDataReceived(m_datagram, n);
                notifier.ReadAcknowledgement(m_datagram, n);
                if (i % 16 == 0)
                {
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
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(95000);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(transfers > 100 && messages > 10 && chunks > 0, $"{transfers} transfers, {messages} messages, {chunks} chunks");
        Assert.True(receiver.MalformedPartCount > 1000);
        Assert.InRange(maxBuffers, 1, NetworkConfig.UDPReceiveNumCompleteBuffers);
        Assert.InRange(maxAcks, 1, 128);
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
            attacker.SendTo(m_datagram.AsSpan(0, m_rng.Next(8) == 0 ? 0 : n), SocketFlags.None, phone.ReceiveEndPoint);
            if (i % 32 == 0)
            {
                phone.WorkerPass();
                phone.MainPass(1f + i * 0.001f, 0.001f);
            }
        }
        for (int i = 0; i < 20; i++)
        {
            phone.WorkerPass();
            phone.MainPass(5f, 0.01f);
        }
        Assert.Empty(phone.WorkerFailures);
        Assert.False(phone.Network.NetworkProblemsDetected);
        Assert.NotNull(phone.Receive.BoundEndPoint);
        Assert.True(phone.RawDatagrams > 2000);
    }
}

/// <summary>Random and mutated network messages (plain, batches, big-transfer pieces) into the delivery and fetch.</summary>
public class DeliveryFuzzTests
{
    private readonly Random m_rng = new(424242);

    private byte[] NextMessage(out int zSize)
    {
        byte[] data = m_rng.Next(6) switch
        {
            0 => Wire.Pattern(m_rng.Next(1, 3000), m_rng.Next()),
            1 => Wire.Batch(Enumerable.Range(0, m_rng.Next(1, 40))
                .Select(i => (m_rng.Next(3) == 0 ? -7503 : m_rng.Next(-3, 30), Wire.Pattern(m_rng.Next(0, 60), i))).ToArray()),
            2 => Wire.BigPieces(m_rng.Next(-8000, 50), Wire.Pattern(m_rng.Next(1, 140000), 1))[0].Data,
            3 => Wire.Pattern(m_rng.Next(1, 65526), 2),
            4 => Wire.Batch((m_rng.Next(), Wire.Pattern(m_rng.Next(0, 100), 3))),
            _ => new byte[] { 0x84, 0x12, 0x40, 0xEE, 0xFF },
        };
        // mutate some: flipped bytes, a cut end, a wild chunk or size field
        int flips = m_rng.Next(4) == 0 ? m_rng.Next(1, 4) : 0;
        for (int f = 0; f < flips; f++)
        {
            data[m_rng.Next(data.Length)] ^= (byte)(1 << m_rng.Next(8));
        }
        if (m_rng.Next(6) == 0 && data.Length > 8)
        {
            BitConverter.GetBytes(m_rng.Next(3) == 0 ? int.MaxValue : m_rng.Next(-5, 300000)).CopyTo(data, 4 + m_rng.Next(5));
        }
        if (m_rng.Next(8) == 0)
        {
            data = data[..m_rng.Next(1, data.Length + 1)];
        }
        int id = m_rng.Next(4) switch
        {
            0 => -7503,
            1 => -m_rng.Next(1, 7),
            _ => m_rng.Next(-10, 100),
        };
        var message = Wire.Message(id, data);
        zSize = m_rng.Next(10) == 0 ? m_rng.Next(0, message.Length + 1) : message.Length;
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
            if (i % 3 == 0)
            {
                int id = m_rng.Next(3) == 0 ? -7503 : m_rng.Next(-5, 30);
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
        Assert.InRange(maxWaiting, 1, ClientUDPDataComms.s_maxReceivedEntries);
        comms.ClientReset(false, -1);
        Assert.Equal(0, comms.ReceivedCount);
        Assert.Equal(ClientUDPDataComms.s_receivedDataPoolSize, comms.IdleEntryCount);
    }
}
