using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using ZephParty.Link.Transport;

namespace ZephParty.Bench;

/// <summary>
/// Loopback: one 200 KB transfer and the round trip of a 200-byte message, through our acknowledged UDP layers
/// (each end with its own worker thread, main passes every millisecond) and through the reference library's
/// reliable ordered channel on the same machine in the same run. Reports CPU time per megabyte and bytes
/// allocated per datagram (target 0).
/// </summary>
public static class TransportBenchmark
{
    private const int BIG = 200 * 1024;
    private const int SMALL = 200;
    private const int BIG_RUNS = 5;
    private const int SMALL_RUNS = 50;

    /// <summary>One end of our transport: the layers wired as the comms provider wires them.</summary>
    private sealed class Side : IDisposable
    {
        public readonly UDPSend Send = new(null, NetworkConfig.UDPSendNumPartBuffers);
        public readonly UDPReceive Receive;
        public readonly UDPAcknowledgedSend AckSend;
        public readonly UDPAcknowledgedReceive AckReceive;
        public readonly UDPAcknowledgementNotifier Notifier = new(null, false);
        public long Datagrams;
        public int Transfers;
        public int LastTransferSize;
        public Action? OnTransfer;

        private readonly string m_peerIP;
        private readonly int m_peerPort;
        private readonly int m_offset;
        private readonly Thread m_worker;
        private volatile bool m_stop;

        /// <summary>zPeerSource: where the peer's datagrams come from. Our send socket is not bound, so on loopback
        /// the console end's datagrams leave from 127.0.0.1 whatever address it receives on.</summary>
        public Side(IPAddress zOwn, int zOwnPort, IPAddress zPeer, int zPeerPort, int zOffset, string zPeerSource)
        {
            m_peerIP = zPeer.ToString();
            m_peerPort = zPeerPort;
            m_offset = zOffset;
            Receive = new UDPReceive(null, false, NetworkConfig.UDPReceiveNumPartBuffers, () => zOwn);
            AckSend = UDPAcknowledgedSend.CreateDefault(Send, null);
            AckReceive = UDPAcknowledgedReceive.CreateDefault(Send, null);
            Notifier.OnAckReceived += AckSend.OnAcknowledgement;
            AckSend.OnSendActivity += AckReceive.OnSendActivity;
            AckReceive.OnTransferReceived += (_, _, _, zSize) =>
            {
                Transfers++;
                LastTransferSize = zSize;
                OnTransfer?.Invoke();
            };
            Receive.OnDataReceived += (zData, zSize, zIp, _) =>
            {
                Datagrams++;
                if (zIp == zPeerSource)
                {
                    AckReceive.OnDataReceived(zData, zSize);
                    Notifier.ReadAcknowledgement(zData, zSize);
                }
            };
            AckReceive.SetAckIP(m_peerIP);
            AckReceive.SetAckPort(zPeerPort, zOffset);
            AckSend.SetPort(zPeerPort);
            Receive.SetPort(zOwnPort, zOffset);
            m_worker = new Thread(() =>
            {
                while (!m_stop)
                {
                    try
                    {
                        Send.ThreadFunc();
                        Receive.ThreadFunc();
                        AckReceive.ThreadFunc();
                    }
                    catch (Exception e)
                    {
                        Console.WriteLine("  worker failure: " + e.Message);
                    }
                    Thread.Sleep(1);
                }
            }) { IsBackground = true };
            m_worker.Start();
        }

        public bool TrySend(int zSize)
        {
            if (!AckSend.GetCanStartSend())
            {
                return false;
            }
            AckSend.StartDataSend(zSize, m_peerIP, m_offset, m_peerPort);
            return true;
        }

        public void MainPass(float zNow, float zDelta)
        {
            AckSend.Update(zNow, zDelta);
            Receive.Update();
            AckReceive.Update(zNow, zDelta);
        }

        public void Dispose()
        {
            m_stop = true;
            m_worker.Join();
            Send.Destroy();
            Receive.CloseSocket();
        }
    }

    public static void Run()
    {
        Console.WriteLine("UDP transport, loopback (our layers | reference reliable ordered channel):");
        RunOurs();
        RunReference();
    }

    private static int FreeOffset()
    {
        for (int offset = 3000 + Random.Shared.Next(0, 20000); ; offset += 7)
        {
            try
            {
                using var a = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
                a.Bind(new IPEndPoint(IPAddress.Loopback, 9060 + offset));
                using var b = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
                b.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 9066 + offset));
                return offset;
            }
            catch (SocketException)
            {
                // taken: try the next
            }
        }
    }

    private static void RunOurs()
    {
        int offset = FreeOffset();
        var phoneIP = IPAddress.Loopback;
        var consoleIP = IPAddress.Parse("127.0.0.2");
        using var phone = new Side(phoneIP, 9060 + offset, consoleIP, 9066 + offset, offset, "127.0.0.1");
        using var console = new Side(consoleIP, 9066 + offset, phoneIP, 9060 + offset, offset, "127.0.0.1");
        var clock = Stopwatch.StartNew();
        float last = 0;

        void Frame()
        {
            float now = (float)clock.Elapsed.TotalSeconds;
            phone.MainPass(now, now - last);
            console.MainPass(now, now - last);
            last = now;
            Thread.Sleep(1);
        }

        bool Until(Func<bool> zDone) => PollUntil(clock, zDone, Frame);

        // Let both sockets bind before timing anything.
        for (int i = 0; i < 20; i++)
        {
            Frame();
        }
        Until(() => phone.TrySend(1));
        if (!Until(() => console.Transfers == 1 && phone.AckSend.GetCanStartSend()))
        {
            Console.WriteLine("  ours: first transfer did not finish");
            return;
        }

        var bigTimes = new List<double>();
        long datagramsBefore = phone.Datagrams + console.Datagrams;
        long allocatedBefore = GC.GetTotalAllocatedBytes(true);
        var cpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
        for (int run = 0; run < BIG_RUNS; run++)
        {
            int target = console.Transfers + 1;
            var start = clock.Elapsed;
            phone.TrySend(BIG);
            if (!Until(() => console.Transfers == target && phone.AckSend.GetCanStartSend()))
            {
                Console.WriteLine("  ours: 200 KB transfer did not finish");
                return;
            }
            bigTimes.Add((clock.Elapsed - start).TotalMilliseconds);
        }
        var cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuBefore;
        long allocated = GC.GetTotalAllocatedBytes(true) - allocatedBefore;
        long datagrams = phone.Datagrams + console.Datagrams - datagramsBefore;

        console.OnTransfer = () => console.TrySend(SMALL);
        var rtts = new List<double>();
        for (int run = 0; run < SMALL_RUNS; run++)
        {
            int target = phone.Transfers + 1;
            Until(() => phone.AckSend.GetCanStartSend() && console.AckSend.GetCanStartSend());
            var start = clock.Elapsed;
            phone.TrySend(SMALL);
            if (!Until(() => phone.Transfers == target))
            {
                Console.WriteLine("  ours: round trip did not finish");
                return;
            }
            rtts.Add((clock.Elapsed - start).TotalMilliseconds);
        }
        double mb = BIG_RUNS * BIG / (1024.0 * 1024.0);
        Console.WriteLine($"  ours      200 KB transfer: median {Median(bigTimes):F1} ms; CPU {cpu.TotalMilliseconds / mb:F1} ms per MB "
            + $"(both ends, both threads); {allocated / (double)Math.Max(datagrams, 1):F1} bytes allocated per datagram "
            + $"({datagrams} datagrams)");
        Console.WriteLine($"  ours      200-byte round trip: median {Median(rtts):F2} ms (each end's first pass waits out the "
            + "send cooldown left from its previous transfer)");
    }

    private static void RunReference()
    {
        var serverListener = new EventBasedNetListener();
        var clientListener = new EventBasedNetListener();
        var server = new NetManager(serverListener) { UpdateTime = 1, EnableStatistics = true };
        var client = new NetManager(clientListener) { UpdateTime = 1, EnableStatistics = true };
        int serverReceived = 0, clientReceived = 0;
        long datagramsApprox = 0;
        NetPeer? serverPeer = null;
        var small = new byte[SMALL];
        serverListener.ConnectionRequestEvent += zRequest => zRequest.AcceptIfKey("bench");
        serverListener.PeerConnectedEvent += zPeer => serverPeer = zPeer;
        serverListener.NetworkReceiveEvent += (zPeer, zReader, zChannel, zMethod) =>
        {
            serverReceived++;
            if (zReader.AvailableBytes == SMALL)
            {
                zPeer.Send(small, DeliveryMethod.ReliableOrdered);
            }
            zReader.Recycle();
        };
        clientListener.NetworkReceiveEvent += (zPeer, zReader, zChannel, zMethod) =>
        {
            clientReceived++;
            zReader.Recycle();
        };
        server.Start(IPAddress.Parse("127.0.0.2"), IPAddress.IPv6Any, 0);
        client.Start();
        var peer = client.Connect("127.0.0.2", server.LocalPort, "bench");
        var clock = Stopwatch.StartNew();

        void Frame()
        {
            server.PollEvents();
            client.PollEvents();
            Thread.Sleep(1);
        }

        bool Until(Func<bool> zDone) => PollUntil(clock, zDone, Frame);

        try
        {
            if (!Until(() => serverPeer != null && peer.ConnectionState == ConnectionState.Connected))
            {
                Console.WriteLine("  reference: no connection");
                return;
            }
            var big = new byte[BIG];
            var bigTimes = new List<double>();
            long allocatedBefore = GC.GetTotalAllocatedBytes(true);
            var cpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
            long packetsBefore = server.Statistics.PacketsReceived + client.Statistics.PacketsReceived;
            for (int run = 0; run < BIG_RUNS; run++)
            {
                int target = serverReceived + 1;
                var start = clock.Elapsed;
                peer.Send(big, DeliveryMethod.ReliableOrdered);
                if (!Until(() => serverReceived == target))
                {
                    Console.WriteLine("  reference: 200 KB transfer did not finish");
                    return;
                }
                bigTimes.Add((clock.Elapsed - start).TotalMilliseconds);
            }
            var cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuBefore;
            long allocated = GC.GetTotalAllocatedBytes(true) - allocatedBefore;
            datagramsApprox = server.Statistics.PacketsReceived + client.Statistics.PacketsReceived - packetsBefore;

            var rtts = new List<double>();
            for (int run = 0; run < SMALL_RUNS; run++)
            {
                int target = clientReceived + 1;
                var start = clock.Elapsed;
                peer.Send(small, DeliveryMethod.ReliableOrdered);
                if (!Until(() => clientReceived == target))
                {
                    Console.WriteLine("  reference: round trip did not finish");
                    return;
                }
                rtts.Add((clock.Elapsed - start).TotalMilliseconds);
            }
            double mb = BIG_RUNS * BIG / (1024.0 * 1024.0);
            Console.WriteLine($"  reference 200 KB transfer: median {Median(bigTimes):F1} ms; CPU {cpu.TotalMilliseconds / mb:F1} ms per MB; "
                + $"{allocated / (double)Math.Max(datagramsApprox, 1):F1} bytes allocated per datagram ({datagramsApprox} packets)");
            Console.WriteLine($"  reference 200-byte round trip: median {Median(rtts):F2} ms");
        }
        finally
        {
            client.Stop();
            server.Stop();
        }
    }

    /// <summary>Runs frames until done, giving up after 30 seconds of the clock.</summary>
    private static bool PollUntil(Stopwatch zClock, Func<bool> zDone, Action zFrame)
    {
        var limit = zClock.Elapsed + TimeSpan.FromSeconds(30);
        while (!zDone())
        {
            if (zClock.Elapsed > limit)
            {
                return false;
            }
            zFrame();
        }
        return true;
    }

    private static double Median(List<double> zValues)
    {
        var sorted = zValues.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
