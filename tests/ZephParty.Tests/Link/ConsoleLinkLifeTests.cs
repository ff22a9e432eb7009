using System.Net;
using System.Net.Sockets;
using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Shell.Devices;
using static ZephParty.Link.DebugConsoleConnectionState;

namespace ZephParty.Tests.Link;

/// <summary>A joined link: keep-alive, quality, polite disconnect and the move to the assigned port offset.</summary>
public sealed class ConsoleLinkLifeTests : IDisposable
{
    private readonly LinkRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private void Join()
    {
        m_rig.Connect();
        Assert.True(m_rig.StepUntil(() => m_rig.Joins().Count > 0, 20));
        m_rig.SendReply(m_rig.Joins()[0].Data);
        Assert.True(m_rig.StepUntil(() => m_rig.Status == eConnectionStatus.CONNECTED, 20));
        m_rig.Events.Clear();
    }

    private List<(float Time, ePartyGameConnectionStatus Status)> StepRecordingQuality(float zSeconds, Action? zEachFrame = null)
    {
        var seen = new List<(float, ePartyGameConnectionStatus)>();
        int frames = (int)Math.Round(zSeconds / LinkRig.FRAME);
        for (int i = 0; i < frames; i++)
        {
            zEachFrame?.Invoke();
            int before = m_rig.Events.Count;
            m_rig.Step();
            foreach (var e in m_rig.Events.Skip(before).OfType<PartyGameChangeConnectionStatusEvent>())
            {
                seen.Add((m_rig.Now, e.Status));
            }
        }
        return seen;
    }

    [Fact]
    public void SilenceTurnsTheQualityBadAtTheThreshold_AndEndsTheLinkAfter17Seconds()
    {
        Join();
        float joined = m_rig.Now;
        var quality = StepRecordingQuality(18f);

        float firstBad = quality.First(q => q.Status == ePartyGameConnectionStatus.BAD).Time - joined;
        Assert.InRange(firstBad, 17f * (1f - 0.666f) - 0.1f, 17f * (1f - 0.666f) + 0.1f);
        Assert.All(quality.Where(q => q.Time - joined < firstBad - 0.01f), q => Assert.Equal(ePartyGameConnectionStatus.GOOD, q.Status));

        var lost = Assert.Single(m_rig.EventsOf<DisconnectFromServerEventArgs>());
        Assert.False(lost.DisconnectSelf);
        Assert.Equal(NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed, lost.Message);
        Assert.Equal(eConnectionStatus.FAILED, m_rig.Status);
        // Ending the transport is the disconnected event's handler's; meanwhile the FAILED record holds the countdown.
        Assert.Equal(17f, m_rig.Heartbeat.TimeUntilDisconnect);
        Assert.Equal(17f, ConsoleConnectivityHeartbeat.ConnectionDeathTime);
        Assert.Equal(11.322f, ConsoleConnectivityHeartbeat.badConnectionIndicatorThresholdSec, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheConsolesDatagramsKeepTheLinkAlive(bool zFromConsole)
    {
        Join();
        using var stranger = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        stranger.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.1"), 0));
        var phone = new IPEndPoint(m_rig.PhoneIP, 9060);
        int frame = 0;
        var quality = StepRecordingQuality(20f, () =>
        {
            if (frame++ % 20 != 0)
            {
                return;
            }
            var datagram = new byte[] { 1, 2, 3, 4 };
            if (zFromConsole)
            {
                m_rig.Console.SendRaw(datagram);
            }
            else
            {
                stranger.SendTo(datagram, phone);
            }
        });

        if (zFromConsole)
        {
            Assert.Equal(eConnectionStatus.CONNECTED, m_rig.Status);
            Assert.Empty(m_rig.EventsOf<DisconnectFromServerEventArgs>());
            Assert.DoesNotContain(quality, q => q.Status == ePartyGameConnectionStatus.BAD);
        }
        else
        {
            Assert.Equal(eConnectionStatus.FAILED, m_rig.Status);
            Assert.Single(m_rig.EventsOf<DisconnectFromServerEventArgs>());
        }
    }

    [Fact]
    public void TheKeepAliveCountsRealTime_EvenAtTimeScaleZero()
    {
        Join();
        m_rig.Host.World.Time.TimeScale = 0f;
        m_rig.Step((int)(17.5f / LinkRig.FRAME));
        Assert.Equal(eConnectionStatus.FAILED, m_rig.Status);
    }

    [Fact]
    public void APoliteDisconnectSendsTheGoodbyeOnAnEmptiedQueue_ThenEndsTheLink()
    {
        Join();
        m_rig.Controller.SendResourceRequest("queued-before");
        m_rig.Worker.SendClientDisconnectFromServerMessage();
        Assert.Equal(eConnectionStatus.DISCONNECTING, m_rig.Status);

        float start = m_rig.Now;
        Assert.True(m_rig.StepUntil(() => m_rig.State.ConnectionState == null, 200));
        Assert.InRange(m_rig.Now - start, 1.0f, 1.3f);

        var texts = LinkRig.Texts(m_rig.Console);
        Assert.Single(texts);
        Assert.Contains(nameof(ClientDisconnectMessage), texts[0]);
        Assert.False(m_rig.Provider.GetReadyForSockets());
        Assert.False(m_rig.Heartbeat.HeartbeatRunning);
        Assert.Empty(m_rig.EventsOf<DisconnectFromServerEventArgs>());
    }

    [Fact]
    public void APoliteDisconnectWhoseGoodbyeNeverLeavesEndsAfterFiveSeconds()
    {
        Join();
        // Sockets unready: the goodbye can never be sent, so the queue never empties.
        m_rig.Env.SetOwnPortOffset(-1);
        m_rig.Provider.SetReadyForSockets(false, -1);
        m_rig.Worker.SendClientDisconnectFromServerMessage();
        float start = m_rig.Now;
        Assert.True(m_rig.StepUntil(() => m_rig.State.ConnectionState == null, 200));
        Assert.InRange(m_rig.Now - start, 5.0f, 5.3f);
    }

    [Fact]
    public void TheLinkMovesToTheAssignedPortOffset()
    {
        Join();
        int offset = Transport.TestPorts.FreeOffset();
        var game = m_rig.AddPeer(offset);

        m_rig.Controller.ConnectDataTransit(offset);
        m_rig.Controller.SendJoinRequest(5);
        Assert.True(m_rig.StepUntil(() => LinkRig.Texts(game).Count > 0, 200), "nothing reached the console at the new offset");

        Assert.Equal(9060 + offset, m_rig.Provider.UDPDataComms.UdpReceive.BoundEndPoint!.Port);
        Assert.Contains("\"UID\":\"" + DeviceUIDUtil.DeviceUID + "\"", LinkRig.Texts(game)[0]);
        Assert.Contains(nameof(ClientRequestPlayerIDMessage), LinkRig.Texts(game)[0]);
        Assert.Empty(LinkRig.Texts(m_rig.Console));

        // The console at the new offset keeps the link alive, and its messages get through.
        game.Outbox.Enqueue((DataComms.s_JSONMessageTransferID, JSONSend.Serialize(new ClientGameIDMessage { GameID = "G-2" })));
        Assert.True(m_rig.StepUntil(() => m_rig.EventsOf<ZephParty.Party.Handlers.PartyGameIdMessageEventArgs>().Count > 0, 100));
        Assert.Equal(eConnectionStatus.CONNECTED, m_rig.Status);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(56470)]
    public void AnOffsetThatNamesNoPortIsRefused_AndTheLinkStaysWhereItIs(int zOffset)
    {
        Join();
        m_rig.Controller.ConnectDataTransit(zOffset);
        m_rig.Controller.SendJoinRequest(5);
        Assert.True(m_rig.StepUntil(() => LinkRig.Texts(m_rig.Console).Count > 0, 200));
        Assert.Equal(9060, m_rig.Provider.UDPDataComms.UdpReceive.BoundEndPoint!.Port);
        Assert.Equal(eConnectionStatus.CONNECTED, m_rig.Status);
    }
}
