/*
 * Feeds hand-made datagrams to the acknowledged receiver and checks the transfers it puts together
 * and the acknowledgements it sends back. Feed stands for the network, Update for the frame that
 * hands completed transfers on, and SentAcks for the worker's pass, draining what was queued for
 * sending. An acknowledgement carries a transfer ID and four 64-bit masks in which a set bit is a
 * part still missing, so all zeros means complete. The tests move two separate clocks by hand,
 * wall and now. Reading acknowledgements consumes them, so where SentAcks is called changes what a
 * later call returns.
 */
using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

public class AcknowledgedReceiveTests
{
    private const string CONSOLE = "127.0.0.2";

    private readonly UDPSend udpSend = new(null, NetworkConfig.UDPSendNumPartBuffers);
    private readonly UDPAcknowledgedReceive receiver;
    private readonly List<byte[]> transfers = new();
    private readonly List<string> log = new();
    /// <summary>
    /// The clock behind the keep-alive and the hold on transfers under way. Update does not move
    /// it, so tests add to it themselves.
    /// </summary>
    private double wall = 100.0;
    /// <summary>
    /// The frame time given to Update, which drives the reassembly timeouts; it moves independently
    /// of the wall clock.
    /// </summary>
    private float now = 5f;

    public AcknowledgedReceiveTests()
    {
        receiver = UDPAcknowledgedReceive.CreateDefault(udpSend, log.Add, zWallClock: () => wall);
        // Acknowledgements are sent only once an address is known, so both address and port are
        // set before any test feeds data.
        receiver.SetAckIP(CONSOLE);
        receiver.SetAckPort(9068, 2);
        receiver.OnTransferReceived += (zIp, zOffset, zData, zSize) =>
        {
            Assert.Equal((CONSOLE, 2), (zIp, zOffset));
            // Slicing the array makes a copy of just the valid bytes, so the list does not depend
            // on what the receiver does with its buffer afterwards.
            transfers.Add(zData[..zSize]);
        };
    }

    private void Feed(byte[] zDatagram) => receiver.OnDataReceived(zDatagram, zDatagram.Length);

    private void Update(float zDelta = 1f / 60f)
    {
        now += zDelta;
        receiver.Update(now, zDelta);
    }

    /// <summary>Runs the worker's acknowledgement pass and returns what it sent.</summary>
    private List<(int Id, ulong M0, ulong M1, ulong M2, ulong M3)> SentAcks()
    {
        // Calls the worker's pass directly on the test's thread, so what has been sent is known
        // when it returns.
        receiver.ThreadFunc();
        var acks = new List<(int, ulong, ulong, ulong, ulong)>();
        udpSend.DrainTo(zSlot =>
        {
            // Holds for all acknowledgements in these tests: each goes to the console's address
            // and port and is exactly 38 bytes long.
            Assert.Equal((CONSOLE, 9068, 38), (zSlot.IP, zSlot.Port, zSlot.SendDataSize));
            acks.Add(Wire.ReadAck(zSlot.Data[..38]));
        });
        return acks;
    }

    /// <summary>
    /// Cuts one part out of a transfer in the sender's layout: 1002 bytes to a part, with only the
    /// last one shorter.
    /// </summary>
    private static byte[] PartOf(int zTransferID, byte[] zData, int zIndex)
    {
        // Rounds up: 2004 bytes give 3005 / 1002 = 2 parts, and 3000 bytes give 4001 / 1002 = 3.
        int count = (zData.Length + 1001) / 1002;
        int offset = zIndex * 1002;
        int size = Math.Min(1002, zData.Length - offset);
        return Wire.Part(zTransferID, count, zIndex, size, offset, zData[offset..(offset + size)]);
    }

    [Fact]
    public void SinglePartCompletesAndIsHandedOnInTheSameUpdate()
    {
        Feed(PartOf(1, new byte[] { 42 }, 0));
        // The acknowledgement is ready before Update runs: it depends on the part arriving, not on
        // the transfer being handed on.
        Assert.Equal(new[] { (1, 0UL, 0UL, 0UL, 0UL) }, SentAcks());
        Update();
        Assert.Equal(new[] { new byte[] { 42 } }, transfers);
        Assert.False(receiver.GetIsAnyActivity());
    }

    [Fact]
    public void PartsInReverseOrderReassembleOnceIndexZeroArrives()
    {
        // Makes 201 parts, enough to reach into the fourth mask; part 200 holds only the last 17
        // bytes.
        var data = Wire.Pattern(200 * 1002 + 17, 1);
        for (int i = 200; i >= 1; i--)
        {
            Feed(PartOf(4, data, i));
        }
        Update();
        Assert.Empty(transfers);
        var acks = SentAcks();
        Assert.Equal(new[] { (4, 1UL, 0UL, 0UL, 0UL) }, acks); // merged: only part 0 missing
        Feed(PartOf(4, data, 0));
        Update();
        Assert.Equal(data, Assert.Single(transfers));
    }

    [Fact]
    public void RepeatedPartAcknowledgesTheUnchangedMissingSet()
    {
        var data = new byte[70 * 1002];
        Feed(PartOf(2, data, 65));
        // Of 70 parts, 64 are covered by the first mask, all missing. The second covers parts 64
        // to 69 in six bits, and part 65 clears bit 1, giving 0b111101.
        Assert.Equal(new[] { (2, ulong.MaxValue, ~(1UL << 1) & ((1UL << 6) - 1), 0UL, 0UL) }, SentAcks());
        Feed(PartOf(2, data, 65));
        Assert.Equal(new[] { (2, ulong.MaxValue, ~(1UL << 1) & ((1UL << 6) - 1), 0UL, 0UL) }, SentAcks());
    }

    [Fact]
    public void QueuedAcknowledgementsOfOneTransferMergeByAnd()
    {
        // A part is still missing only if both acknowledgements say so, hence the AND: 1110 & 0111
        // = 0110, 11 & 10 = 10, 5 & 4 = 4 and 0 & 1 = 0. Transfer 8 stays separate and keeps its
        // place after 9.
        receiver.EnqueueAcknowledgement(0b1110, 0b11, 5, 0, 9);
        receiver.EnqueueAcknowledgement(0b0111, 0b10, 4, 1, 9);
        receiver.EnqueueAcknowledgement(1, 1, 1, 1, 8);
        Assert.Equal(new[] { (9, 0b0110UL, 0b10UL, 4UL, 0UL), (8, 1UL, 1UL, 1UL, 1UL) }, SentAcks());
    }

    [Fact]
    public void LateRepeatIsAnsweredWithZeroMasksUnlessOneIsStillQueued()
    {
        var data = new byte[2004];
        Feed(PartOf(3, data, 0));
        Feed(PartOf(3, data, 1));
        Update();
        Assert.Single(transfers);
        Feed(PartOf(3, data, 1)); // the zero-mask acknowledgement is still queued: nothing more
        Assert.Equal(new[] { (3, 0UL, 0UL, 0UL, 0UL) }, SentAcks());
        // The queue is empty now, so this repeat earns a fresh zero-mask answer; without one a
        // sender that lost the first answer would keep resending.
        Feed(PartOf(3, data, 0));
        Assert.Equal(new[] { (3, 0UL, 0UL, 0UL, 0UL) }, SentAcks());
        Update();
        Assert.Single(transfers);
        Assert.Contains("  Transfer 3 recently completed - sending another acknowledgement", log);
    }

    [Fact]
    public void OnlyTheLastTenCompletedTransfersAreRemembered()
    {
        // Eleven completions are one more than is remembered, which pushes out transfer 1 and
        // keeps 2 to 11.
        for (int id = 1; id <= 11; id++)
        {
            Feed(PartOf(id, new byte[] { (byte)id }, 0));
            Update();
        }
        SentAcks();
        Feed(PartOf(1, new byte[] { 1 }, 0)); // forgotten: taken for a new transfer
        Feed(PartOf(2, new byte[] { 2 }, 0)); // remembered: only acknowledged
        Update();
        // Eleven first deliveries plus transfer 1 once more; transfer 2 is not handed on again.
        Assert.Equal(12, transfers.Count);
    }

    [Fact]
    public void KeepAliveRepeatsTheLastAcknowledgementEverySecond()
    {
        receiver.SetEnableHeartbeat(true);
        wall += 0.5;
        Update();
        Assert.Empty(SentAcks());
        wall += 0.6;
        Update();
        // 1.1 s have passed with nothing acknowledged yet, so the keep-alive carries the ID -1 and
        // empty masks.
        Assert.Equal(new[] { (-1, 0UL, 0UL, 0UL, 0UL) }, SentAcks());

        Feed(PartOf(6, new byte[3000], 1));
        var ack = Assert.Single(SentAcks());
        wall += 0.9;
        Update();
        Assert.Empty(SentAcks()); // the acknowledgement just sent postponed it
        wall += 0.2;
        Update();
        // 0.9 + 0.2 = 1.1 s after the last acknowledgement, the keep-alive repeats it unchanged,
        // missing parts included.
        Assert.Equal(new[] { ack }, SentAcks());

        // Other traffic to the console postpones the keep-alive just as an acknowledgement does,
        // so 0.9 s later none is due.
        receiver.OnSendActivity(CONSOLE, 2);
        wall += 0.9;
        Update();
        Assert.Empty(SentAcks());
        receiver.SetEnableHeartbeat(false);
        wall += 5;
        Update();
        Assert.Empty(SentAcks());
    }

    /// <summary>Every part of every acknowledgement sent so far that said a part of zTransferID had arrived and a
    /// later one that said it was missing again.</summary>
    private static int AskedAgain(IEnumerable<(int Id, ulong M0, ulong M1, ulong M2, ulong M3)> zAcks, int zTransferID)
    {
        // Collects the parts reported as arrived so far. Only the first mask is examined, which is
        // enough for transfers of up to 64 parts such as the three-part one used here.
        ulong had = 0;
        int again = 0;
        foreach (var ack in zAcks.Where(zA => zA.Id == zTransferID))
        {
            // A bit set both here and in the new mask is a part once reported as arrived and now
            // asked for again.
            again += System.Numerics.BitOperations.PopCount(had & ack.M0);
            had |= ~ack.M0;
        }
        return again;
    }

    [Fact]
    public void JunkFirstPartsGiveWayToEachOtherWhileATransferUnderWayKeepsItsAcknowledgedParts()
    {
        var real = Wire.Pattern(3006, 1);
        Feed(PartOf(1, real, 0));
        Feed(PartOf(1, real, 1));
        var acks = SentAcks();
        // The first parts of transfers that never complete, more than there are buffers, all heard after it.
        for (int id = 100; id < 140; id++)
        {
            Feed(PartOf(id, new byte[2004], 0));
        }
        acks.AddRange(SentAcks());
        // A console that believes the acknowledgements sends only the part still missing.
        Feed(PartOf(1, real, 2));
        acks.AddRange(SentAcks());
        Update();

        Assert.Equal(new[] { real }, transfers);
        // If transfer 1 had lost its buffer, a later acknowledgement would ask again for parts the
        // sender believes delivered.
        Assert.Equal(0, AskedAgain(acks, 1));
        // 40 newcomers less 15 free buffers leaves 25 that had to displace another junk transfer.
        Assert.Equal(25, receiver.EvictedTransferCount);
    }

    [Fact]
    public void TheTransferWithFewestPartsGivesWayFirstThenTheOneHeardFromLongestAgo()
    {
        // Indexed by transfer ID for easy reading, so entry 0 is not used.
        var data = Enumerable.Range(0, 20).Select(zId => Wire.Pattern(3006, zId)).ToArray();
        Feed(PartOf(1, data[1], 0));
        Feed(PartOf(1, data[1], 1)); // the oldest, but under way
        // Fills the other 15 buffers with one part each, with 2 heard from longest ago.
        for (int id = 2; id <= 16; id++)
        {
            Feed(PartOf(id, data[id], 0));
        }
        // With two parts, transfer 3 no longer ranks among those with the fewest, so after 2 the
        // next to give way is 4.
        Feed(PartOf(3, data[3], 1)); // under way now as well
        Feed(PartOf(17, data[17], 0)); // takes the buffer of 2
        Feed(PartOf(18, data[18], 0)); // then of 4
        var withdrawn = SentAcks().Select(zA => zA.Id).ToHashSet();

        Assert.Equal(2, receiver.EvictedTransferCount);
        // The acknowledgements of the two not yet sent were withdrawn with their parts.
        Assert.DoesNotContain(2, withdrawn);
        Assert.DoesNotContain(4, withdrawn);
        Assert.Contains(1, withdrawn);
        Assert.Contains(3, withdrawn);
        foreach (int id in new[] { 1, 3 })
        {
            Feed(PartOf(id, data[id], 2));
        }
        Feed(PartOf(17, data[17], 1));
        Feed(PartOf(17, data[17], 2));
        Update();
        // Listed in order of completion: 1 and 3 kept their early parts and needed only the last
        // one, and 17 completed in the buffer it took over.
        Assert.Equal(new[] { data[1], data[3], data[17] }, transfers);
    }

    [Fact]
    public void WhenEveryBufferHoldsATransferUnderWayANewOneWaitsUnacknowledgedUntilOneFallsSilent()
    {
        var data = Enumerable.Range(0, 18).Select(zId => Wire.Pattern(3006, zId)).ToArray();
        // Two of three parts each: all 16 buffers are under way and none can complete.
        for (int id = 1; id <= 16; id++)
        {
            Feed(PartOf(id, data[id], 0));
            Feed(PartOf(id, data[id], 1));
        }
        SentAcks();
        Feed(PartOf(17, data[17], 0));
        // A refused first part gets no answer, so its sender still counts it as undelivered and
        // will send it again.
        Assert.Empty(SentAcks());
        Assert.Equal((0, 1), (receiver.EvictedTransferCount, receiver.RefusedNewTransferCount));

        wall += UDPAcknowledgedReceive.PROGRESS_HOLD_SEC / 2;
        // Renews every transfer but 1 halfway through the hold, with a part they already have; a
        // repeat counts as being heard from.
        for (int id = 2; id <= 16; id++)
        {
            Feed(PartOf(id, data[id], 1)); // heard from again
        }
        SentAcks();
        Feed(PartOf(17, data[17], 0));
        Assert.Empty(SentAcks());
        // Transfer 1 has now been silent for the whole hold plus 0.1 s, the others for only half
        // of it plus 0.1 s, so just one buffer may be taken.
        wall += UDPAcknowledgedReceive.PROGRESS_HOLD_SEC / 2 + 0.1;
        // Transfer 1 has now been silent for longer than a sender waits before sending again.
        Feed(PartOf(17, data[17], 0));
        Assert.Contains(SentAcks(), zA => zA.Id == 17);
        Assert.Equal((1, 2), (receiver.EvictedTransferCount, receiver.RefusedNewTransferCount));
    }

    [Fact]
    public void TransfersCompletedInOneFrameAreHandedOnEarlyRatherThanPushOutOneUnderWay()
    {
        var real = Wire.Pattern(3006, 1);
        Feed(PartOf(1, real, 0));
        Feed(PartOf(1, real, 1));
        // Fifty complete transfers arrive without an Update between them, far more than the 15
        // buffers left. Room has to come from handing finished ones on early.
        for (int id = 100; id < 150; id++)
        {
            Feed(PartOf(id, new byte[] { (byte)id }, 0));
        }
        Feed(PartOf(1, real, 2));
        Update();
        Assert.Equal(51, transfers.Count);
        Assert.Single(transfers, zT => zT.SequenceEqual(real));
        Assert.Equal(0, receiver.EvictedTransferCount);
        // Every transfer is acknowledged, both those handed on early and the one under way;
        // Distinct allows for more than one acknowledgement of the same ID.
        Assert.Equal(Enumerable.Range(100, 50).Prepend(1), SentAcks().Select(zA => zA.Id).Distinct().Order());
    }

    [Fact]
    public void APartThatWouldCompleteATransferNobodyCanTakeStaysUnacknowledgedUntilThereIsRoom()
    {
        var data = Wire.Pattern(3006, 3);
        bool room = false;
        // The gate is asked when a part would complete a transfer. While it says no, that part is
        // treated as not received.
        receiver.CompletionGate = (zData, zSize) => room;
        Feed(PartOf(4, data, 0));
        Feed(PartOf(4, data, 2));
        Feed(PartOf(4, data, 1));
        var acks = SentAcks();
        // The completing part must still be reported as missing, otherwise the sender would stop
        // resending and the transfer could never finish.
        Assert.All(acks, zA => Assert.NotEqual(0UL, zA.M0));
        Update();
        Assert.Empty(transfers);
        Assert.Equal(1, receiver.HeldBackCount);

        room = true;
        Feed(PartOf(4, data, 1)); // the console's resend
        Assert.Equal(new[] { (4, 0UL, 0UL, 0UL, 0UL) }, SentAcks());
        Update();
        Assert.Equal(new[] { data }, transfers);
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
        // A malformed part is not answered, and the buffer opened by the sound first part survives
        // it, as the count of one below shows.
        Assert.Empty(SentAcks());
        Assert.Equal(1, receiver.MalformedPartCount);
        Assert.Equal(1, receiver.ActiveBufferCount);
        Assert.Contains(log, zL => zL.StartsWith("***UDPAcknowledgedReceive.OnDataReceived - malformed part dropped - code "));
    }

    [Fact]
    public void IdleReassemblyBufferIsFreedAfterTheReceiveMaximum()
    {
        for (int id = 1; id <= 16; id++)
        {
            Feed(PartOf(id, new byte[2004], 0));
        }
        Update();
        // Long enough for the timeout to be logged but not for the buffers to be freed, so a
        // resend can still continue the transfer.
        Update(2.5f);
        Assert.Equal(16, receiver.ActiveBufferCount); // timed out, still waiting for a resend
        Assert.Contains(log, zL => zL.StartsWith("UDPAcknowledgedReceive: timeout: transfer 1 127.0.0.2 2"));
        Feed(PartOf(16, new byte[2004], 0));
        // Fifteen transfers have now been idle for about 5.1 s and are freed; transfer 16 was
        // heard from in between and has only 2.6 s behind it.
        Update(2.6f);
        Assert.Equal(1, receiver.ActiveBufferCount); // only the one that heard from its sender
        Feed(PartOf(20, new byte[2004], 0));
        Assert.Equal(2, receiver.ActiveBufferCount);
    }

    [Fact]
    public void AcknowledgementsWaitWhileTheWifiIsDownOrNoAddressIsKnown()
    {
        var network = new UDPNetworkEnvironment { IsWifiAvailable = false };
        // A separate receiver with its own network state hides the field of the same name, so no
        // address has been set on it yet.
        var receiver = UDPAcknowledgedReceive.CreateDefault(udpSend, null, network);
        var data = Wire.Part(1, 1, 0, 1, 0, new byte[] { 1 });
        // Arrives before any address is known, so its acknowledgement has to wait in the queue.
        receiver.OnDataReceived(data, data.Length);
        receiver.SetAckIP(CONSOLE);
        receiver.SetAckPort(9066, 0);
        receiver.ThreadFunc();
        Assert.Equal(0, udpSend.DrainTo(_ => { }));
        network.IsWifiAvailable = true;
        receiver.ThreadFunc();
        // The acknowledgement held back by the missing network goes out at the next pass, without
        // the part being sent again.
        Assert.Equal(1, udpSend.DrainTo(_ => { }));
    }

    [Fact]
    public void ResetForgetsEverythingButKeepsKeepAlivesAsTheyWere()
    {
        receiver.SetEnableHeartbeat(true);
        Feed(PartOf(1, new byte[] { 1 }, 0));
        // One of three parts, so there is an unfinished buffer for Reset to clear besides the
        // completed transfer.
        Feed(PartOf(2, new byte[3000], 0));
        Update();
        receiver.Reset();
        Assert.Equal(0, receiver.PendingAckCount);
        Assert.Equal(0, receiver.ActiveBufferCount);
        Feed(PartOf(1, new byte[] { 1 }, 0)); // no longer a late repeat
        Update();
        // Transfer 1 is delivered a second time because the memory of completed transfers is gone
        // too.
        Assert.Equal(2, transfers.Count);
        SentAcks();
        wall += 1.1;
        Update();
        // No new call switched keep-alives on after Reset, yet one comes after 1.1 s, repeating
        // the last acknowledgement sent.
        Assert.Equal(new[] { (1, 0UL, 0UL, 0UL, 0UL) }, SentAcks());
    }

    [Fact]
    public void OnlyTheConsoleAddressCountsAsTheSender()
    {
        Assert.True(receiver.GetIsFromSender(CONSOLE));
        Assert.False(receiver.GetIsFromSender("127.0.0.3"));
        receiver.SetAckIP(null);
        Assert.False(receiver.GetIsFromSender(""));
    }
}
