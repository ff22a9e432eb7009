using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Shell.Devices;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Tests.Link;

public sealed class ConsoleJoinTests : IDisposable
{
    private readonly LinkRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private (byte Data, string Uid) FirstJoin()
    {
        Assert.True(m_rig.StepUntil(() => m_rig.Joins().Count > 0, 20), "no join datagram reached the console");
        return m_rig.Joins()[0];
    }

    [Fact]
    public void AReplyWithTheAttemptsByteConnects_AndTheFirstConsoleMessageIsNotLost()
    {
        m_rig.Connect();
        Assert.Equal(eConnectionStatus.TRYING_TO_CONNECT, m_rig.Status);
        Assert.Equal(eServerObservanceState.CONNECTING, m_rig.State.ServerObservanceState);

        var join = FirstJoin();
        Assert.Equal(DeviceUIDUtil.DeviceUID, join.Uid);
        Assert.True(join.Data <= 125);

        // The console answers and at once sends its first message.
        m_rig.SendReply(join.Data);
        m_rig.Console.Outbox.Enqueue((DataComms.s_JSONMessageTransferID,
            JSONSend.Serialize(new ClientGameIDMessage { GameID = "G-1" })));
        Assert.True(m_rig.StepUntil(() => m_rig.EventsOf<PartyGameIdMessageEventArgs>().Count > 0, 100),
            "the console's first message never reached the handlers");

        Assert.Equal(eConnectionStatus.CONNECTED, m_rig.Status);
        Assert.Single(m_rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
        Assert.Equal("G-1", m_rig.EventsOf<PartyGameIdMessageEventArgs>()[0].GameId);
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, m_rig.State.ServerObservanceState);
        Assert.True(m_rig.Heartbeat.HeartbeatRunning);
        Assert.True(m_rig.Provider.IsDataReceiveEnabled);

        // Joined: no more join datagrams.
        int joins = m_rig.Joins().Count;
        m_rig.StepSeconds(4f);
        Assert.Equal(joins, m_rig.Joins().Count);
    }

    [Fact]
    public void RepliesWithAnotherByteOrFromAnotherHostAreIgnored()
    {
        m_rig.Connect();
        var join = FirstJoin();
        m_rig.SendReply((byte)(join.Data + 1));
        using (var stranger = new System.Net.Sockets.UdpClient(new System.Net.IPEndPoint(m_rig.PhoneIP, 0)))
        {
            var reply = LinkRig.Tagged(ClientUDPCommsProvider.m_joinResponseMagic, join.Data);
            stranger.Send(reply, reply.Length, new System.Net.IPEndPoint(m_rig.PhoneIP, 9060));
        }
        m_rig.StepSeconds(1f);
        Assert.Equal(eConnectionStatus.TRYING_TO_CONNECT, m_rig.Status);
        Assert.Empty(m_rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
        Assert.False(m_rig.Provider.IsDataReceiveEnabled);
    }

    [Theory]
    [InlineData(1, NetworkLibrary.eDisconnectDisplayMessage.ConnectionNotAllowed)]
    [InlineData(2, NetworkLibrary.eDisconnectDisplayMessage.GameFull)]
    [InlineData(3, NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer)]
    [InlineData(4, NetworkLibrary.eDisconnectDisplayMessage.HotSpotEstablished)]
    [InlineData(77, NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected)]
    public void ARefusalRaisesTheDisconnectMessageOfItsReason(byte zReason, NetworkLibrary.eDisconnectDisplayMessage zMessage)
    {
        m_rig.Connect();
        var join = FirstJoin();
        m_rig.SendRefusal(zReason);
        Assert.True(m_rig.StepUntil(() => m_rig.EventsOf<DisconnectFromServerEventArgs>().Count > 0, 20));

        var e = Assert.Single(m_rig.EventsOf<DisconnectFromServerEventArgs>());
        Assert.False(e.DisconnectSelf);
        Assert.Equal(zMessage, e.Message);
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, m_rig.State.ServerObservanceState);
        Assert.Empty(m_rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
        Assert.False(m_rig.Provider.IsDataReceiveEnabled);

        // Joining has ended: no more joins, and a late reply changes nothing.
        int joins = m_rig.Joins().Count;
        m_rig.SendReply(join.Data);
        m_rig.StepSeconds(3f);
        Assert.Equal(joins, m_rig.Joins().Count);
        Assert.Empty(m_rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
    }

    [Fact]
    public void NoAnswerFor10SecondsFails_WithTheNoConsoleWarning()
    {
        m_rig.Connect();
        FirstJoin();
        float start = m_rig.Now;
        Assert.True(m_rig.StepUntil(() => m_rig.Status == eConnectionStatus.FAILED, 400));
        float took = m_rig.Now - start;
        Assert.InRange(took, 9.8f, 10.2f);

        // The search timer of the connect and the join limit end it together, each with the warning.
        var warnings = m_rig.EventsOf<ConsoleConnectivityConnectionErrorEvent>();
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, w => Assert.Equal(eConnectionWarningPopupType.NO_ZOLT, w.PopupType));
        Assert.Equal(eServerObservanceState.NOT_SEARCHING, m_rig.State.ServerObservanceState);
        // A join every 1.5 s: at 0, 1.5, ... 9.0.
        Assert.Equal(7, m_rig.Joins().Count);

        // The FAILED record stays; no more joins go out and a late reply is not heard.
        var join = m_rig.Joins()[^1];
        m_rig.SendReply(join.Data);
        m_rig.StepSeconds(3f);
        Assert.Equal(7, m_rig.Joins().Count);
        Assert.Equal(eConnectionStatus.FAILED, m_rig.Status);
        Assert.Empty(m_rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
    }

    [Fact]
    public void TheJoinLimitAndRetriesRunOnRealTime_EvenAtTimeScaleZero()
    {
        m_rig.Host.World.Time.TimeScale = 0f;
        m_rig.Connect();
        m_rig.Step(1 + (int)(10.5f / LinkRig.FRAME));
        Assert.Equal(eConnectionStatus.FAILED, m_rig.Status);
        Assert.Equal(7, m_rig.Joins().Count);
    }

    [Fact]
    public void ACancelledJoinSendsNoMoreJoins_AndALateReplyTearsItDown()
    {
        m_rig.Connect();
        var join = FirstJoin();
        m_rig.Worker.CancelConnection();
        Assert.Equal(eConnectionStatus.REJECT_CONNECTION, m_rig.Status);
        int joins = m_rig.Joins().Count;

        m_rig.SendReply(join.Data);
        Assert.True(m_rig.StepUntil(() => m_rig.State.ConnectionState == null, 20));
        Assert.Empty(m_rig.EventsOf<ConsoleConnectivitySuccessfulConnectionEvent>());
        Assert.False(m_rig.Provider.GetReadyForSockets());
        m_rig.StepSeconds(3f);
        Assert.Equal(joins, m_rig.Joins().Count);
    }

    [Fact]
    public void ACancelledJoinWithoutAnswerIsRemovedAfterOneSecond()
    {
        m_rig.Connect();
        FirstJoin();
        m_rig.Worker.CancelConnection();
        float start = m_rig.Now;
        int joins = m_rig.Joins().Count;
        Assert.True(m_rig.StepUntil(() => m_rig.State.ConnectionState == null, 60));
        Assert.InRange(m_rig.Now - start, 1.0f, 1.2f);
        m_rig.StepSeconds(2f);
        Assert.Equal(joins, m_rig.Joins().Count);
        Assert.Empty(m_rig.EventsOf<ConsoleConnectivityConnectionErrorEvent>());
    }

    [Fact]
    public void AnInvalidAddressStartsNothing()
    {
        m_rig.Writable.Ip = "300.1.2.3";
        m_rig.Controller.SetServerObservanceState(eServerObservanceState.SEARCHING);
        m_rig.Controller.Connect(eStartedConnection.CHOOSE_ZOLT);
        m_rig.StepSeconds(2f);
        Assert.Null(m_rig.State.ConnectionState);
        Assert.Equal(eServerObservanceState.SEARCHING, m_rig.State.ServerObservanceState);
        Assert.Empty(m_rig.Joins());
        Assert.DoesNotContain(m_rig.Events, e => e is not ZephParty.Party.PartyGameChangeConnectionStatusEvent);
    }

    [Fact]
    public void TheFirstJoinGoesOnTheFirstFrame_AndANewAttemptWaitsOutTheLastCountdown()
    {
        m_rig.Connect();
        m_rig.Step();
        var join = Assert.Single(m_rig.Joins());

        // Answered 0.4 s after that join: the next attempt's first join waits the 1.1 s left.
        m_rig.StepSeconds(0.4f - LinkRig.FRAME);
        m_rig.SendReply(join.Data);
        Assert.True(m_rig.StepUntil(() => m_rig.Status == eConnectionStatus.CONNECTED, 10));
        m_rig.Worker.Disconnect();

        m_rig.Connect();
        float start = m_rig.Now;
        Assert.True(m_rig.StepUntil(() => m_rig.Joins().Count == 2, 100));
        Assert.InRange(m_rig.Now - start, 0.95f, 1.25f);
        Assert.NotEqual(eConnectionStatus.CONNECTED, m_rig.Status);
    }
}
