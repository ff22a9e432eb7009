/*
 * Sends whole messages between a PhoneLink and a ConsolePeer over UDP sockets, directly or through
 * a LossyRelay. Most tests are stepped: Pump runs phone, relay and peer in turn on one thread and
 * moves a simulated clock, so timeouts pass without real waiting. One test uses a real worker
 * thread and the real clock instead. Messages go into an Outbox on one side and are compared with
 * Received on the other. Each test asks for its own port offset before opening sockets.
 */
using System.Net;
using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

/// <summary>The phone's layers against a console peer written from the wire tables, over real loopback sockets.</summary>
public class LoopbackTransferTests
{
    private const float STEP = 0.005f;

    /// <summary>
    /// Simulated seconds, moved on by Pump alone; the stepped phone links read it as their wall
    /// clock through a lambda.
    /// </summary>
    private double time = 1.0;

    /// <summary>
    /// Returns true as soon as zDone holds, or false when the steps run out; 4000 steps make 20
    /// simulated seconds.
    /// </summary>
    private bool Pump(PhoneLink zPhone, ConsolePeer zPeer, LossyRelay? zRelay, Func<bool> zDone, int zMaxSteps)
    {
        for (int i = 0; i < zMaxSteps; i++)
        {
            zPhone.MainPass((float)time, STEP);
            zPhone.WorkerPass();
            zRelay?.Step();
            zPeer.Step(time);
            // The second relay pass forwards the peer's answers in the same step; relay delays
            // therefore count in half steps of this loop.
            zRelay?.Step();
            time += STEP;
            if (zDone())
            {
                return true;
            }
        }
        return false;
    }

    private static byte[] Numbered(int zIndex, int zSize)
    {
        var d = Wire.Pattern(zSize, zIndex);
        // The index goes into the first four bytes, so a mix-up between messages shows in the
        // data; smaller messages have no room for it.
        if (zSize >= 4)
        {
            BitConverter.GetBytes(zIndex).CopyTo(d, 0);
        }
        return d;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(992)]   // a 1002-byte transfer: one part
    [InlineData(993)]   // a 1003-byte transfer: two parts
    [InlineData(1002)]
    [InlineData(1003)]
    [InlineData(200 * 1024)]
    public void MessagesCrossBothWays(int zSize)
    {
        int offset = TestPorts.FreeOffset();
        using var phone = new PhoneLink(TestPorts.CONSOLE, offset, () => time);
        using var peer = new ConsolePeer(new IPEndPoint(TestPorts.CONSOLE, 9066 + offset), phone.ReceiveEndPoint);
        var up = Numbered(1, zSize);
        var down = Numbered(2, zSize);
        phone.Outbox.Enqueue((DataComms.s_JSONMessageTransferID, up));
        peer.Outbox.Enqueue((5, down));

        // Idle is needed too: the peer may have the whole message before the phone has seen the
        // last acknowledgement.
        Assert.True(Pump(phone, peer, null, () => peer.Received.Count == 1 && phone.Received.Count == 1 && phone.Idle, 4000),
            "transfers did not finish: " + string.Join(" | ", phone.Log.Take(10)));

        Assert.Equal(DataComms.s_JSONMessageTransferID, peer.Received[0].MessageID);
        Assert.Equal(up, peer.Received[0].Data);
        Assert.Equal(5, phone.Received[0].MessageID);
        Assert.Equal(down, phone.Received[0].Data);
        Assert.Empty(phone.WorkerFailures);
    }

    [Fact]
    public void BigMessagesCrossWithARealWorkerThread()
    {
        int offset = TestPorts.FreeOffset();
        using var phone = new PhoneLink(TestPorts.CONSOLE, offset);
        using var peer = new ConsolePeer(new IPEndPoint(TestPorts.CONSOLE, 9066 + offset), phone.ReceiveEndPoint);
        for (int i = 0; i < 3; i++)
        {
            phone.Outbox.Enqueue((100 + i, Numbered(i, 200 * 1024)));
            peer.Outbox.Enqueue((200 + i, Numbered(10 + i, 200 * 1024)));
        }
        phone.StartWorkerThread();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        float last = 0;
        while (clock.Elapsed < TimeSpan.FromSeconds(20) && !(peer.Received.Count == 3 && phone.Received.Count == 3))
        {
            float now = (float)clock.Elapsed.TotalSeconds;
            // Real time is shifted by 1 so the phone starts at about 1 s, like the stepped tests;
            // the delta is the true time since the last pass.
            phone.MainPass(now + 1f, now - last);
            peer.Step(now);
            last = now;
            Thread.Sleep(1);
        }
        // Comparing ordered IDs proves arrival in sending order as well as completeness.
        Assert.Equal(new[] { 100, 101, 102 }, peer.Received.Select(zR => zR.MessageID));
        Assert.Equal(new[] { 200, 201, 202 }, phone.Received.Select(zR => zR.MessageID));
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(Numbered(i, 200 * 1024), peer.Received[i].Data);
            Assert.Equal(Numbered(10 + i, 200 * 1024), phone.Received[i].Data);
        }
        Assert.Empty(phone.WorkerFailures);
    }

    [Fact]
    public void AThousandMessagesCrossALossyRelayExactlyOnce()
    {
        int offset = TestPorts.FreeOffset();
        using var phone = new PhoneLink(TestPorts.CONSOLE, offset, () => time);
        // The relay takes the console's address and port, so the peer sits on another address with
        // a port picked by the system and sends to the relay. The phone then sees datagrams coming
        // from the console address it expects.
        using var peer = new ConsolePeer(new IPEndPoint(TestPorts.PEER_BEHIND_RELAY, 0),
            new IPEndPoint(TestPorts.CONSOLE, 9066 + offset));
        using var relay = new LossyRelay(new IPEndPoint(TestPorts.CONSOLE, 9066 + offset), phone.ReceiveEndPoint, peer.EndPoint,
            zSeed: 2026, zLoss: 0.2, zDuplicates: 0.1, zMaxDelaySteps: 3);
        var sizes = new Random(7);
        // Sizes run from 4, the room the index needs, to 2599; with the 10 extra bytes that is one
        // to three parts. ToList draws the sizes at once, so the seed gives the same ones in each
        // run.
        var up = Enumerable.Range(0, 500).Select(zI => Numbered(zI, sizes.Next(4, 2600))).ToList();
        var down = Enumerable.Range(500, 500).Select(zI => Numbered(zI, sizes.Next(4, 2600))).ToList();
        // The index read back from the data doubles as the message ID, 0 to 499 up and 500 to 999
        // down.
        up.ForEach(zD => phone.Outbox.Enqueue((BitConverter.ToInt32(zD), zD)));
        down.ForEach(zD => peer.Outbox.Enqueue((BitConverter.ToInt32(zD), zD)));

        bool done = Pump(phone, peer, relay, () => peer.Received.Count >= 500 && phone.Received.Count >= 500, 400000);

        Assert.True(done, $"only {peer.Received.Count} up and {phone.Received.Count} down arrived");
        // Without losses and repeats the run would prove nothing about recovery.
        Assert.True(relay.Dropped > 0 && relay.Duplicated > 0);
        Assert.Contains(phone.Log, zL => zL.StartsWith("***UDPAcknowledgedSend: timeout!")); // the resend path ran
        Assert.Equal(up.Select(zD => BitConverter.ToInt32(zD)), peer.Received.Select(zR => zR.MessageID));
        Assert.Equal(down.Select(zD => BitConverter.ToInt32(zD)), phone.Received.Select(zR => zR.MessageID));
        for (int i = 0; i < 500; i++)
        {
            Assert.Equal(up[i], peer.Received[i].Data);
            Assert.Equal(down[i], phone.Received[i].Data);
        }
        // nothing turns up twice after the last one
        Pump(phone, peer, relay, () => false, 200);
        Assert.Equal(500, peer.Received.Count);
        Assert.Equal(500, phone.Received.Count);
    }

    [Fact]
    public void PartsFromAnotherAddressAreNeitherTakenNorAcknowledged()
    {
        int offset = TestPorts.FreeOffset();
        using var phone = new PhoneLink(TestPorts.CONSOLE, offset, () => time);
        // This peer sends from an address other than the console's, straight to the phone's
        // receive port.
        using var stranger = new ConsolePeer(new IPEndPoint(TestPorts.PEER_BEHIND_RELAY, 0), phone.ReceiveEndPoint);
        stranger.Outbox.Enqueue((1, new byte[] { 1, 2, 3 }));
        Pump(phone, stranger, null, () => false, 40);
        Assert.True(phone.Receive.DroppedFromOthers > 0);
        // Zero here means the datagrams were dropped inside UDPReceive, before its data event; the
        // last two checks show that no acknowledgement was prepared either.
        Assert.Equal(0, phone.RawDatagrams);
        Assert.Empty(phone.Received);
        Assert.Equal(0, phone.AckReceive.PendingAckCount);
        Assert.Equal(0, phone.Send.QueuedCount);
    }

    [Fact]
    public void KeepAlivesReachTheConsoleOnceASecondWhileEnabled()
    {
        int offset = TestPorts.FreeOffset();
        using var phone = new PhoneLink(TestPorts.CONSOLE, offset, () => time);
        using var peer = new ConsolePeer(new IPEndPoint(TestPorts.CONSOLE, 9066 + offset), phone.ReceiveEndPoint);
        phone.AckReceive.SetEnableHeartbeat(true);
        // About 610 steps cover 3.05 s, so the third keep-alive has a little time to arrive and a
        // fourth is not yet due.
        Pump(phone, peer, null, () => false, (int)(3.05 / STEP));
        Assert.Equal(3, peer.KeepAlivesSeen);
    }
}
