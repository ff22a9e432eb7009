/*
 * Drives ClientUDPCommsProvider over loopback UDP against ConsolePeer and checks what crosses the
 * link each way, and which datagrams are dropped. A typical test connects a ProviderLink, queues
 * phone data on link.Queue or link.Provider and console data on link.Peer.Outbox, then moves both
 * ends with link.Step or PumpUntil. PumpUntil stops at its limit when the condition stays false,
 * so its result is asserted with the log text as the failure message. Received data waits in the
 * provider until TryGetData asks for its id, which works only once reception is enabled. The final
 * test runs the provider's own worker thread on real time instead.
 */
using System.Net.Sockets;
using System.Text;
using ZephParty.Core.Hub;
using ZephParty.Link.Messaging;
using ZephParty.Link.Transport;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Link.Transport;

/// <summary>The comms provider with its send queue and JSON carriage against the console peer over loopback.</summary>
public class CommsProviderTests
{
    private const int JSON = DataComms.s_JSONMessageTransferID;

    private static byte[] Text(string zText) => Encoding.UTF8.GetBytes(zText);

    /// <summary>
    /// Describes the message as part 0 of 1 at offset 0, so a single raw datagram carries a
    /// complete transfer and no peer state is needed to send it.
    /// </summary>
    private static byte[] OnePart(int zTransferID, byte[] zMessage) => Wire.Part(zTransferID, 1, 0, zMessage.Length, 0, zMessage);

    /// <summary>
    /// Stamps the seed over the first four bytes of the pattern, which makes equal-sized payloads
    /// distinguishable and lets a test read the sequence number back with BitConverter. The size
    /// must be at least 4, or CopyTo throws.
    /// </summary>
    private static byte[] Sized(int zSize, int zSeed)
    {
        var d = Wire.Pattern(zSize, zSeed);
        BitConverter.GetBytes(zSeed).CopyTo(d, 0);
        return d;
    }

    /// <summary>
    /// Sends one typed message up and one JSON text down, with receive.Update passed to the pump so
    /// that the handler chain runs while both are in flight. The ü takes two bytes in UTF-8, so a
    /// length counted in characters would show up as a damaged message.
    /// </summary>
    [Fact]
    public void JSONTextCrossesToThePeerAndBackThroughTheHandlerChain()
    {
        using var link = new ProviderLink().Connect();
        var receive = new JSONSocketReceive { SocketDataComms = link.Provider, IsLinkConnected = () => true };
        receive.Initialise();
        var events = new List<ConsoleConnectivityEventArgs>();
        receive.ConsoleConnectivityEvent.RegisterListener(events.Add);

        link.JsonSend.SendMessage(new ClientRequestPlayerIDMessage { UID = "phone-ü" });
        link.Peer.Outbox.Enqueue((JSON, Text("{\"TypeString\":\"ClientGameIDMessage\",\"GameID\":\"g-42\"}")));

        Assert.True(link.PumpUntil(() => link.Peer.Received.Count == 1 && events.Count == 1 && link.Queue.IsEmpty, 4000, receive.Update),
            link.LogText());
        var (id, data) = link.Peer.Received[0];
        Assert.Equal(JSON, id);
        Assert.Equal("{\"TypeString\":\"ClientRequestPlayerIDMessage\",\"UID\":\"phone-ü\"}", Encoding.UTF8.GetString(data));
        Assert.NotEqual(0xEF, data[0]); // no byte order mark
        Assert.Equal("g-42", Assert.IsType<PartyGameIdMessageEventArgs>(events[0]).GameId);
    }

    [Fact]
    public void MessagesQueuedInOneFrameTravelAsOneBatchAndArriveInOrder()
    {
        using var link = new ProviderLink().Connect();
        var texts = Enumerable.Range(0, 6).Select(zI => Sized(200, zI)).ToArray();
        foreach (var t in texts)
        {
            link.Queue.InitiateTransfer(t, JSON, false, DataSendQueue.Priority.Default, eContentImageType.NotSet);
        }
        // The six messages have already been merged into one queued transfer before anything is
        // pumped, which is why the peer later counts one received message.
        Assert.Single(link.Queue.Transfers);

        Assert.True(link.PumpUntil(() => link.Peer.Received.Count == 1 && link.Queue.IsEmpty, 4000), link.LogText());
        // Received holds what crossed the wire, Messages the decoded view. Checking the raw entry
        // first proves that the order below survived a real batch and not six separate sends.
        Assert.NotNull(Wire.SplitBatch(link.Peer.Received[0].Data));
        var messages = link.Peer.Messages;
        Assert.All(messages, zM => Assert.Equal(JSON, zM.MessageID));
        Assert.Equal(texts, messages.Select(zM => zM.Data));
    }

    /// <summary>
    /// The first two sizes sit on either side of the limit for a single message: 131061 bytes plus
    /// the 10-byte message header make 131071, and one byte more makes the transfer go as three
    /// messages. The largest case takes five.
    /// </summary>
    [Theory]
    [InlineData(131061, 1)]
    [InlineData(131062, 3)]
    [InlineData(262128, 5)]
    public void LargeDataGoesAsABigTransferBothWays(int zSize, int zMessages)
    {
        using var link = new ProviderLink().Connect();
        var up = Sized(zSize, 1);
        var down = Sized(zSize, 2);
        link.Queue.InitiateTransfer(up, 77, false, DataSendQueue.Priority.Default, eContentImageType.NotSet);
        // The peer does not split by itself, so the test picks the matching form: a plain message
        // when the data fits in one, otherwise the pieces made by QueueBig.
        if (zMessages == 1)
        {
            link.Peer.Outbox.Enqueue((88, down));
        }
        else
        {
            link.Peer.QueueBig(88, down);
        }
        var buffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
        int got = -1;
        // The condition also does the fetching. The got < 0 guard takes the download once and
        // leaves its bytes in buffer untouched while the upload is still finishing.
        Assert.True(link.PumpUntil(() =>
        {
            if (got < 0 && link.Provider.TryGetData(88, 0, buffer, out int size))
            {
                got = size;
            }
            return got >= 0 && link.Peer.Received.Count == zMessages && link.Queue.IsEmpty;
        }, 20000), link.LogText());

        // Messages of a big transfer travel under negative ids counting down from -1, so three
        // messages show -1, -2, -3. The real id, 77, reappears only after decoding.
        Assert.Equal(zMessages == 1 ? new[] { 77 } : Enumerable.Range(1, zMessages).Select(zI => -zI).ToArray(),
            link.Peer.Received.Select(zR => zR.MessageID));
        var (id, data) = Assert.Single(link.Peer.Messages);
        Assert.Equal(77, id);
        Assert.Equal(up, data);
        Assert.Equal(zSize, got);
        Assert.Equal(down, buffer[..got]);
    }

    [Fact]
    public void BatchedMessagesAreFetchedOneAtATimeInBatchOrder()
    {
        using var link = new ProviderLink().Connect();
        link.Peer.QueueBatch((JSON, Text("one")), (5, Text("image")), (JSON, Text("two")));
        // A count of 3 from one batch shows that the chunks are separated on arrival, before
        // anyone asks for them.
        Assert.True(link.PumpUntil(() => link.Provider.UDPDataComms.ReceivedCount == 3, 2000), link.LogText());

        var buffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
        var fetched = new List<string>();
        // Fetching is by id: the JSON loop steps over the image chunk lying between the two texts
        // and leaves it waiting for the request for id 5.
        while (link.Provider.TryGetData(JSON, 0, buffer, out int size))
        {
            fetched.Add(Encoding.UTF8.GetString(buffer, 0, size));
        }
        Assert.Equal(new[] { "one", "two" }, fetched);
        Assert.True(link.Provider.TryGetData(5, 0, buffer, out int imageSize));
        Assert.Equal("image", Encoding.UTF8.GetString(buffer, 0, imageSize));
    }

    [Fact]
    public void NothingIsFetchedUntilReceptionIsEnabledAndAMalformedBatchIsDropped()
    {
        using var link = new ProviderLink();
        // Only the socket side is made ready here, without Connect, so data can arrive and be
        // acknowledged while reception is still disabled.
        link.Provider.SetReadyForSockets(true, link.Offset);
        var broken = Wire.Batch((JSON, Text("lost")));
        BitConverter.GetBytes(500).CopyTo(broken, 4); // the chunk claims more than the batch holds
        link.Peer.Outbox.Enqueue((JSON, broken));
        link.Peer.Outbox.Enqueue((JSON, Text("kept")));
        // Idle means that the peer saw both messages acknowledged, yet only one is stored. The
        // malformed batch is therefore dropped after its transfer completes, and does not block
        // the message behind it.
        Assert.True(link.PumpUntil(() => link.Peer.Idle && link.Provider.UDPDataComms.ReceivedCount == 1, 2000), link.LogText());

        var buffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
        Assert.False(link.Provider.TryGetData(JSON, 0, buffer, out _));
        link.Provider.SetEnableDataReceive(true);
        Assert.True(link.Provider.TryGetData(JSON, 0, buffer, out int size));
        Assert.Equal("kept", Encoding.UTF8.GetString(buffer, 0, size));
        Assert.Contains(link.Log, zL => zL.StartsWith("***UDPDataComms: dropping a malformed batch"));
    }

    [Fact]
    public void UnclaimedDataIsAbandonedAfterTwoSecondsButDataBeingFetchedIsNot()
    {
        using var link = new ProviderLink().Connect();
        for (int i = 0; i < 14; i++)
        {
            link.Peer.Outbox.Enqueue((i < 7 ? JSON : 50 + i, Text("m" + i)));
        }
        Assert.True(link.PumpUntil(() => link.Peer.Idle && link.Provider.UDPDataComms.ReceivedCount == 14, 4000), link.LogText());

        // one JSON message taken each 0.5 s: the ones behind it are claimed; nobody asks for ids 57..63
        var buffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
        var fetched = new List<string>();
        // Fetches fall on steps 0, 100 and so on to 600, so the seventh JSON message is taken 3 s
        // in, well past the two-second limit. It survives because its id keeps being asked for,
        // whereas the seven other ids are abandoned, each with its own log line.
        for (int step = 0; step < 1000 && fetched.Count < 7; step++)
        {
            link.Step();
            if (step % 100 == 0 && link.Provider.TryGetData(JSON, 0, buffer, out int size))
            {
                fetched.Add(Encoding.UTF8.GetString(buffer, 0, size));
            }
        }
        Assert.Equal(Enumerable.Range(0, 7).Select(zI => "m" + zI), fetched);
        Assert.Equal(0, link.Provider.UDPDataComms.ReceivedCount);
        Assert.Equal(7, link.Log.Count(zL => zL.StartsWith("***UDPDataComms: ABANDONING received data unclaimed after")));
    }

    [Fact]
    public void ASendWaitsForThePreviousOneAndReadyingTwiceResetsOnlyOnce()
    {
        using var link = new ProviderLink().Connect();
        Assert.True(link.Provider.StartDataSend(1, 0, Sized(5000, 1)));
        Assert.False(link.Provider.GetSendCompleted(0));
        // One send may be under way at a time. The second call is refused outright and not queued,
        // so a caller has to wait for GetSendCompleted.
        Assert.False(link.Provider.StartDataSend(2, 0, Sized(10, 2)));

        link.Provider.SetReadyForSockets(true, link.Offset); // no change: the transfer carries on
        Assert.True(link.PumpUntil(() => link.Peer.Received.Count == 1, 2000), link.LogText());
        Assert.Equal(Sized(5000, 1), link.Peer.Received[0].Data);

        // Going down refuses new sends at once.
        link.Provider.SetReadyForSockets(false, -1);
        Assert.False(link.Provider.StartDataSend(3, 0, Sized(10, 3)));
        Assert.False(link.Provider.GetReadyForSockets());
    }

    [Fact]
    public void GoingDownDropsAHalfSentBigTransferSoTheNextLinkStartsClean()
    {
        using var link = new ProviderLink().Connect();
        Assert.True(link.Provider.StartDataSend(1, 0, Sized(200000, 1)));
        // At 200000 bytes the data needs more than one message, so stopping after the first
        // received one leaves the rest of the big transfer unsent.
        Assert.True(link.PumpUntil(() => link.Peer.Received.Count == 1, 2000), link.LogText());
        link.Provider.SetReadyForSockets(false, -1);
        link.Connect();
        Assert.True(link.Provider.GetSendCompleted(0));
        Assert.True(link.Provider.StartDataSend(2, 0, Sized(300, 2)));
        // The peer remembers completed transfer ids across the reconnect. A new transfer under a
        // used id would be acknowledged but not recorded, and this wait would fail. A leftover
        // piece of the old data would fail the comparison below.
        Assert.True(link.PumpUntil(() => link.Peer.Received.Count == 2, 2000), link.LogText());
        Assert.Equal(Sized(300, 2), link.Peer.Received[1].Data);
    }

    [Fact]
    public void AStrangersDatagramsTakeNoSlotAndReachNoListenerWhileTheConsoleGetsThrough()
    {
        using var link = new ProviderLink().Connect();
        var senders = new List<string>();
        link.Provider.OnDataReceiveActivity += (_, _, zIp, _) => senders.Add(zIp);
        // Binding to port 0 lets the system pick a free port, while the target is the phone's real
        // listening port, so only the sender's address sets these datagrams apart.
        using var stranger = new ConsolePeer(new System.Net.IPEndPoint(TestPorts.PEER_BEHIND_RELAY, 0),
            new System.Net.IPEndPoint(TestPorts.PHONE, 9060 + link.Offset));
        link.Step(); // the first update names the console
        // More than every receive slot, with no update between, then the console's message behind them; sent in
        // bursts the socket's own buffer holds, each read off by a worker pass.
        for (int i = 0; i < 3 * NetworkConfig.UDPReceiveNumPartBuffers; i++)
        {
            stranger.SendRaw(OnePart(1000 + i, Wire.Message(JSON, Text("stranger"))));
            if (i % 256 == 255)
            {
                Thread.Sleep(5);
                link.Provider.WorkerPass();
            }
        }
        // Stepping the peer alone puts the console's datagram on the wire behind the stranger's
        // without letting the phone run in between. The short sleep gives loopback time to deliver
        // it.
        link.Peer.Outbox.Enqueue((JSON, Text("from the console")));
        link.Peer.Step(link.Env.Now);
        Thread.Sleep(20);
        link.Step();
        var fetch = new byte[DataComms.MaxNetworkMessageSizeBytes];
        Assert.True(link.PumpUntil(() => link.Provider.TryGetData(JSON, 0, fetch, out _), 200), link.LogText());

        var receive = link.Provider.UDPDataComms.UdpReceive;
        // The totals have to match exactly: every stranger datagram is counted as foreign and none
        // as dropped for lack of room, which shows they were rejected before taking a slot.
        Assert.Equal(3 * NetworkConfig.UDPReceiveNumPartBuffers, receive.DroppedFromOthers);
        Assert.Equal(0, receive.DroppedWhileFull);
        Assert.DoesNotContain(TestPorts.PEER_BEHIND_RELAY.ToString(), senders);
        Assert.Contains(TestPorts.CONSOLE.ToString(), senders);
        Assert.Equal(0, stranger.AcksSent + link.Provider.UDPDataComms.ReceivedCount);
    }

    /// <summary>
    /// Checks first that each kind of unusable datagram is counted under its own heading, then that
    /// acknowledgements forged from the console's address cannot make the phone skip data it has
    /// not sent.
    /// </summary>
    [Fact]
    public void WhatNothingTakesFromTheConsolesAddressIsCountedInTheDropLineAndForgedConfirmationsLoseNoAnswer()
    {
        using var link = new ProviderLink().Connect();
        var lines = new List<string>();
        link.Provider.UDPDataComms.DropReport = new UDPDropReport(lines.Add);
        link.Step(); // the first update names the console
        var longRefusal = new byte[13];
        ClientUDPCommsProvider.m_joinRefuseMagic.CopyTo(longRefusal, 0);
        longRefusal[8] = 215;
        link.Peer.SendRaw(Array.Empty<byte>());
        link.Peer.SendRaw(ClientUDPCommsProvider.m_joinRefuseMagic);
        link.Peer.SendRaw(ClientUDPCommsProvider.m_joinResponseMagic);
        // a whole refusal with further bytes is a refusal, not a drop
        link.Peer.SendRaw(longRefusal);
        link.Peer.SendRaw(Wire.Ack(99, 0, 0, 0, 0));
        Thread.Sleep(20);
        link.Step();
        link.Step();
        // The bare refusal and the bare reply make the 2 short ones, the empty datagram makes 1,
        // and the acknowledgement for id 99 makes 1. The 13-byte refusal adds nothing.
        Assert.Equal("Console link: dropped in under a second: 1 acknowledgements for no transfer under way, 1 empty or over-long "
            + "datagrams, 2 join replies or refusals shorter than 9 bytes", Assert.Single(lines));

        // Two answers as two transfers, and every frame a forger at the console's address confirms the phone's
        // current id and the next one whole: the second answer's part waits out the first one's cooldown.
        link.Queue.InitiateTransfer(Text("one"), JSON, true, DataSendQueue.Priority.Default, eContentImageType.NotSet);
        link.Queue.InitiateTransfer(Text("two"), JSON, true, DataSendQueue.Priority.Default, eContentImageType.NotSet);
        var sender = link.Provider.UDPDataComms.Peer.udpAcknowledgedSend;
        // The ids are read anew each frame because the sender moves on. Set mask bits name missing
        // parts, so an acknowledgement of all zeros claims that the whole transfer arrived.
        Assert.True(link.PumpUntil(() => link.Peer.Messages.Count == 2, 400, () =>
        {
            link.Peer.SendRaw(Wire.Ack(sender.TransferID, 0, 0, 0, 0));
            link.Peer.SendRaw(Wire.Ack(sender.TransferID + 1, 0, 0, 0, 0));
        }), link.LogText());
        Assert.Equal(new[] { "one", "two" }, link.Peer.Messages.Select(zM => Encoding.UTF8.GetString(zM.Data)));
        // Without this check the test could pass although no forged acknowledgement ever came
        // before its part was sent.
        Assert.True(sender.UnsentAckCount > 0);
        // Moving the clock on by one full interval makes the next drop line due, and it must carry
        // the count gathered since the first.
        link.Env.Now += UDPDropReport.INTERVAL_SEC;
        link.Step();
        Assert.Equal(2, lines.Count);
        Assert.Contains(sender.UnsentAckCount + " acknowledgements for parts not yet sent", lines[1]);
    }

    /// <summary>
    /// With no console address there is nothing to match a sender against, so even the peer's own
    /// datagram is counted as coming from others and nothing is stored.
    /// </summary>
    [Fact]
    public void NoDatagramIsTakenBeforeTheConsoleIsKnown()
    {
        using var link = new ProviderLink();
        link.Env.ConsoleIP = null;
        link.Connect();
        link.Step();
        link.Peer.SendRaw(OnePart(1, Wire.Message(JSON, Text("early"))));
        Thread.Sleep(20);
        link.Step();
        link.Step();
        Assert.Equal(1, link.Provider.UDPDataComms.UdpReceive.DroppedFromOthers);
        Assert.Equal(0, link.Provider.UDPDataComms.ReceivedCount);
    }

    [Fact]
    public void EveryMessageTheConsoleSeesAcknowledgedIsHandedOnEvenWhenNobodyFetchesForAWhile()
    {
        using var link = new ProviderLink().Connect();
        const int BATCHES = 20, CHUNKS = 20;
        for (int b = 0; b < BATCHES; b++)
        {
            // Each message carries its position in the whole run, 0 to 399, so a lost, repeated or
            // reordered one shows up when they are read back.
            link.Peer.QueueBatch(Enumerable.Range(0, CHUNKS).Select(zC => (JSON, Sized(20, b * CHUNKS + zC))).ToArray());
        }
        // Nobody fetches: the deliveries fill up, and the console must be held back rather than acknowledged.
        for (int i = 0; i < 150; i++)
        {
            link.Step();
        }
        var comms = link.Provider.UDPDataComms;
        // A batch that is neither in the outbox nor in flight has been acknowledged. With 14
        // queued and one in flight that gives 20 - 14 - 1 = 5 batches, so exactly 100 messages
        // must be stored.
        int acknowledged = BATCHES - link.Peer.Outbox.Count - (link.Peer.Idle ? 0 : 1);
        Assert.InRange(comms.ReceivedCount, CHUNKS, ClientUDPDataComms.S_MAX_RECEIVED_ENTRIES);
        Assert.Equal(acknowledged * CHUNKS, comms.ReceivedCount);
        Assert.True(comms.Peer.udpAcknowledgedReceive.HeldBackCount > 0);

        var fetch = new byte[DataComms.MaxNetworkMessageSizeBytes];
        var fetched = new List<int>();
        Assert.True(link.PumpUntil(() =>
        {
            // Emptying the store on every poll makes room, which lets the batches that were held
            // back complete.
            while (link.Provider.TryGetData(JSON, 0, fetch, out _))
            {
                fetched.Add(BitConverter.ToInt32(fetch, 0));
            }
            return fetched.Count == BATCHES * CHUNKS;
        }, 2000), link.LogText());
        Assert.Equal(Enumerable.Range(0, BATCHES * CHUNKS), fetched);
        Assert.DoesNotContain(link.Log, zL => zL.Contains("discarding", StringComparison.Ordinal));
    }

    /// <summary>
    /// SocketException 10051 is the network-unreachable error and 10054 a connection reset. The
    /// wrapped case requires the inner exception to be examined, not just the outer type.
    /// </summary>
    public static TheoryData<Exception, int> Failures => new()
    {
        { new SocketException(10051), 5000 },
        { new Exception("UDPReceive exception: unreachable", new SocketException(10051)), 5000 },
        { new SocketException(10054), 1 },
        { new InvalidOperationException("UDPDataComms - UDPSend - boom"), 1 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void TheWorkerRestsLongOnlyWhenTheNetworkIsUnreachable(Exception zFailure, int zSleepMs) =>
        Assert.Equal(zSleepMs, ClientUDPCommsProvider.GetSleepAfterFailure(zFailure));

    /// <summary>
    /// Nothing here calls WorkerPass: Initialise comes first, then readiness and reception, and the
    /// loop only runs Update and the peer while the provider's thread moves the datagrams.
    /// </summary>
    [Fact]
    public void TheWorkerThreadCarriesTransfersAndStopsPromptly()
    {
        var env = new TestCommsEnvironment { ConsoleIP = TestPorts.CONSOLE.ToString() };
        int offset = TestPorts.FreeOffset();
        var provider = new ClientUDPCommsProvider(env, null);
        using var peer = new ConsolePeer(new System.Net.IPEndPoint(TestPorts.CONSOLE, 9066 + offset),
            new System.Net.IPEndPoint(TestPorts.PHONE, 9060 + offset));
        provider.Initialise();
        provider.SetReadyForSockets(true, offset);
        provider.SetEnableDataReceive(true);
        peer.Outbox.Enqueue((JSON, Text("down")));
        Assert.True(provider.StartDataSend(9, 0, Text("up")));
        var buffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
        int got = -1;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(10) && (got < 0 || peer.Received.Count == 0))
        {
            // The provider's clock follows real time but starts at 1, so no transfer begins at
            // time zero.
            env.Now = 1f + (float)clock.Elapsed.TotalSeconds;
            provider.Update();
            peer.Step(env.Now);
            if (got < 0 && provider.TryGetData(JSON, 0, buffer, out int size))
            {
                got = size;
            }
            Thread.Sleep(1);
        }
        var stop = System.Diagnostics.Stopwatch.StartNew();
        provider.Destroy();
        Assert.True(stop.Elapsed < TimeSpan.FromSeconds(2));
        // If nothing arrived before the ten seconds ran out, got is still -1 and GetString throws,
        // so a timeout fails the test here.
        Assert.Equal("down", Encoding.UTF8.GetString(buffer, 0, got));
        Assert.Equal(Text("up"), Assert.Single(peer.Received).Data);
    }
}
