using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

public class AcknowledgedSendTests
{
    private const string CONSOLE = "127.0.0.2";
    private const float FRAME = 1f / 60f;

    private readonly UDPSend m_udpSend = new(null, NetworkConfig.UDPSendNumPartBuffers);
    private readonly UDPAcknowledgedSend m_sender;
    private float m_now = 10f;

    public AcknowledgedSendTests() => m_sender = UDPAcknowledgedSend.CreateDefault(m_udpSend, null);

    private void Start(byte[] zData)
    {
        zData.CopyTo(m_sender.SendBuffer, 0);
        m_sender.StartDataSend(zData.Length, CONSOLE, 3, 9069);
    }

    private void Frame(float zDelta = FRAME)
    {
        m_now += zDelta;
        m_sender.Update(m_now, zDelta);
    }

    /// <summary>What the worker would have sent: the queued datagrams, in order.</summary>
    private List<byte[]> Drain()
    {
        var sent = new List<byte[]>();
        m_udpSend.DrainTo(zSlot =>
        {
            Assert.Equal((CONSOLE, 9069, false), (zSlot.IP, zSlot.Port, zSlot.Broadcast));
            sent.Add(zSlot.Data[..zSlot.SendDataSize]);
        });
        return sent;
    }

    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(1002, new[] { 1002 })]
    [InlineData(1003, new[] { 1002, 1 })]
    [InlineData(3006, new[] { 1002, 1002, 1002 })]
    public void MessageIsCutInto1002BytePartsInOrder(int zSize, int[] zPartSizes)
    {
        var data = Wire.Pattern(zSize, zSize);
        Start(data);
        Frame();
        var sent = Drain();
        Assert.Equal(zPartSizes.Length, sent.Count);
        for (int i = 0; i < sent.Count; i++)
        {
            var h = Wire.ReadPartHeader(sent[i]);
            Assert.Equal((1, zPartSizes.Length, i, zPartSizes[i], i * 1002), h);
            Assert.Equal(data[(i * 1002)..(i * 1002 + zPartSizes[i])], sent[i][22..]);
        }
        Assert.Equal(UDPAcknowledgedSend.State.WaitingForAck, m_sender.CurrentState);
    }

    [Fact]
    public void TransferIdsStartAtOneAndWrapToOne()
    {
        Assert.True(m_sender.GetCanStartSend());
        Start(new byte[] { 1 });
        Assert.Equal(1, m_sender.TransferID);
        m_sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.True(m_sender.GetCanStartSend());
        m_sender.SetLastTransferID(int.MaxValue);
        Start(new byte[] { 1 });
        Assert.Equal(1, m_sender.TransferID);
    }

    [Fact]
    public void StartingWhileBusyIsRefused()
    {
        Start(new byte[] { 1 });
        var e = Assert.Throws<InvalidOperationException>(() => Start(new byte[] { 2 }));
        Assert.Equal("UDPAcknowledgedSend isn't ready to send! Check GetCanStartSend first!", e.Message);
        Assert.ThrowsAny<Exception>(() => new UDPAcknowledgedSend(m_udpSend, 300000, 1002, 0.5f, 0, 1, 0.5f, 2, 0.1f, -0.1f, 2, 0.1f,
            0.5f, null, false).StartDataSend(257 * 1002, CONSOLE, 0, 9066));
    }

    [Fact]
    public void PassesHandOnWhatTheQueueTakesAndTheNextPassStarts64PartsOn()
    {
        Start(new byte[100 * 1002]);
        Frame();
        var first = Drain();
        Assert.Equal(Enumerable.Range(0, 64), first.Select(d => Wire.ReadPartHeader(d).PartIdx));
        Assert.Equal(UDPAcknowledgedSend.State.Sending, m_sender.CurrentState);

        Frame(0.05f);
        Assert.Empty(Drain()); // still cooling down
        Frame(0.06f);
        var second = Drain();
        Assert.Equal(Enumerable.Range(64, 36), second.Select(d => Wire.ReadPartHeader(d).PartIdx));
        Assert.Equal(UDPAcknowledgedSend.State.WaitingForAck, m_sender.CurrentState);
    }

    [Fact]
    public void TimeoutResendsExactlyTheMissingPartsAndAcksCanWithdrawConfirmation()
    {
        Start(new byte[5 * 1002]);
        Frame();
        Assert.Equal(5, Drain().Count);
        m_sender.OnAcknowledgement(1, 0b10110, 0, 0, 0); // 0 and 3 arrived
        m_sender.OnAcknowledgement(1, 0b11110, 0, 0, 0); // a later one lists 3 as missing again
        Frame(0.3f);
        Assert.Empty(Drain());
        Frame(0.3f); // past the 0.5 s acknowledgement timeout
        Assert.Equal(UDPAcknowledgedSend.State.Sending, m_sender.CurrentState);
        for (int i = 0; i < 30 && m_sender.CurrentState == UDPAcknowledgedSend.State.Sending; i++)
        {
            Frame();
        }
        Assert.Equal(new[] { 1, 2, 3, 4 }, Drain().Select(d => Wire.ReadPartHeader(d).PartIdx).Order());

        m_sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.True(m_sender.GetCanStartSend());
    }

    [Fact]
    public void CooldownDoublesPerMissingPartAndFallsPerNewlyAcknowledgedPart()
    {
        Start(new byte[4 * 1002]);
        Frame();
        Drain();
        m_sender.OnAcknowledgement(1, 0b1110, 0, 0, 0);
        Assert.Equal(0.1f, m_sender.SendCooldown, 4);
        Frame(0.6f);
        Assert.Equal(0.5f, m_sender.SendCooldown, 4); // 0.1 doubled three times, clamped
        Assert.Equal(0.5f, m_sender.AcknowledgeTimeout, 4);
        m_sender.OnAcknowledgement(1, 0b1000, 0, 0, 0);
        m_sender.OnAcknowledgement(1, 0b1000, 0, 0, 0); // nothing newly acknowledged
        Assert.Equal(0.3f, m_sender.SendCooldown, 4);
        m_sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.Equal(0.2f, m_sender.SendCooldown, 4);
    }

    [Fact]
    public void AllZeroAcknowledgementFinishesEvenWithPartsUnsent()
    {
        Start(new byte[100 * 1002]);
        Frame();
        Drain();
        m_sender.OnAcknowledgement(7, 0, 0, 0, 0);  // another transfer
        m_sender.OnAcknowledgement(-1, 0, 0, 0, 0); // keep-alive
        Assert.False(m_sender.GetCanStartSend());
        m_sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.True(m_sender.GetCanStartSend());
        Assert.Equal(0, m_sender.PartCount);
    }

    [Fact]
    public void PartsBeyondTheFirstMaskAreReadFromTheirOwnMask()
    {
        Start(new byte[200 * 1002]);
        for (int i = 0; i < 10 && m_sender.CurrentState == UDPAcknowledgedSend.State.Sending; i++)
        {
            Frame(0.11f);
            Drain();
        }
        Assert.Equal(UDPAcknowledgedSend.State.WaitingForAck, m_sender.CurrentState);
        m_sender.OnAcknowledgement(1, 0, 1UL << 63, 1UL << 63, 0); // parts 127 and 191 missing
        Frame(0.6f);
        for (int i = 0; i < 10 && m_sender.CurrentState == UDPAcknowledgedSend.State.Sending; i++)
        {
            Frame(0.2f);
        }
        Assert.Equal(new[] { 127, 191 }, Drain().Select(d => Wire.ReadPartHeader(d).PartIdx));
    }

    [Fact]
    public void EveryHandedOnPartRaisesSendActivity()
    {
        var seen = new List<(string, int)>();
        m_sender.OnSendActivity += (ip, offset) => seen.Add((ip, offset));
        Start(new byte[1500]);
        Frame();
        Assert.Equal(new[] { (CONSOLE, 3), (CONSOLE, 3) }, seen);
    }

    [Fact]
    public void AimdParamClampsUpdatesButNotItsInitialValue()
    {
        var p = new AIMDParam(5f, -1f, 3f, 1f, 4f);
        var changes = new List<float>();
        p.OnChange += changes.Add;
        Assert.Equal(5f, p.Current);
        p.OnSuccess();
        p.OnFailure();
        p.OnSuccess();
        p.OnSuccess();
        p.OnSuccess();
        p.OnSuccess();
        Assert.Equal(new[] { 4f, 4f, 3f, 2f, 1f, 1f }, changes);
    }
}
