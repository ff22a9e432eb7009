using System.Net;
using System.Net.Sockets;
using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

public class DatagramSocketTests
{
    private static bool PollUntil(Func<bool> zCondition, Action zStep, int zMaxMs = 2000)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.ElapsedMilliseconds < zMaxMs)
        {
            zStep();
            if (zCondition())
            {
                return true;
            }
            Thread.Sleep(1);
        }
        return false;
    }

    [Fact]
    public void SendQueueHolds64AndRefusesWhatCannotBeADatagram()
    {
        var send = new UDPSend(null, NetworkConfig.UDPSendNumPartBuffers);
        var d = new byte[1100];
        for (int i = 0; i < 64; i++)
        {
            Assert.True(send.TryStartDataSend(d, 0, 100, "127.0.0.2", 9066, false));
        }
        Assert.False(send.TryStartDataSend(d, 0, 100, "127.0.0.2", 9066, false));
        send.Reset();
        Assert.False(send.TryStartDataSend(d, 0, 1025, "127.0.0.2", 9066, false));
        Assert.False(send.TryStartDataSend(d, 100, 1001, "127.0.0.2", 9066, false));
        Assert.True(send.TryStartDataSend(d, 0, 1024, "127.0.0.2", 9066, false));
    }

    [Fact]
    public void SendsGoOutInOrderAndAnUnreadableAddressCostsOnlyItsDatagram()
    {
        using var sink = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        sink.Bind(new IPEndPoint(TestPorts.CONSOLE, 0));
        int port = ((IPEndPoint)sink.LocalEndPoint!).Port;
        var log = new List<string>();
        var network = new UDPNetworkEnvironment();
        var send = new UDPSend(log.Add, 64, network);

        Assert.True(send.TryStartDataSend(new byte[] { 1 }, 0, 1, "127.0.0.2", port, false));
        Assert.True(send.TryStartDataSend(new byte[] { 2 }, 0, 1, "not an address", port, false));
        Assert.True(send.TryStartDataSend(new byte[] { 3, 3 }, 0, 2, "127.0.0.2", port, false));
        send.ThreadFunc();

        var buffer = new byte[16];
        sink.ReceiveTimeout = 2000;
        Assert.Equal(1, sink.Receive(buffer));
        Assert.Equal(1, buffer[0]);
        Assert.Equal(2, sink.Receive(buffer));
        Assert.Equal(3, buffer[0]);
        Assert.Equal(0, send.QueuedCount);
        Assert.False(network.NetworkProblemsDetected);
        Assert.Contains(log, zL => zL.Contains("unreadable address"));
        if (port < 9066)
        {
            Assert.Contains("Bad send port: " + port, log);
        }
        send.Destroy();
    }

    [Fact]
    public void WithoutWifiBothSocketsStayClosedAndDatagramsStayQueued()
    {
        int offset = TestPorts.FreeOffset();
        var network = new UDPNetworkEnvironment { IsWifiAvailable = false };
        var send = new UDPSend(null, 64, network);
        var receive = new UDPReceive(null, false, 128, () => TestPorts.PHONE, network);
        receive.SetPort(9060 + offset, offset);
        send.TryStartDataSend(new byte[] { 1 }, 0, 1, "127.0.0.2", 9066 + offset, false);
        send.ThreadFunc();
        receive.ThreadFunc();
        Assert.Null(receive.BoundEndPoint);
        Assert.Equal(1, send.QueuedCount);

        network.IsWifiAvailable = true;
        send.ThreadFunc();
        receive.ThreadFunc();
        Assert.Equal(0, send.QueuedCount);
        Assert.Equal(new IPEndPoint(TestPorts.PHONE, 9060 + offset), receive.BoundEndPoint);

        network.NetworkProblemsDetected = true;
        receive.ThreadFunc();
        Assert.Null(receive.BoundEndPoint);
        send.Destroy();
        receive.CloseSocket();
    }

    [Fact]
    public void ReceiverRebindsWhenThePortOrTheAddressChanges()
    {
        int first = TestPorts.FreeOffset();
        int second = TestPorts.FreeOffset();
        var network = new UDPNetworkEnvironment();
        var own = TestPorts.PHONE;
        var receive = new UDPReceive(null, false, 128, () => own, network);
        Assert.Null(receive.BoundEndPoint);
        receive.ThreadFunc();
        Assert.Null(receive.BoundEndPoint); // no port yet

        receive.SetPort(9060 + first, first);
        receive.ThreadFunc();
        Assert.Equal(9060 + first, receive.BoundEndPoint!.Port);
        receive.SetPort(9060 + second, second);
        receive.ThreadFunc();
        Assert.Equal(9060 + second, receive.BoundEndPoint!.Port);

        own = TestPorts.CONSOLE;
        network.SetAddressChanged();
        receive.ThreadFunc();
        Assert.Equal(new IPEndPoint(TestPorts.CONSOLE, 9060 + second), receive.BoundEndPoint);

        receive.SetDoNotHavePort();
        receive.ThreadFunc();
        Assert.Null(receive.BoundEndPoint);
    }

    [Fact]
    public void BusyQueueSignalsAndTheDatagramsComeNextFrameInOrder()
    {
        int offset = TestPorts.FreeOffset();
        var receive = new UDPReceive(null, false, 128, () => TestPorts.PHONE);
        receive.SetPort(9060 + offset, offset);
        receive.ThreadFunc();
        using var peer = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        peer.Bind(new IPEndPoint(TestPorts.CONSOLE, 0));
        for (byte i = 1; i <= 3; i++)
        {
            peer.SendTo(new[] { i }, receive.BoundEndPoint!);
        }
        var got = new List<(byte, string, int)>();
        var busy = new List<int>();
        receive.OnDataReceived += (zD, zN, zIp, zO) => got.Add((zD[0], zIp, zO));
        receive.OnReceiveBusy += busy.Add;
        Assert.True(PollUntil(() => ReceiveQueueCount(receive) == 3, receive.ThreadFunc));

        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var holder = new Thread(() =>
        {
            lock (receive.QueueLock)
            {
                held.Set();
                release.Wait();
            }
        });
        holder.Start();
        held.Wait();
        receive.Update();
        Assert.Empty(got);
        Assert.Equal(new[] { offset }, busy);
        release.Set();
        holder.Join();

        receive.Update();
        Assert.Equal(new[] { ((byte)1, "127.0.0.2", offset), ((byte)2, "127.0.0.2", offset), ((byte)3, "127.0.0.2", offset) }, got);
        receive.CloseSocket();
    }

    [Fact]
    public void FullReceiveQueueDropsDatagramsWithoutTearingTheSocketDown()
    {
        int offset = TestPorts.FreeOffset();
        var network = new UDPNetworkEnvironment();
        var receive = new UDPReceive(null, false, 128, () => TestPorts.PHONE, network);
        receive.SetPort(9060 + offset, offset);
        receive.ThreadFunc();
        using var peer = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        peer.Bind(new IPEndPoint(TestPorts.CONSOLE, 0));
        peer.SendTo(new byte[2000], receive.BoundEndPoint!); // larger than any datagram of ours
        peer.SendTo(new byte[1025], receive.BoundEndPoint!);
        peer.SendTo(Array.Empty<byte>(), receive.BoundEndPoint!);
        for (int i = 0; i < 140; i++)
        {
            peer.SendTo(BitConverter.GetBytes(i), receive.BoundEndPoint!);
        }
        Assert.True(PollUntil(() => receive.DroppedWhileFull == 12, receive.ThreadFunc));
        Assert.Equal(3, receive.DroppedMalformed);
        Assert.False(network.NetworkProblemsDetected);
        Assert.NotNull(receive.BoundEndPoint);

        var got = new List<int>();
        receive.OnDataReceived += (zD, zN, _, _) =>
        {
            if (zN == 4)
            {
                got.Add(BitConverter.ToInt32(zD));
            }
        };
        receive.Update();
        Assert.Equal(Enumerable.Range(0, 128), got);

        peer.SendTo(BitConverter.GetBytes(999), receive.BoundEndPoint!);
        Assert.True(PollUntil(() => ReceiveQueueCount(receive) == 1, receive.ThreadFunc));
        receive.CloseSocket();
    }

    [Fact]
    public void TheWorkerQueuesWhileListenersRunAndAResetByAListenerEndsTheBatch()
    {
        int offset = TestPorts.FreeOffset();
        var receive = new UDPReceive(null, false, 4, () => TestPorts.PHONE);
        receive.SetPort(9060 + offset, offset);
        receive.ThreadFunc();
        using var peer = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        void Send(byte zValue) => peer.SendTo(new[] { zValue }, receive.BoundEndPoint!);
        foreach (byte b in new byte[] { 1, 2, 3 }) Send(b);
        Assert.True(PollUntil(() => ReceiveQueueCount(receive) == 3, receive.ThreadFunc));
        var got = new List<byte>();
        bool queuedMeanwhile = false;
        receive.OnDataReceived += (zD, _, _, _) =>
        {
            got.Add(zD[0]);
            if (zD[0] == 1)
            {
                // The worker, on its own thread, takes the next datagram while this listener still runs.
                Send(4);
                var worker = new Thread(() => queuedMeanwhile = PollUntil(() => ReceiveQueueCount(receive) == 1, receive.ThreadFunc));
                worker.Start();
                worker.Join();
            }
            else if (zD[0] == 5)
            {
                receive.Reset();
            }
        };
        receive.Update();
        Assert.True(queuedMeanwhile);
        Assert.Equal(new byte[] { 1, 2, 3 }, got);
        receive.Update();
        Assert.Equal(new byte[] { 1, 2, 3, 4 }, got);

        Send(5);
        Send(6);
        Assert.True(PollUntil(() => ReceiveQueueCount(receive) == 2, receive.ThreadFunc));
        receive.Update();
        Assert.Equal(new byte[] { 1, 2, 3, 4, 5 }, got);
        // Every slot came back: four fit again.
        foreach (byte b in new byte[] { 7, 8, 9, 10 }) Send(b);
        Assert.True(PollUntil(() => ReceiveQueueCount(receive) == 4, receive.ThreadFunc));
        Assert.Equal(0, receive.DroppedWhileFull);
        receive.CloseSocket();
    }

    [Fact]
    public void ListenerFailureDoesNotCostTheOtherDatagrams()
    {
        int offset = TestPorts.FreeOffset();
        var log = new List<string>();
        var receive = new UDPReceive(log.Add, false, 128, () => TestPorts.PHONE);
        receive.SetPort(9060 + offset, offset);
        receive.ThreadFunc();
        using var peer = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        peer.SendTo(new byte[] { 1 }, receive.BoundEndPoint!);
        peer.SendTo(new byte[] { 2 }, receive.BoundEndPoint!);
        Assert.True(PollUntil(() => ReceiveQueueCount(receive) == 2, receive.ThreadFunc));
        var got = new List<byte>();
        receive.OnDataReceived += (zD, _, _, _) =>
        {
            if (zD[0] == 1)
            {
                throw new InvalidOperationException("listener bug");
            }
            got.Add(zD[0]);
        };
        receive.Update();
        Assert.Equal(new byte[] { 2 }, got);
        Assert.Contains(log, zL => zL.Contains("listener bug"));
        receive.CloseSocket();
    }

    private static int ReceiveQueueCount(UDPReceive zReceive) => zReceive.QueuedCount;
}
