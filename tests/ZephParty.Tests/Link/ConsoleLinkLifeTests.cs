/*
 * Follows a link after the join: how silence ends it, whose datagrams keep it alive, how a polite
 * disconnect finishes and how the link moves to another port offset. Each test first calls Join,
 * which connects through the shared rig and clears the recorded events, then steps frames and
 * checks the status, events and messages. The keep-alive tests watch a countdown of 17 s that the
 * console's datagrams renew. The port tests add a second console peer or pass an offset that must
 * be refused.
 */
using System.Net;
using System.Net.Sockets;
using ZephParty.Link.Messaging;
using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Overlays;
using ZephParty.Shell.Devices;
using static ZephParty.Link.DebugConsoleConnectionState;

namespace ZephParty.Tests.Link;

/// <summary>A joined link: keep-alive, quality, polite disconnect and the move to the assigned port offset.</summary>
public sealed class ConsoleLinkLifeTests : IDisposable
{
    private readonly LinkRig rig = new();

    public void Dispose() => rig.Dispose();

    private void Join()
    {
        rig.Connect();
        Assert.True(rig.StepUntil(() => rig.Joins().Count > 0, 20));
        rig.SendReply(rig.Joins()[0].Data);
        Assert.True(rig.StepUntil(() => rig.Status == eConnectionStatus.CONNECTED, 20));
        // Drops the events raised while joining, so that later checks for one or no event count
        // only what happens on the joined link.
        rig.Events.Clear();
    }

    /// <summary>
    /// Steps whole frames and pairs each quality event with the time at the end of its frame. The
    /// callback runs before the step, so a datagram it sends can be received in that same frame.
    /// </summary>
    private List<(float Time, ePartyGameConnectionStatus Status)> StepRecordingQuality(float zSeconds, Action? zEachFrame = null)
    {
        var seen = new List<(float, ePartyGameConnectionStatus)>();
        int frames = (int)Math.Round(zSeconds / LinkRig.FRAME);
        for (int i = 0; i < frames; i++)
        {
            zEachFrame?.Invoke();
            // Only events added from here on are examined, so each is recorded once; clearing the
            // list during the step would break this.
            int before = rig.Events.Count;
            rig.Step();
            foreach (var e in rig.Events.Skip(before).OfType<PartyGameChangeConnectionStatusEvent>())
            {
                seen.Add((rig.Now, e.Status));
            }
        }
        return seen;
    }

    [Fact]
    public void SilenceTurnsTheQualityBadAtTheThresholdAndEndsTheLinkAfter17Seconds()
    {
        Join();
        float joined = rig.Now;
        var quality = StepRecordingQuality(18f);

        float firstBad = quality.First(zQ => zQ.Status == ePartyGameConnectionStatus.BAD).Time - joined;
        // Quality turns bad when the time left falls to 17 × 0.666 = 11.322 s, which is 17 −
        // 11.322 = 5.678 s after the last sign of life.
        Assert.InRange(firstBad, 17f * (1f - 0.666f) - 0.1f, 17f * (1f - 0.666f) + 0.1f);
        // The small margin leaves out events of the same frame as the first BAD; all earlier ones
        // must be GOOD.
        Assert.All(quality.Where(zQ => zQ.Time - joined < firstBad - 0.01f), zQ => Assert.Equal(ePartyGameConnectionStatus.GOOD, zQ.Status));

        var lost = Assert.Single(rig.EventsOf<DisconnectFromServerEventArgs>());
        Assert.False(lost.DisconnectSelf);
        Assert.Equal(NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed, lost.Message);
        Assert.Equal(eConnectionStatus.FAILED, rig.Status);
        // Ending the transport is the disconnected event's handler's; meanwhile the FAILED record holds the countdown.
        Assert.Equal(17f, rig.Heartbeat.TimeUntilDisconnect);
        Assert.Equal(17f, ConsoleConnectivityHeartbeat.ConnectionDeathTime);
        Assert.Equal(11.322f, ConsoleConnectivityHeartbeat.badConnectionIndicatorThresholdSec, 3);
    }

    /// <summary>
    /// Both cases send the same four bytes to the same port at the same pace, so the sender alone
    /// decides whether the link lives.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheConsolesDatagramsKeepTheLinkAlive(bool zFromConsole)
    {
        Join();
        using var stranger = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        stranger.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.1"), 0));
        var phone = new IPEndPoint(rig.PhoneIP, 9060);
        int frame = 0;
        // Twenty seconds exceeds the 17 s limit, so a link whose countdown is not renewed must
        // have failed by the end.
        var quality = StepRecordingQuality(20f, () =>
        {
            // Sends on frames 0, 20, 40 and so on, often enough that the console's datagrams keep
            // the quality from turning bad.
            if (frame++ % 20 != 0)
            {
                return;
            }
            var datagram = new byte[] { 1, 2, 3, 4 };
            if (zFromConsole)
            {
                rig.Console.SendRaw(datagram);
            }
            else
            {
                stranger.SendTo(datagram, phone);
            }
        });

        if (zFromConsole)
        {
            Assert.Equal(eConnectionStatus.CONNECTED, rig.Status);
            Assert.Empty(rig.EventsOf<DisconnectFromServerEventArgs>());
            Assert.DoesNotContain(quality, zQ => zQ.Status == ePartyGameConnectionStatus.BAD);
        }
        else
        {
            Assert.Equal(eConnectionStatus.FAILED, rig.Status);
            Assert.Single(rig.EventsOf<DisconnectFromServerEventArgs>());
        }
    }

    [Fact]
    public void TheKeepAliveCountsRealTimeEvenAtTimeScaleZero()
    {
        Join();
        rig.Host.World.Time.TimeScale = 0f;
        // 17.5 s of frames passes the 17 s limit, although scaled time does not move at all.
        rig.Step((int)(17.5f / LinkRig.FRAME));
        Assert.Equal(eConnectionStatus.FAILED, rig.Status);
    }

    [Fact]
    public void APoliteDisconnectSendsTheGoodbyeOnAnEmptiedQueueThenEndsTheLink()
    {
        Join();
        // Still queued when the goodbye is requested, with no step between, so it must be
        // discarded and never reach the console.
        rig.Controller.SendResourceRequest("queued-before");
        rig.Worker.SendClientDisconnectFromServerMessage();
        Assert.Equal(eConnectionStatus.DISCONNECTING, rig.Status);

        float start = rig.Now;
        Assert.True(rig.StepUntil(() => rig.State.ConnectionState == null, 200));
        // The record outlives the request by about a second, during which the goodbye can go out.
        Assert.InRange(rig.Now - start, 1.0f, 1.3f);

        var texts = LinkRig.Texts(rig.Console);
        // A single text proves that the queue was emptied before the goodbye was added; otherwise
        // the resource request would be here too.
        Assert.Single(texts);
        Assert.Contains(nameof(ClientDisconnectMessage), texts[0]);
        Assert.False(rig.Provider.GetReadyForSockets());
        Assert.False(rig.Heartbeat.HeartbeatRunning);
        // The phone itself asked to leave, so the event for a lost or refused link must not be
        // raised.
        Assert.Empty(rig.EventsOf<DisconnectFromServerEventArgs>());
    }

    [Fact]
    public void APoliteDisconnectWhoseGoodbyeNeverLeavesEndsAfterFiveSeconds()
    {
        Join();
        // Sockets unready: the goodbye can never be sent, so the queue never empties.
        rig.Env.SetOwnPortOffset(-1);
        rig.Provider.SetReadyForSockets(false, -1);
        rig.Worker.SendClientDisconnectFromServerMessage();
        float start = rig.Now;
        Assert.True(rig.StepUntil(() => rig.State.ConnectionState == null, 200));
        // The wait for the queue to empty is capped at five seconds; without that cap the link
        // would stay in DISCONNECTING.
        Assert.InRange(rig.Now - start, 5.0f, 5.3f);
    }

    [Fact]
    public void TheLinkMovesToTheAssignedPortOffset()
    {
        Join();
        int offset = Transport.TestPorts.FreeOffset();
        // The peer must exist before the move, so that the join request sent straight afterwards
        // finds a listener at the new offset.
        var game = rig.AddPeer(offset);

        rig.Controller.ConnectDataTransit(offset);
        rig.Controller.SendJoinRequest(5);
        Assert.True(rig.StepUntil(() => LinkRig.Texts(game).Count > 0, 200), "nothing reached the console at the new offset");

        Assert.Equal(9060 + offset, rig.Provider.UDPDataComms.UdpReceive.BoundEndPoint!.Port);
        Assert.Contains("\"UID\":\"" + DeviceUIDUtil.DeviceUID + "\"", LinkRig.Texts(game)[0]);
        Assert.Contains(nameof(ClientRequestPlayerIDMessage), LinkRig.Texts(game)[0]);
        // The old console must see none of it, which shows that sending moved along with the
        // receive port.
        Assert.Empty(LinkRig.Texts(rig.Console));

        // The console at the new offset keeps the link alive, and its messages get through.
        game.Outbox.Enqueue((DataComms.s_JSONMessageTransferID, JSONSend.Serialize(new ClientGameIDMessage { GameID = "G-2" })));
        Assert.True(rig.StepUntil(() => rig.EventsOf<ZephParty.Party.Handlers.PartyGameIdMessageEventArgs>().Count > 0, 100));
        Assert.Equal(eConnectionStatus.CONNECTED, rig.Status);
    }

    /// <summary>
    /// The receive port alone does not explain these refusals: 9060 − 1 is 9059 and 9060 + 56470 is
    /// 65530, both within the range of port numbers.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(56470)]
    public void AnOffsetThatNamesNoPortIsRefusedAndTheLinkStaysWhereItIs(int zOffset)
    {
        Join();
        rig.Controller.ConnectDataTransit(zOffset);
        rig.Controller.SendJoinRequest(5);
        // The join request arriving at the first console shows that sending still works at the old
        // offset after the refusal.
        Assert.True(rig.StepUntil(() => LinkRig.Texts(rig.Console).Count > 0, 200));
        Assert.Equal(9060, rig.Provider.UDPDataComms.UdpReceive.BoundEndPoint!.Port);
        Assert.Equal(eConnectionStatus.CONNECTED, rig.Status);
    }
}
