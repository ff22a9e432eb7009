using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

public class AcknowledgedReceiveTests
{
    private const string CONSOLE = "127.0.0.2";

    private readonly UDPSend m_udpSend = new(null, NetworkConfig.UDPSendNumPartBuffers);
    private readonly UDPAcknowledgedReceive m_receiver;
    private readonly List<byte[]> m_transfers = new();
    private readonly List<string> m_log = new();
    private double m_wall = 100.0;
    private float m_now = 5f;

    public AcknowledgedReceiveTests()
    {
        m_receiver = UDPAcknowledgedReceive.CreateDefault(m_udpSend, m_log.Add, zWallClock: () => m_wall);
        m_receiver.SetAckIP(CONSOLE);
        m_receiver.SetAckPort(9068, 2);
        m_receiver.OnTransferReceived += (ip, offset, data, size) =>
        {
            Assert.Equal((CONSOLE, 2), (ip, offset));
            m_transfers.Add(data[..size]);
        };
    }

    private void Feed(byte[] zDatagram) => m_receiver.OnDataReceived(zDatagram, zDatagram.Length);

    private void Update(float zDelta = 1f / 60f)
    {
        m_now += zDelta;
        m_receiver.Update(m_now, zDelta);
    }

    /// <summary>Runs the worker's acknowledgement pass and returns what it sent.</summary>
    private List<(int Id, ulong M0, ulong M1, ulong M2, ulong M3)> SentAcks()
    {
        m_receiver.ThreadFunc();
        var acks = new List<(int, ulong, ulong, ulong, ulong)>();
        m_udpSend.DrainTo(zSlot =>
        {
            Assert.Equal((CONSOLE, 9068, 38), (zSlot.IP, zSlot.Port, zSlot.SendDataSize));
            acks.Add(Wire.ReadAck(zSlot.Data[..38]));
        });
        return acks;
    }

    private static byte[] PartOf(int zTransferID, byte[] zData, int zIndex)
    {
        int count = (zData.Length + 1001) / 1002;
        int offset = zIndex * 1002;
        int size = Math.Min(1002, zData.Length - offset);
        return Wire.Part(zTransferID, count, zIndex, size, offset, zData[offset..(offset + size)]);
    }

    [Fact]
    public void SinglePartCompletesAndIsHandedOnInTheSameUpdate()
    {
        Feed(PartOf(1, new byte[] { 42 }, 0));
        Assert.Equal(new[] { (1, 0UL, 0UL, 0UL, 0UL) }, SentAcks());
        Update();
        Assert.Equal(new[] { new byte[] { 42 } }, m_transfers);
        Assert.False(m_receiver.GetIsAnyActivity());
    }

    [Fact]
    public void PartsInReverseOrderReassembleOnceIndexZeroArrives()
    {
        var data = Wire.Pattern(200 * 1002 + 17, 1);
        for (int i = 200; i >= 1; i--)
        {
            Feed(PartOf(4, data, i));
        }
        Update();
        Assert.Empty(m_transfers);
        var acks = SentAcks();
        Assert.Equal(new[] { (4, 1UL, 0UL, 0UL, 0UL) }, acks); // merged: only part 0 missing
        Feed(PartOf(4, data, 0));
        Update();
        Assert.Equal(data, Assert.Single(m_transfers));
    }

    [Fact]
    public void RepeatedPartAcknowledgesTheUnchangedMissingSet()
    {
        var data = new byte[70 * 1002];
        Feed(PartOf(2, data, 65));
        Assert.Equal(new[] { (2, ulong.MaxValue, ~(1UL << 1) & ((1UL << 6) - 1), 0UL, 0UL) }, SentAcks());
        Feed(PartOf(2, data, 65));
        Assert.Equal(new[] { (2, ulong.MaxValue, ~(1UL << 1) & ((1UL << 6) - 1), 0UL, 0UL) }, SentAcks());
    }

    [Fact]
    public void QueuedAcknowledgementsOfOneTransferMergeByAnd()
    {
        m_receiver.EnqueueAcknowledgement(0b1110, 0b11, 5, 0, 9);
        m_receiver.EnqueueAcknowledgement(0b0111, 0b10, 4, 1, 9);
        m_receiver.EnqueueAcknowledgement(1, 1, 1, 1, 8);
        Assert.Equal(new[] { (9, 0b0110UL, 0b10UL, 4UL, 0UL), (8, 1UL, 1UL, 1UL, 1UL) }, SentAcks());
    }

    [Fact]
    public void LateRepeatIsAnsweredWithZeroMasksUnlessOneIsStillQueued()
    {
        var data = new byte[2004];
        Feed(PartOf(3, data, 0));
        Feed(PartOf(3, data, 1));
        Update();
        Assert.Single(m_transfers);
        Feed(PartOf(3, data, 1)); // the zero-mask acknowledgement is still queued: nothing more
        Assert.Equal(new[] { (3, 0UL, 0UL, 0UL, 0UL) }, SentAcks());
        Feed(PartOf(3, data, 0));
        Assert.Equal(new[] { (3, 0UL, 0UL, 0UL, 0UL) }, SentAcks());
        Update();
        Assert.Single(m_transfers);
        Assert.Contains("  Transfer 3 recently completed - sending another acknowledgement", m_log);
    }

    [Fact]
    public void OnlyTheLastTenCompletedTransfersAreRemembered()
    {
        for (int id = 1; id <= 11; id++)
        {
            Feed(PartOf(id, new byte[] { (byte)id }, 0));
            Update();
        }
        SentAcks();
        Feed(PartOf(1, new byte[] { 1 }, 0)); // forgotten: taken for a new transfer
        Feed(PartOf(2, new byte[] { 2 }, 0)); // remembered: only acknowledged
        Update();
        Assert.Equal(12, m_transfers.Count);
    }

    [Fact]
    public void KeepAliveRepeatsTheLastAcknowledgementEverySecond()
    {
        m_receiver.SetEnableHeartbeat(true);
        m_wall += 0.5;
        Update();
        Assert.Empty(SentAcks());
        m_wall += 0.6;
        Update();
        Assert.Equal(new[] { (-1, 0UL, 0UL, 0UL, 0UL) }, SentAcks());

        Feed(PartOf(6, new byte[3000], 1));
        var ack = Assert.Single(SentAcks());
        m_wall += 0.9;
        Update();
        Assert.Empty(SentAcks()); // the acknowledgement just sent postponed it
        m_wall += 0.2;
        Update();
        Assert.Equal(new[] { ack }, SentAcks());

        m_receiver.OnSendActivity(CONSOLE, 2);
        m_wall += 0.9;
        Update();
        Assert.Empty(SentAcks());
        m_receiver.SetEnableHeartbeat(false);
        m_wall += 5;
        Update();
        Assert.Empty(SentAcks());
    }

    [Fact]
    public void SeventeenthConcurrentTransferIsDroppedUnacknowledged()
    {
        for (int id = 1; id <= 17; id++)
        {
            Feed(PartOf(id, new byte[2004], 0));
        }
        var acks = SentAcks();
        Assert.Equal(Enumerable.Range(1, 16), acks.Select(a => a.Id));
        Assert.Contains("***UDPAcknowledgedReceive ran out of receive buffers!!", m_log);
    }

    [Theory]
    [InlineData(3, 0, 8, 0)]               // the part count differs from the buffer's
    [InlineData(300, 1, 8, 1002)]          // more parts than the masks cover
    [InlineData(2, 1, 8, 262140)]          // reaches past the reassembly buffer
    [InlineData(2, 1, 8, -4)]              // before the buffer
    public void MalformedPartsAreDroppedAndCounted(int zNumParts, int zIndex, int zSize, int zOffset)
    {
        Feed(Wire.Part(5, 2, 0, 8, 0, new byte[8])); // a sound first part of a two-part transfer
        SentAcks();
        Feed(Wire.Part(5, zNumParts, zIndex, zSize, zOffset, new byte[8]));
        Assert.Empty(SentAcks());
        Assert.Equal(1, m_receiver.MalformedPartCount);
        Assert.Equal(1, m_receiver.ActiveBufferCount);
        Assert.Contains(m_log, l => l.StartsWith("***UDPAcknowledgedReceive.OnDataReceived - malformed part dropped - code "));
    }

    [Fact]
    public void IdleReassemblyBufferIsFreedAfterTheReceiveMaximum()
    {
        for (int id = 1; id <= 16; id++)
        {
            Feed(PartOf(id, new byte[2004], 0));
        }
        Update();
        Update(2.5f);
        Assert.Equal(16, m_receiver.ActiveBufferCount); // timed out, still waiting for a resend
        Assert.Contains(m_log, l => l.StartsWith("UDPAcknowledgedReceive: timeout: transfer 1 127.0.0.2 2"));
        Feed(PartOf(16, new byte[2004], 0));
        Update(2.6f);
        Assert.Equal(1, m_receiver.ActiveBufferCount); // only the one that heard from its sender
        Feed(PartOf(20, new byte[2004], 0));
        Assert.Equal(2, m_receiver.ActiveBufferCount);
    }

    [Fact]
    public void AcknowledgementsWaitWhileTheWifiIsDownOrNoAddressIsKnown()
    {
        var network = new UDPNetworkEnvironment { IsWifiAvailable = false };
        var receiver = UDPAcknowledgedReceive.CreateDefault(m_udpSend, null, network);
        var data = Wire.Part(1, 1, 0, 1, 0, new byte[] { 1 });
        receiver.OnDataReceived(data, data.Length);
        receiver.SetAckIP(CONSOLE);
        receiver.SetAckPort(9066, 0);
        receiver.ThreadFunc();
        Assert.Equal(0, m_udpSend.DrainTo(_ => { }));
        network.IsWifiAvailable = true;
        receiver.ThreadFunc();
        Assert.Equal(1, m_udpSend.DrainTo(_ => { }));
    }

    [Fact]
    public void ResetForgetsEverythingButKeepsKeepAlivesAsTheyWere()
    {
        m_receiver.SetEnableHeartbeat(true);
        Feed(PartOf(1, new byte[] { 1 }, 0));
        Feed(PartOf(2, new byte[3000], 0));
        Update();
        m_receiver.Reset();
        Assert.Equal(0, m_receiver.PendingAckCount);
        Assert.Equal(0, m_receiver.ActiveBufferCount);
        Feed(PartOf(1, new byte[] { 1 }, 0)); // no longer a late repeat
        Update();
        Assert.Equal(2, m_transfers.Count);
        SentAcks();
        m_wall += 1.1;
        Update();
        Assert.Equal(new[] { (1, 0UL, 0UL, 0UL, 0UL) }, SentAcks());
    }

    [Fact]
    public void OnlyTheConsoleAddressCountsAsTheSender()
    {
        Assert.True(m_receiver.GetIsFromSender(CONSOLE));
        Assert.False(m_receiver.GetIsFromSender("127.0.0.3"));
        m_receiver.SetAckIP(null);
        Assert.False(m_receiver.GetIsFromSender(""));
    }
}
