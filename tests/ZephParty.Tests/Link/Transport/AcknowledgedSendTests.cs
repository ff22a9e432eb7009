using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

public class AcknowledgedSendTests
{
    private const string CONSOLE = "127.0.0.2";
    private const float FRAME = 1f / 60f;

    private readonly UDPSend udpSend = new(null, NetworkConfig.UDPSendNumPartBuffers);
    private readonly UDPAcknowledgedSend sender;
    private float now = 10f;

    public AcknowledgedSendTests() => sender = UDPAcknowledgedSend.CreateDefault(udpSend, null);

    private void Start(byte[] zData)
    {
        zData.CopyTo(sender.SendBuffer, 0);
        sender.StartDataSend(zData.Length, CONSOLE, 3, 9069);
    }

    private void Frame(float zDelta = FRAME)
    {
        now += zDelta;
        sender.Update(now, zDelta);
    }

    /// <summary>What the worker would have sent: the queued datagrams, in order.</summary>
    private List<byte[]> Drain()
    {
        var sent = new List<byte[]>();
        udpSend.DrainTo(zSlot =>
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
        Assert.Equal(UDPAcknowledgedSend.State.WaitingForAck, sender.CurrentState);
    }

    [Fact]
    public void TransferIdsStartAtOneAndWrapToOne()
    {
        Assert.True(sender.GetCanStartSend());
        Start(new byte[] { 1 });
        Assert.Equal(1, sender.TransferID);
        Frame();
        sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.True(sender.GetCanStartSend());
        sender.SetLastTransferID(int.MaxValue);
        Start(new byte[] { 1 });
        Assert.Equal(1, sender.TransferID);
    }

    [Fact]
    public void StartingWhileBusyIsRefused()
    {
        Start(new byte[] { 1 });
        var e = Assert.Throws<InvalidOperationException>(() => Start(new byte[] { 2 }));
        Assert.Equal("UDPAcknowledgedSend isn't ready to send! Check GetCanStartSend first!", e.Message);
        Assert.ThrowsAny<Exception>(() => new UDPAcknowledgedSend(udpSend, 300000, 1002, 0.5f, 0, 1, 0.5f, 2, 0.1f, -0.1f, 2, 0.1f,
            0.5f, null, false).StartDataSend(257 * 1002, CONSOLE, 0, 9066));
    }

    [Fact]
    public void PassesHandOnWhatTheQueueTakesAndTheNextPassStarts64PartsOn()
    {
        Start(new byte[100 * 1002]);
        Frame();
        var first = Drain();
        Assert.Equal(Enumerable.Range(0, 64), first.Select(zD => Wire.ReadPartHeader(zD).PartIdx));
        Assert.Equal(UDPAcknowledgedSend.State.Sending, sender.CurrentState);

        Frame(0.05f);
        Assert.Empty(Drain()); // still cooling down
        Frame(0.06f);
        var second = Drain();
        Assert.Equal(Enumerable.Range(64, 36), second.Select(zD => Wire.ReadPartHeader(zD).PartIdx));
        Assert.Equal(UDPAcknowledgedSend.State.WaitingForAck, sender.CurrentState);
    }

    [Fact]
    public void TimeoutResendsExactlyTheMissingPartsAndAcksCanWithdrawConfirmation()
    {
        Start(new byte[5 * 1002]);
        Frame();
        Assert.Equal(5, Drain().Count);
        sender.OnAcknowledgement(1, 0b10110, 0, 0, 0); // 0 and 3 arrived
        sender.OnAcknowledgement(1, 0b11110, 0, 0, 0); // a later one lists 3 as missing again
        Frame(0.3f);
        Assert.Empty(Drain());
        Frame(0.3f); // past the 0.5 s acknowledgement timeout
        Assert.Equal(UDPAcknowledgedSend.State.Sending, sender.CurrentState);
        for (int i = 0; i < 30 && sender.CurrentState == UDPAcknowledgedSend.State.Sending; i++)
        {
            Frame();
        }
        Assert.Equal(new[] { 1, 2, 3, 4 }, Drain().Select(zD => Wire.ReadPartHeader(zD).PartIdx).Order());

        sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.True(sender.GetCanStartSend());
    }

    [Fact]
    public void CooldownDoublesPerMissingPartAndFallsPerNewlyAcknowledgedPart()
    {
        Start(new byte[4 * 1002]);
        Frame();
        Drain();
        sender.OnAcknowledgement(1, 0b1110, 0, 0, 0);
        Assert.Equal(0.1f, sender.SendCooldown, 4);
        Frame(0.6f);
        Assert.Equal(0.5f, sender.SendCooldown, 4); // 0.1 doubled three times, clamped
        Assert.Equal(0.5f, sender.AcknowledgeTimeout, 4);
        sender.OnAcknowledgement(1, 0b1000, 0, 0, 0);
        sender.OnAcknowledgement(1, 0b1000, 0, 0, 0); // nothing newly acknowledged
        Assert.Equal(0.3f, sender.SendCooldown, 4);
        sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.Equal(0.2f, sender.SendCooldown, 4);
    }

    [Fact]
    public void AnAcknowledgementBeforeThePartHasLeftIsDroppedAndThePartStillGoes()
    {
        // The first transfer leaves its cooldown, so the second's first pass waits and its part has not left.
        Start(new byte[] { 1 });
        Frame();
        Drain();
        sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Start(new byte[] { 2 });
        sender.OnAcknowledgement(2, 0, 0, 0, 0);
        Assert.Equal(UDPAcknowledgedSend.State.Sending, sender.CurrentState);
        Assert.Equal(1, sender.UnsentAckCount);

        for (int i = 0; i < 10 && sender.CurrentState == UDPAcknowledgedSend.State.Sending; i++)
        {
            Frame();
        }
        var part = Assert.Single(Drain());
        Assert.Equal((2, 1, 0, 1, 0), Wire.ReadPartHeader(part));
        sender.OnAcknowledgement(2, 0, 0, 0, 0);
        Assert.True(sender.GetCanStartSend());
        Assert.Equal(1, sender.UnsentAckCount);
    }

    [Fact]
    public void FourZeroMasksFinishOnlyOnceEveryPartHasLeft()
    {
        Start(new byte[100 * 1002]);
        Frame();
        Assert.Equal(64, Drain().Count);
        sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.False(sender.GetCanStartSend());
        Assert.Equal(100, sender.PartCount);
        // The console's own answer lists what it lacks, the parts not yet sent among them: it is taken.
        sender.OnAcknowledgement(1, 0, ~0UL >> 28, 0, 0);
        Assert.Equal(1, sender.UnsentAckCount);

        Frame(0.11f);
        Assert.Equal(36, Drain().Count);
        // Past the timeout the parts are due again, yet they have left: a late whole acknowledgement ends it.
        Frame(0.6f);
        Assert.Equal(UDPAcknowledgedSend.State.Sending, sender.CurrentState);
        sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.True(sender.GetCanStartSend());
        Assert.Equal(0, sender.PartCount);
    }

    [Fact]
    public void AcknowledgementsForNoTransferUnderWayAreCountedSaveTheKeepAlives()
    {
        Start(new byte[3 * 1002]);
        Frame();
        Drain();
        sender.OnAcknowledgement(7, 0, 0, 0, 0);  // another transfer
        sender.OnAcknowledgement(-1, 0, 0, 0, 0); // the console's keep-alive before its first acknowledgement
        Assert.False(sender.GetCanStartSend());
        Assert.Equal(1, sender.StrayAckCount);
        sender.OnAcknowledgement(1, 0, 0, 0, 0);
        Assert.True(sender.GetCanStartSend());

        sender.OnAcknowledgement(1, 0, 0, 0, 0);  // its keep-alive repeating the last one
        sender.OnAcknowledgement(1, 0b10, 0, 0, 0);
        sender.OnAcknowledgement(2, 0, 0, 0, 0);  // the next id, before it exists
        Assert.Equal(3, sender.StrayAckCount);
        Assert.Equal(0, sender.UnsentAckCount);
    }

    [Fact]
    public void PartsBeyondTheFirstMaskAreReadFromTheirOwnMask()
    {
        Start(new byte[200 * 1002]);
        for (int i = 0; i < 10 && sender.CurrentState == UDPAcknowledgedSend.State.Sending; i++)
        {
            Frame(0.11f);
            Drain();
        }
        Assert.Equal(UDPAcknowledgedSend.State.WaitingForAck, sender.CurrentState);
        sender.OnAcknowledgement(1, 0, 1UL << 63, 1UL << 63, 0); // parts 127 and 191 missing
        Frame(0.6f);
        for (int i = 0; i < 10 && sender.CurrentState == UDPAcknowledgedSend.State.Sending; i++)
        {
            Frame(0.2f);
        }
        Assert.Equal(new[] { 127, 191 }, Drain().Select(zD => Wire.ReadPartHeader(zD).PartIdx));
    }

    [Fact]
    public void EveryHandedOnPartRaisesSendActivity()
    {
        var seen = new List<(string, int)>();
        sender.OnSendActivity += (zIp, zOffset) => seen.Add((zIp, zOffset));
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
