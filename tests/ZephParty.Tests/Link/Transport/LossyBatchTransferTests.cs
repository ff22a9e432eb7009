/*
 * Drives the full provider and send queue through a lossy relay, with small JSON messages and one
 * big transfer in each direction. Frame plays the application: it queues bursts going up and
 * fetches what has come down, while PumpUntil steps both ends until everything has crossed. The
 * small messages must arrive complete, once and in order, and the big ones unchanged.
 */
using ZephParty.Link.Messaging;
using ZephParty.Link.Transport;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Link.Transport;

/// <summary>Batches and big transfers through the comms provider and send queue across a relay that loses, repeats and reorders.</summary>
public class LossyBatchTransferTests
{
    private const int JSON = DataComms.s_JSONMessageTransferID;

    private static byte[] Numbered(int zIndex, int zSize)
    {
        var d = Wire.Pattern(zSize, zIndex);
        // Needs at least 4 bytes, or CopyTo throws; the sizes drawn below start at 4 for this
        // reason.
        BitConverter.GetBytes(zIndex).CopyTo(d, 0);
        return d;
    }

    [Fact]
    public void BurstsOfMessagesAndBigTransfersCrossExactlyOnceInOrder()
    {
        using var link = new ProviderLink(zLossy: true, zSeed: 4242).Connect();
        var sizes = new Random(11);
        var up = Enumerable.Range(0, 160).Select(zI => Numbered(zI, sizes.Next(4, 700))).ToList();
        var upBig = Numbered(9000, 150000);
        var down = Enumerable.Range(1000, 90).Select(zI => Numbered(zI, sizes.Next(4, 400))).ToList();
        var downBig = Numbered(9001, 140000);
        // The 90 messages go as 30 batches of three, so the list length must stay a multiple of 3.
        // The big transfer follows the 16th batch, the one starting at index 45.
        for (int i = 0; i < down.Count; i += 3)
        {
            link.Peer.QueueBatch((JSON, down[i]), (JSON, down[i + 1]), (JSON, down[i + 2]));
            if (i == 45)
            {
                link.Peer.QueueBig(55, downBig);
            }
        }

        var buffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
        var gotDown = new List<byte[]>();
        byte[]? gotBig = null;
        int queued = 0;
        void Frame()
        {
            // a burst of four messages every fifth frame, merged by the queue; the big one in the middle
            if (queued < up.Count && link.Env.Now * 200 % 5 < 1)
            {
                for (int k = 0; k < 4 && queued < up.Count; k++, queued++)
                {
                    link.Queue.InitiateTransfer(up[queued], JSON, false, DataSendQueue.Priority.Default, eContentImageType.NotSet);
                    // The counter rises after the body, so the big transfer is queued right behind
                    // up[80], with the rest of that burst after it.
                    if (queued == 80)
                    {
                        link.Queue.InitiateTransfer(upBig, 77, false, DataSendQueue.Priority.Default, eContentImageType.NotSet);
                    }
                }
            }
            // One received batch can hold several messages, so the loop drains them all; the range
            // makes a copy because the buffer is used again.
            while (link.Provider.TryGetData(JSON, 0, buffer, out int size))
            {
                gotDown.Add(buffer[..size]);
            }
            if (link.Provider.TryGetData(55, 0, buffer, out int bigSize))
            {
                gotBig = buffer[..bigSize];
            }
        }

        // An empty queue alone proves nothing while bursts are still to come, so the count queued
        // and the peer's 161 messages are checked as well.
        bool done = link.PumpUntil(() => gotDown.Count >= down.Count && gotBig != null && queued == up.Count && link.Queue.IsEmpty
            && link.Peer.Messages.Count >= up.Count + 1, 300000, Frame);

        var upMessages = link.Peer.Messages;
        Assert.True(done, $"{upMessages.Count} up, {gotDown.Count} down, big down {gotBig != null}: {link.LogText()}");
        Assert.True(link.Relay!.Dropped > 0 && link.Relay.Duplicated > 0);
        // Received counts transfers and Messages counts their contents; fewer transfers than
        // messages shows that some were merged.
        Assert.True(link.Peer.Received.Count < up.Count, "the queue merged nothing");
        // Filtering by ID checks the order among the small messages and leaves open where the big
        // one lands between them.
        Assert.Equal(up, upMessages.Where(zM => zM.MessageID == JSON).Select(zM => zM.Data));
        Assert.Equal(upBig, Assert.Single(upMessages, zM => zM.MessageID == 77).Data);
        Assert.Equal(down, gotDown);
        Assert.Equal(downBig, gotBig);

        // nothing turns up twice afterwards
        link.PumpUntil(() => false, 400, Frame);
        Assert.Equal(up.Count + 1, link.Peer.Messages.Count);
        Assert.Equal(down.Count, gotDown.Count);
    }
}
