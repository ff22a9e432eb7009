/*
 * Checks how SocketDataSendQueue merges, orders, numbers, tracks, cancels and restarts transfers.
 * Tests add payloads through Queue, then move things on by hand: now is the clock, queue.Update
 * runs a pass and provider.Finish ends the running send. Results are read from queue.Transfers for
 * what the queue holds and from provider.Started for what went out, in order. xUnit creates a new
 * instance per test, so queue, provider and clock start fresh. Payloads of 2000 bytes or more keep
 * transfers apart, since merging stops at 1410 bytes.
 */
using ZephParty.Link.Messaging;
using ZephParty.Link.Transport;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Link.Transport;

/// <summary>The send queue over a provider that takes one send at a time.</summary>
public class SendQueueTests
{
    private const int JSON = DataComms.s_JSONMessageTransferID;

    private readonly FakeCommsProvider provider = new();
    private readonly SocketDataSendQueue queue;
    private float now = 10f;

    public SendQueueTests()
    {
        // The lambda reads the field at each call, so a test moves the queue's time simply by
        // changing now.
        queue = new SocketDataSendQueue(provider, () => now);
    }

    /// <summary>
    /// The payload is seeded by its size unless a seed is given, so a test can rebuild it as
    /// Pattern(500, 500). Payloads of equal size need their own seeds to be told apart. The result
    /// is the id the queue really gave, which may differ from zID.
    /// </summary>
    private int Queue(int zSize, int zID = JSON, bool zTrack = false, DataSendQueue.Priority zPriority = DataSendQueue.Priority.Default,
        eContentImageType zType = eContentImageType.NotSet, int zSeed = 0) =>
        queue.InitiateTransfer(Wire.Pattern(zSize, zSeed == 0 ? zSize : zSeed), zID, zTrack, zPriority, zType);

    /// <summary>Runs passes, finishing each send, until the queue is empty.</summary>
    private void Drain()
    {
        // A tracked transfer stays in the queue after it is sent, so the queue does not become
        // empty; the bound of 100 passes then ends the loop.
        for (int i = 0; i < 100 && !queue.IsEmpty; i++)
        {
            queue.Update();
            provider.Finish();
        }
        queue.Update();
    }

    [Fact]
    public void MessagesOf500And600MergeAndA300OneNoLongerFits()
    {
        Queue(500);
        Queue(600);
        Queue(300);
        // A batch adds 4 start bytes, 2 end bytes and 8 per chunk: 500 + 600 + 22 = 1122. A third
        // chunk would make 1122 + 8 + 300 = 1430, over the limit of 1410.
        Assert.Equal(new[] { 1122, 300 }, queue.Transfers.Select(zT => zT.m_data!.Length));
        Assert.Equal(1, queue.Transfers[0].m_transferID); // the batch gets a fresh id
        Assert.Equal(JSON, queue.Transfers[1].m_transferID);
        var chunks = Wire.SplitBatch(queue.Transfers[0].m_data!)!;
        Assert.Equal(new[] { JSON, JSON }, chunks.Select(zC => zC.TransferID));
        Assert.Equal(new[] { Wire.Pattern(500, 500), Wire.Pattern(600, 600) }, chunks.Select(zC => zC.Data));
    }

    [Theory]
    [InlineData(700, true)]   // 688 + 700 + 22 = 1410
    [InlineData(701, false)]  // 1411
    public void AMergeIsMadeUpTo1410Bytes(int zSecondSize, bool zMerged)
    {
        Queue(688);
        Queue(zSecondSize);
        Assert.Equal(zMerged ? 1 : 2, queue.Transfers.Count);
        Assert.Equal(zMerged ? 1410 : 688, queue.Transfers[0].m_data!.Length);
    }

    [Fact]
    public void TransfersQueuedAfterSentAndMergedOnesCarryOnlyTheirOwnSettings()
    {
        // Merged-away and sent records are used again for later transfers: nothing of the last may stay on them.
        Queue(100);
        // Merges with the 100 bytes before it, which leaves one merged-away record and, after
        // Drain, a sent one to be used again.
        Queue(120);
        Drain();
        Assert.True(queue.IsEmpty);
        int id = Queue(300, 42, zTrack: true, zPriority: DataSendQueue.Priority.PortraitRelay, zType: eContentImageType.EncodedPlayerPortrait);
        Queue(50);
        Assert.Equal(42, id);
        Assert.Equal(2, queue.Transfers.Count);
        var tracked = queue.Transfers.Single(zT => zT.m_transferID == 42);
        Assert.Equal((false, false, false, (int)DataSendQueue.Priority.PortraitRelay, eContentImageType.EncodedPlayerPortrait),
            (tracked.m_deleteOnCompletion, tracked.m_started, tracked.m_complete, tracked.m_priority, tracked.contentImageType));
        Assert.Equal(Wire.Pattern(300, 300), tracked.m_data);
        var plain = queue.Transfers.Single(zT => zT.m_transferID == JSON);
        Assert.Equal((true, false, -1f), (plain.m_deleteOnCompletion, plain.m_started, plain.m_startTime));
        Assert.Equal(Wire.Pattern(50, 50), plain.m_data);
        Drain();
        // Skip(1) passes over the batch made of the first two messages. The 50 bytes go before the
        // 300 although queued later, because their priority value is lower.
        Assert.Equal(new[] { Wire.Pattern(50, 50), Wire.Pattern(300, 300) }, provider.Started.Skip(1).Select(zS => zS.Data));
    }

    [Fact]
    public void ATransferAlreadyOnItsWayIsNeverMergedInto()
    {
        Queue(100);
        queue.Update();
        Queue(100, zSeed: 7);
        // Together they would need only 222 bytes, so it is the started state that keeps them
        // apart. Changing a payload already being sent would corrupt it.
        Assert.Equal(2, queue.Transfers.Count);
        Assert.True(queue.Transfers[0].m_started);
        Assert.Equal(100, queue.Transfers[0].m_data!.Length);
    }

    [Fact]
    public void AMergeNeverMovesAMessageAheadOfOneQueuedBeforeIt()
    {
        Queue(500, zSeed: 1);
        Queue(1300, zSeed: 2); // does not fit with the first
        Queue(300, zSeed: 3);  // would fit with the first, but would then overtake the second
        Drain();
        // Compares the unpacked messages rather than the transfers, so any merging that keeps the
        // order would pass.
        var sent = Wire.Decode(provider.Started.Select(zS => (zS.TransferID, zS.Data)));
        Assert.Equal(new[] { Wire.Pattern(500, 1), Wire.Pattern(1300, 2), Wire.Pattern(300, 3) }, sent.Select(zS => zS.Data));
    }

    [Theory]
    [InlineData(true, eContentImageType.NotSet, DataSendQueue.Priority.Default)]
    [InlineData(false, eContentImageType.EncodedPlayerPortrait, DataSendQueue.Priority.Default)]
    [InlineData(false, eContentImageType.NotSet, DataSendQueue.Priority.PortraitRelay)]
    public void TrackedOrDifferentKindsOfTransferDoNotMerge(bool zTrack, eContentImageType zType, DataSendQueue.Priority zPriority)
    {
        Queue(100);
        Queue(100, 5, zTrack, zPriority, zType);
        // The size does not stand in the way, as a batch of both would take 222 bytes.
        Assert.Equal(2, queue.Transfers.Count);
    }

    [Fact]
    public void AnIdInUseIsReplacedByTheNextFromTheCounterButJSONIdsAreShared()
    {
        Assert.Equal(5, Queue(2000, 5));
        // Id 5 is still queued, so the counter supplies its first value, 1, instead.
        Assert.Equal(1, Queue(2000, 5, zSeed: 2));
        Assert.Equal(JSON, Queue(2000, zTrack: true));
        Assert.Equal(JSON, Queue(2000, zTrack: true, zSeed: 3));
        Assert.Equal(new[] { 5, 1, JSON, JSON }, queue.Transfers.Select(zT => zT.m_transferID));
    }

    [Fact]
    public void TheCounterRestartsAtOneAfterTheLargestId()
    {
        queue.lastUsedTransferID = int.MaxValue - 1;
        Assert.Equal(int.MaxValue, queue.GetTransferID());
        // Adding one to int.MaxValue would wrap to a negative id, and among those -1 is the answer
        // for a refused transfer.
        Assert.Equal(1, queue.GetTransferID());
    }

    [Fact]
    public void LowerPriorityValuesGoFirstAndEqualOnesKeepTheirOrder()
    {
        // Queued first but sent last, which shows that priority outranks age.
        Queue(2000, 1, zPriority: DataSendQueue.Priority.PortraitRelay);
        Queue(2000, 2);
        Queue(2000, 3);
        Drain();
        Assert.Equal(new[] { 2, 3, 1 }, provider.Started.Select(zS => zS.TransferID));
    }

    [Fact]
    public void OneTransferIsInFlightAtATimeAndAFinishedOneLetsTheNextStartInTheSamePass()
    {
        Queue(2000, 1);
        Queue(2000, 2);
        queue.Update();
        queue.Update();
        Assert.Single(provider.Started);
        provider.Finish();
        // One pass both removes the finished transfer and starts the second, so no pass is lost
        // between sends.
        queue.Update();
        Assert.Equal(new[] { 1, 2 }, provider.Started.Select(zS => zS.TransferID));
        Assert.Single(queue.Transfers);
        Assert.True(provider.Updates >= 3);
    }

    [Fact]
    public void ATrackedTransferStaysUntilDeletedAndIsSuccessfulOnlyWhenConfirmed()
    {
        Queue(2000, 4, zTrack: true);
        queue.Update();
        provider.Finish();
        queue.Update();
        Assert.False(queue.IsEmpty);
        Assert.True(queue.GetTransferCompleted(4));
        // A finished send counts as completed but not as successful; success has to be set from
        // outside through SetTransferSuccessful.
        Assert.False(queue.GetTransferSuccessful(4));
        Assert.True(queue.SetTransferSuccessful(4, true));
        Assert.True(queue.GetTransferSuccessful(4));
        queue.DeleteTransfer(4);
        Assert.True(queue.IsEmpty);
        // Asking about an id that is gone gives false or 0 and does not throw.
        Assert.False(queue.GetTransferSuccessful(4));
        Assert.Equal(0, queue.GetTransferSize(4));
    }

    [Fact]
    public void CancellingAnImageTypeLeavesTheRunningOneAndCancelsEachQueuedOne()
    {
        var cancelled = new List<int>();
        queue.OnSendCancelMessage.RegisterListener(cancelled.Add);
        Queue(3000, 11, zType: eContentImageType.EncodedPlayerPortrait);
        // Starts transfer 11, which is why the cancel further down passes it over although its
        // type matches.
        queue.Update();
        Queue(100);
        Queue(3000, 12, zType: eContentImageType.EncodedPlayerPortrait);
        Queue(3000, 13, zType: eContentImageType.EncodedPlayerDrawing);
        Queue(3000, 14, zType: eContentImageType.EncodedPlayerPortrait);

        queue.CancelExistingTransferIfNotStarted(eContentImageType.EncodedPlayerPortrait);

        // The listener hears of both matching transfers in queue order, although removing 12
        // shifts the ones behind it.
        Assert.Equal(new[] { 12, 14 }, cancelled);
        Assert.Equal(new[] { 11, JSON, 13 }, queue.Transfers.Select(zT => zT.m_transferID));
    }

    [Theory]
    [InlineData(30.5f, true)]
    [InlineData(29.9f, false)]
    public void ATransferSilentForMoreThan30SecondsIsStartedAgain(float zSilence, bool zRestarted)
    {
        Queue(2000, 1);
        queue.Update();
        now += zSilence;
        queue.Update();
        // The pass that notices the silence just puts the transfer back to not started. The second
        // start appears in provider.Started after the next pass.
        Assert.Equal(!zRestarted, queue.Transfers[0].m_started);
        provider.Finish();
        queue.Update();
        Assert.Equal(zRestarted ? 2 : 1, provider.Started.Count);
    }

    [Fact]
    public void SendActivityKeepsATransferAliveAndIsReported()
    {
        var activity = new List<TransferReceiveActivityEvent>();
        queue.OnTransferActivity.RegisterListener(activity.Add);
        Queue(2000, 1);
        queue.Update();
        for (int i = 0; i < 10; i++)
        {
            // Ten steps add up to 100 seconds, far over the limit of 30, but each step stays under
            // it. The transfer survives only if activity restarts the count of silence.
            now += 10f;
            provider.ActivityFlag = true;
            queue.Update();
        }
        Assert.True(queue.Transfers[0].m_started);
        Assert.Single(provider.Started);
        Assert.Equal(10, activity.Count);
        Assert.All(activity, zA => Assert.Equal((1, 0), (zA.transferID, zA.senderID)));
    }

    [Fact]
    public void TransfersLargerThanTheTransportCarriesAreRefusedBeforeQueueing()
    {
        // Both ends are refused with -1, one byte over the maximum and an empty payload, while the
        // maximum itself is accepted further down under the id asked for.
        Assert.Equal(-1, queue.InitiateTransfer(new byte[SocketDataSendQueue.MAX_TRANSFER_SIZE + 1], 3, false,
            DataSendQueue.Priority.Default, eContentImageType.NotSet));
        Assert.Equal(-1, queue.InitiateTransfer(Array.Empty<byte>(), 3, false, DataSendQueue.Priority.Default, eContentImageType.NotSet));
        Assert.True(queue.IsEmpty);
        Assert.Equal(3, queue.InitiateTransfer(new byte[SocketDataSendQueue.MAX_TRANSFER_SIZE], 3, false,
            DataSendQueue.Priority.Default, eContentImageType.NotSet));
    }

    [Fact]
    public void ARefusedStartHoldsBackLaterTransfersInThatPass()
    {
        provider.Accepting = false;
        Queue(2000, 1);
        Queue(2000, 2);
        queue.Update();
        Assert.Empty(provider.Started);
        provider.Accepting = true;
        Drain();
        // The refused transfer kept its place, so it still goes first once the provider accepts
        // again.
        Assert.Equal(new[] { 1, 2 }, provider.Started.Select(zS => zS.TransferID));
    }
}
