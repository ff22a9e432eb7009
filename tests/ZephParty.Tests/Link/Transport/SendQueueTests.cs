using ZephParty.Link.Transport;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Link.Transport;

/// <summary>The send queue over a provider that takes one send at a time.</summary>
public class SendQueueTests
{
    private const int JSON = DataComms.s_JSONMessageTransferID;

    private readonly FakeCommsProvider m_provider = new();
    private readonly SocketDataSendQueue m_queue;
    private float m_now = 10f;

    public SendQueueTests()
    {
        m_queue = new SocketDataSendQueue(m_provider, () => m_now);
    }

    private int Queue(int zSize, int zID = JSON, bool zTrack = false, DataSendQueue.Priority zPriority = DataSendQueue.Priority.Default,
        eContentImageType zType = eContentImageType.NotSet, int zSeed = 0) =>
        m_queue.InitiateTransfer(Wire.Pattern(zSize, zSeed == 0 ? zSize : zSeed), zID, zTrack, zPriority, zType);

    /// <summary>Runs passes, finishing each send, until the queue is empty.</summary>
    private void Drain()
    {
        for (int i = 0; i < 100 && !m_queue.IsEmpty; i++)
        {
            m_queue.Update();
            m_provider.Finish();
        }
        m_queue.Update();
    }

    [Fact]
    public void MessagesOf500And600MergeAndA300OneNoLongerFits()
    {
        Queue(500);
        Queue(600);
        Queue(300);
        Assert.Equal(new[] { 1122, 300 }, m_queue.Transfers.Select(t => t.m_data!.Length));
        Assert.Equal(1, m_queue.Transfers[0].m_transferID); // the batch gets a fresh id
        Assert.Equal(JSON, m_queue.Transfers[1].m_transferID);
        var chunks = Wire.SplitBatch(m_queue.Transfers[0].m_data!)!;
        Assert.Equal(new[] { JSON, JSON }, chunks.Select(c => c.TransferID));
        Assert.Equal(new[] { Wire.Pattern(500, 500), Wire.Pattern(600, 600) }, chunks.Select(c => c.Data));
    }

    [Theory]
    [InlineData(700, true)]   // 688 + 700 + 22 = 1410
    [InlineData(701, false)]  // 1411
    public void AMergeIsMadeUpTo1410Bytes(int zSecondSize, bool zMerged)
    {
        Queue(688);
        Queue(zSecondSize);
        Assert.Equal(zMerged ? 1 : 2, m_queue.Transfers.Count);
        Assert.Equal(zMerged ? 1410 : 688, m_queue.Transfers[0].m_data!.Length);
    }

    [Fact]
    public void ATransferAlreadyOnItsWayIsNeverMergedInto()
    {
        Queue(100);
        m_queue.Update();
        Queue(100, zSeed: 7);
        Assert.Equal(2, m_queue.Transfers.Count);
        Assert.True(m_queue.Transfers[0].m_started);
        Assert.Equal(100, m_queue.Transfers[0].m_data!.Length);
    }

    [Fact]
    public void AMergeNeverMovesAMessageAheadOfOneQueuedBeforeIt()
    {
        Queue(500, zSeed: 1);
        Queue(1300, zSeed: 2); // does not fit with the first
        Queue(300, zSeed: 3);  // would fit with the first, but would then overtake the second
        Drain();
        var sent = Wire.Decode(m_provider.Started.Select(s => (s.TransferID, s.Data)));
        Assert.Equal(new[] { Wire.Pattern(500, 1), Wire.Pattern(1300, 2), Wire.Pattern(300, 3) }, sent.Select(s => s.Data));
    }

    [Theory]
    [InlineData(true, eContentImageType.NotSet, DataSendQueue.Priority.Default)]
    [InlineData(false, eContentImageType.EncodedPlayerPortrait, DataSendQueue.Priority.Default)]
    [InlineData(false, eContentImageType.NotSet, DataSendQueue.Priority.PortraitRelay)]
    public void TrackedOrDifferentKindsOfTransferDoNotMerge(bool zTrack, eContentImageType zType, DataSendQueue.Priority zPriority)
    {
        Queue(100);
        Queue(100, 5, zTrack, zPriority, zType);
        Assert.Equal(2, m_queue.Transfers.Count);
    }

    [Fact]
    public void AnIdInUseIsReplacedByTheNextFromTheCounterButJSONIdsAreShared()
    {
        Assert.Equal(5, Queue(2000, 5));
        Assert.Equal(1, Queue(2000, 5, zSeed: 2));
        Assert.Equal(JSON, Queue(2000, zTrack: true));
        Assert.Equal(JSON, Queue(2000, zTrack: true, zSeed: 3));
        Assert.Equal(new[] { 5, 1, JSON, JSON }, m_queue.Transfers.Select(t => t.m_transferID));
    }

    [Fact]
    public void TheCounterRestartsAtOneAfterTheLargestId()
    {
        m_queue.lastUsedTransferID = int.MaxValue - 1;
        Assert.Equal(int.MaxValue, m_queue.GetTransferID());
        Assert.Equal(1, m_queue.GetTransferID());
    }

    [Fact]
    public void LowerPriorityValuesGoFirstAndEqualOnesKeepTheirOrder()
    {
        Queue(2000, 1, zPriority: DataSendQueue.Priority.PortraitRelay);
        Queue(2000, 2);
        Queue(2000, 3);
        Drain();
        Assert.Equal(new[] { 2, 3, 1 }, m_provider.Started.Select(s => s.TransferID));
    }

    [Fact]
    public void OneTransferIsInFlightAtATimeAndAFinishedOneLetsTheNextStartInTheSamePass()
    {
        Queue(2000, 1);
        Queue(2000, 2);
        m_queue.Update();
        m_queue.Update();
        Assert.Single(m_provider.Started);
        m_provider.Finish();
        m_queue.Update();
        Assert.Equal(new[] { 1, 2 }, m_provider.Started.Select(s => s.TransferID));
        Assert.Single(m_queue.Transfers);
        Assert.True(m_provider.Updates >= 3);
    }

    [Fact]
    public void ATrackedTransferStaysUntilDeletedAndIsSuccessfulOnlyWhenConfirmed()
    {
        Queue(2000, 4, zTrack: true);
        m_queue.Update();
        m_provider.Finish();
        m_queue.Update();
        Assert.False(m_queue.IsEmpty);
        Assert.True(m_queue.GetTransferCompleted(4));
        Assert.False(m_queue.GetTransferSuccessful(4));
        Assert.True(m_queue.SetTransferSuccessful(4, true));
        Assert.True(m_queue.GetTransferSuccessful(4));
        m_queue.DeleteTransfer(4);
        Assert.True(m_queue.IsEmpty);
        Assert.False(m_queue.GetTransferSuccessful(4));
        Assert.Equal(0, m_queue.GetTransferSize(4));
    }

    [Fact]
    public void CancellingAnImageTypeLeavesTheRunningOneAndCancelsEachQueuedOne()
    {
        var cancelled = new List<int>();
        m_queue.OnSendCancelMessage.RegisterListener(cancelled.Add);
        Queue(3000, 11, zType: eContentImageType.EncodedPlayerPortrait);
        m_queue.Update();
        Queue(100);
        Queue(3000, 12, zType: eContentImageType.EncodedPlayerPortrait);
        Queue(3000, 13, zType: eContentImageType.EncodedPlayerDrawing);
        Queue(3000, 14, zType: eContentImageType.EncodedPlayerPortrait);

        m_queue.CancelExistingTransferIfNotStarted(eContentImageType.EncodedPlayerPortrait);

        Assert.Equal(new[] { 12, 14 }, cancelled);
        Assert.Equal(new[] { 11, JSON, 13 }, m_queue.Transfers.Select(t => t.m_transferID));
    }

    [Theory]
    [InlineData(30.5f, true)]
    [InlineData(29.9f, false)]
    public void ATransferSilentForMoreThan30SecondsIsStartedAgain(float zSilence, bool zRestarted)
    {
        Queue(2000, 1);
        m_queue.Update();
        m_now += zSilence;
        m_queue.Update();
        Assert.Equal(!zRestarted, m_queue.Transfers[0].m_started);
        m_provider.Finish();
        m_queue.Update();
        Assert.Equal(zRestarted ? 2 : 1, m_provider.Started.Count);
    }

    [Fact]
    public void SendActivityKeepsATransferAliveAndIsReported()
    {
        var activity = new List<TransferReceiveActivityEvent>();
        m_queue.OnTransferActivity.RegisterListener(activity.Add);
        Queue(2000, 1);
        m_queue.Update();
        for (int i = 0; i < 10; i++)
        {
            m_now += 10f;
            m_provider.ActivityFlag = true;
            m_queue.Update();
        }
        Assert.True(m_queue.Transfers[0].m_started);
        Assert.Single(m_provider.Started);
        Assert.Equal(10, activity.Count);
        Assert.All(activity, a => Assert.Equal((1, 0), (a.transferID, a.senderID)));
    }

    [Fact]
    public void TransfersLargerThanTheTransportCarriesAreRefusedBeforeQueueing()
    {
        Assert.Equal(-1, m_queue.InitiateTransfer(new byte[SocketDataSendQueue.MAX_TRANSFER_SIZE + 1], 3, false,
            DataSendQueue.Priority.Default, eContentImageType.NotSet));
        Assert.Equal(-1, m_queue.InitiateTransfer(Array.Empty<byte>(), 3, false, DataSendQueue.Priority.Default, eContentImageType.NotSet));
        Assert.True(m_queue.IsEmpty);
        Assert.Equal(3, m_queue.InitiateTransfer(new byte[SocketDataSendQueue.MAX_TRANSFER_SIZE], 3, false,
            DataSendQueue.Priority.Default, eContentImageType.NotSet));
    }

    [Fact]
    public void ARefusedStartHoldsBackLaterTransfersInThatPass()
    {
        m_provider.Accepting = false;
        Queue(2000, 1);
        Queue(2000, 2);
        m_queue.Update();
        Assert.Empty(m_provider.Started);
        m_provider.Accepting = true;
        Drain();
        Assert.Equal(new[] { 1, 2 }, m_provider.Started.Select(s => s.TransferID));
    }
}
