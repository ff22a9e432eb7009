/*
 * Exercises joining a console over UDP, from the first join datagram to success, refusal, timeout
 * or cancellation. The shared rig plays both sides: it drives the phone's connection frame by
 * frame and lets a test inspect the joins that reached the console and send replies or refusals
 * back. A test usually connects, waits for the first join, answers with the byte that join
 * carried, and then checks the status, the raised events and the number of joins. Nothing advances
 * unless the rig is stepped, so a datagram sent by a test has no effect until the next steps.
 */
using ZephParty.Link.Messaging;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Link.Transport;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Shell.Devices;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Tests.Link;

public sealed class ConsoleJoinTests : IDisposable
{
    private readonly LinkRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Steps until the console has seen a join and returns the earliest one. Its data byte is what
    /// a reply must echo to be accepted, so tests call this before answering.
    /// </summary>
    private (byte Data, string Uid) FirstJoin()
    {
        Assert.True(rig.StepUntil(() => rig.Joins().Count > 0, 20), "no join datagram reached the console");
        return rig.Joins()[0];
    }

    [Fact]
    public void AReplyWithTheAttemptsByteConnectsAndTheFirstConsoleMessageIsNotLost()
    {
        rig.Connect();
        Assert.Equal(eConnectionStatus.TRYING_TO_CONNECT, rig.Status);
        Assert.Equal(eServerObservanceState.CONNECTING, rig.State.ServerObservanceState);

        var join = FirstJoin();
        Assert.Equal(DeviceUIDUtil.DeviceUID, join.Uid);
        // The upper bound also means that adding one to the byte, as another test does to make a
        // wrong reply, cannot overflow.
        Assert.True(join.Data <= 125);

        // The console answers and at once sends its first message.
        rig.SendReply(join.Data);
        // Queued with no step after the reply, so the message can arrive while the phone is still
        // completing the join; it must be kept until the handlers can take it.
        rig.Console.Outbox.Enqueue((DataComms.s_JSONMessageTransferID,
            JSONSend.Serialize(new ClientGameIDMessage { GameID = "G-1" })));
        Assert.True(rig.StepUntil(() => rig.EventsOf<PartyGameIdMessageEventArgs>().Count > 0, 100),
            "the console's first message never reached the handlers");

        Assert.Equal(eConnectionStatus.CONNECTED, rig.Status);
        Assert.Single(rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
        Assert.Equal("G-1", rig.EventsOf<PartyGameIdMessageEventArgs>()[0].GameId);
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, rig.State.ServerObservanceState);
        Assert.True(rig.Heartbeat.HeartbeatRunning);
        Assert.True(rig.Provider.IsDataReceiveEnabled);

        // Joined: no more join datagrams.
        int joins = rig.Joins().Count;
        // Four seconds spans more than two of the 1.5 s join intervals, so a join timer left
        // running would show up in the count.
        rig.StepSeconds(4f);
        Assert.Equal(joins, rig.Joins().Count);
    }

    [Fact]
    public void RepliesWithAnotherByteOrFromAnotherHostAreIgnored()
    {
        rig.Connect();
        var join = FirstJoin();
        // Right tag and right sender, but a byte that belongs to no join of this attempt.
        rig.SendReply((byte)(join.Data + 1));
        using (var stranger = new System.Net.Sockets.UdpClient(new System.Net.IPEndPoint(rig.PhoneIP, 0)))
        {
            // This reply carries the correct tag and byte, so only its sender can be the reason
            // for ignoring it.
            var reply = LinkRig.Tagged(ClientUDPCommsProvider.m_joinResponseMagic, join.Data);
            stranger.Send(reply, reply.Length, new System.Net.IPEndPoint(rig.PhoneIP, 9060));
        }
        rig.StepSeconds(1f);
        Assert.Equal(eConnectionStatus.TRYING_TO_CONNECT, rig.Status);
        Assert.Empty(rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
        Assert.False(rig.Provider.IsDataReceiveEnabled);
    }

    [Fact]
    public void TagsCutShortAreIgnoredAndAReplyWithFurtherBytesConnects()
    {
        rig.Connect();
        var join = FirstJoin();
        for (int i = 0; i < 50; i++)
        {
            // Bare tags lack the ninth byte that holds the reason or the join's byte, so neither
            // may refuse or connect.
            rig.Console.SendRaw(ClientUDPCommsProvider.m_joinRefuseMagic);
            rig.Console.SendRaw(ClientUDPCommsProvider.m_joinResponseMagic);
        }
        rig.StepSeconds(1f);
        Assert.Equal(eConnectionStatus.TRYING_TO_CONNECT, rig.Status);
        Assert.Empty(rig.EventsOf<DisconnectFromServerEventArgs>());

        var longReply = new byte[13];
        ClientUDPCommsProvider.m_joinResponseMagic.CopyTo(longReply, 0);
        // The tag fills indexes 0 to 7 and the echoed byte sits at index 8. Whatever follows, here
        // 0xAB and zeros, must not stop the reply from matching.
        longReply[8] = join.Data;
        longReply[9] = 0xAB;
        rig.Console.SendRaw(longReply);
        Assert.True(rig.StepUntil(() => rig.Status == eConnectionStatus.CONNECTED, 20));
    }

    [Fact]
    public void ARefusalWithFurtherBytesRefusesWithTheReasonAtItsNinthByte()
    {
        rig.Connect();
        FirstJoin();
        var longRefusal = new byte[13];
        ClientUDPCommsProvider.m_joinRefuseMagic.CopyTo(longRefusal, 0);
        // Reason 2 at index 8 means GameFull. The 1 after it would give ConnectionNotAllowed if
        // the wrong byte were read.
        longRefusal[8] = 2;
        longRefusal[9] = 1;
        rig.Console.SendRaw(longRefusal);
        Assert.True(rig.StepUntil(() => rig.EventsOf<DisconnectFromServerEventArgs>().Count > 0, 20));
        Assert.Equal(NetworkLibrary.eDisconnectDisplayMessage.GameFull, Assert.Single(rig.EventsOf<DisconnectFromServerEventArgs>()).Message);
        Assert.Empty(rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
    }

    /// <summary>
    /// Reasons 1 to 4 each have their own message; 77 stands for a value outside them and falls
    /// back to ConnectionRejected.
    /// </summary>
    [Theory]
    [InlineData(1, NetworkLibrary.eDisconnectDisplayMessage.ConnectionNotAllowed)]
    [InlineData(2, NetworkLibrary.eDisconnectDisplayMessage.GameFull)]
    [InlineData(3, NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer)]
    [InlineData(4, NetworkLibrary.eDisconnectDisplayMessage.HotSpotEstablished)]
    [InlineData(77, NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected)]
    public void ARefusalRaisesTheDisconnectMessageOfItsReason(byte zReason, NetworkLibrary.eDisconnectDisplayMessage zMessage)
    {
        rig.Connect();
        var join = FirstJoin();
        rig.SendRefusal(zReason);
        Assert.True(rig.StepUntil(() => rig.EventsOf<DisconnectFromServerEventArgs>().Count > 0, 20));

        var e = Assert.Single(rig.EventsOf<DisconnectFromServerEventArgs>());
        Assert.False(e.DisconnectSelf);
        Assert.Equal(zMessage, e.Message);
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, rig.State.ServerObservanceState);
        Assert.Empty(rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
        Assert.False(rig.Provider.IsDataReceiveEnabled);

        // Joining has ended: no more joins, and a late reply changes nothing.
        int joins = rig.Joins().Count;
        // The reply echoes the right byte and would have connected earlier, so ignoring it proves
        // that the refusal ended the attempt.
        rig.SendReply(join.Data);
        rig.StepSeconds(3f);
        Assert.Equal(joins, rig.Joins().Count);
        Assert.Empty(rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
    }

    [Fact]
    public void NoAnswerFor10SecondsFailsWithTheNoConsoleWarning()
    {
        rig.Connect();
        FirstJoin();
        float start = rig.Now;
        Assert.True(rig.StepUntil(() => rig.Status == eConnectionStatus.FAILED, 400));
        float took = rig.Now - start;
        // The clock starts once the first join has arrived, slightly after the connect, hence the
        // tolerance of 0.2 s on either side of 10 s.
        Assert.InRange(took, 9.8f, 10.2f);

        // The search timer of the connect and the join limit end it together, each with the warning.
        var warnings = rig.EventsOf<ConsoleConnectivityConnectionErrorEvent>();
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, zW => Assert.Equal(eConnectionWarningPopupType.NO_ZOLT, zW.PopupType));
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, rig.State.ServerObservanceState);
        // A join every 1.5 s: at 0, 1.5, ... 9.0.
        Assert.Equal(7, rig.Joins().Count);

        // The FAILED record stays; no more joins go out and a late reply is not heard.
        var join = rig.Joins()[^1];
        rig.SendReply(join.Data);
        rig.StepSeconds(3f);
        Assert.Equal(7, rig.Joins().Count);
        Assert.Equal(eConnectionStatus.FAILED, rig.Status);
        Assert.Empty(rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
    }

    [Fact]
    public void TheJoinLimitAndRetriesRunOnRealTimeEvenAtTimeScaleZero()
    {
        rig.Host.World.Time.TimeScale = 0f;
        rig.Connect();
        // Runs 10.5 s worth of frames, past the 10 s limit. Scaled time would stand still here,
        // leaving the attempt trying after a single join.
        rig.Step(1 + (int)(10.5f / LinkRig.FRAME));
        Assert.Equal(eConnectionStatus.FAILED, rig.Status);
        Assert.Equal(7, rig.Joins().Count);
    }

    [Fact]
    public void ACancelledJoinSendsNoMoreJoinsAndALateReplyTearsItDown()
    {
        rig.Connect();
        var join = FirstJoin();
        rig.Worker.CancelConnection();
        // Cancelling does not remove the record at once: it stays as REJECT_CONNECTION so that a
        // late reply can still be recognised and torn down.
        Assert.Equal(eConnectionStatus.REJECT_CONNECTION, rig.Status);
        int joins = rig.Joins().Count;

        rig.SendReply(join.Data);
        Assert.True(rig.StepUntil(() => rig.State.ConnectionState == null, 20));
        Assert.Empty(rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
        // The reply must not bring the link up: the record goes, no success is raised and the
        // sockets are no longer ready.
        Assert.False(rig.Provider.GetReadyForSockets());
        rig.StepSeconds(3f);
        Assert.Equal(joins, rig.Joins().Count);
    }

    [Fact]
    public void ACancelledJoinWithoutAnswerIsRemovedAfterOneSecond()
    {
        rig.Connect();
        FirstJoin();
        rig.Worker.CancelConnection();
        float start = rig.Now;
        int joins = rig.Joins().Count;
        Assert.True(rig.StepUntil(() => rig.State.ConnectionState == null, 60));
        // With no reply to trigger the teardown, the record goes after about one second. The
        // cancellation is the user's side ending the join, so no connection error is raised.
        Assert.InRange(rig.Now - start, 1.0f, 1.2f);
        rig.StepSeconds(2f);
        Assert.Equal(joins, rig.Joins().Count);
        Assert.Empty(rig.EventsOf<ConsoleConnectivityConnectionErrorEvent>());
    }

    [Fact]
    public void AnInvalidAddressStartsNothing()
    {
        // 300 does not fit in an address byte. The observance state is set to SEARCHING first so
        // that the test can see that the refused connect leaves it alone.
        rig.Writable.Ip = "300.1.2.3";
        rig.Controller.SetServerObservanceState(eServerObservanceState.SEARCHING);
        rig.Controller.Connect(eStartedConnection.CHOOSE_ZOLT);
        rig.StepSeconds(2f);
        Assert.Null(rig.State.ConnectionState);
        Assert.Equal(eServerObservanceState.SEARCHING, rig.State.ServerObservanceState);
        Assert.Empty(rig.Joins());
        // Connection quality events may still occur while stepping; anything else would mean that
        // the connect had started something.
        Assert.DoesNotContain(rig.Events, zE => zE is not ZephParty.Party.PartyGameChangeConnectionStatusEvent);
    }

    [Fact]
    public void TheFirstJoinGoesOnTheFirstFrameAndANewAttemptWaitsOutTheLastCountdown()
    {
        rig.Connect();
        rig.Step();
        var join = Assert.Single(rig.Joins());

        // Answered 0.4 s after that join: the next attempt's first join waits the 1.1 s left.
        rig.StepSeconds(0.4f - LinkRig.FRAME);
        rig.SendReply(join.Data);
        Assert.True(rig.StepUntil(() => rig.Status == eConnectionStatus.CONNECTED, 10));
        rig.Worker.Disconnect();

        rig.Connect();
        float start = rig.Now;
        // The count includes the first attempt's join, so two means that the new attempt has sent
        // its first. The join countdown survives disconnecting and reconnecting: 1.5 s less 0.4 s
        // leaves about 1.1 s, the middle of the accepted range.
        Assert.True(rig.StepUntil(() => rig.Joins().Count == 2, 100));
        Assert.InRange(rig.Now - start, 0.95f, 1.25f);
        Assert.NotEqual(eConnectionStatus.CONNECTED, rig.Status);
    }
}
