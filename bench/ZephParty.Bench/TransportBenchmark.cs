using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Link.Transport;
using ZephParty.Link;
using ZephParty.Shell.Devices;

namespace ZephParty.Bench;

/// <summary>
/// Loopback, the phone's real path: the app's comms provider (its worker thread, its own-address source, its
/// big-transfer reassembly and acknowledgements) pumped once a frame by an engine world paced at 60 frames a second,
/// talking to a console end in a child process (the transport's own layers, main passes every millisecond). The
/// console sends 200 KB through the big-transfer split, timed to its last acknowledgement and, back to back, on the
/// phone from the command that starts it to the phone's fetch of the whole (against the floor that counts a frame
/// for each piece, the frame at which the phone takes its last parts); the phone sends 200-byte
/// messages that the console answers, timed to the answer. The phone process's managed bytes are counted over the
/// 200 KB transfers only, with the benchmark's own closures, process queries and pipe reads kept out of that window.
/// The reference library's reliable ordered channel runs the same two measurements, its phone end also polled at
/// 60 frames a second. Each figure is printed beside the protocol's floor and the target.
/// </summary>
public static class TransportBenchmark
{
    private const string CHILD_VARIABLE = "ZEPH_BENCH_TRANSPORT_CONSOLE";
    private const int BIG = 200 * 1024;
    private const int SMALL = 200;
    private const int BIG_RUNS = 5;
    private const int SMALL_RUNS = 20;
    private const int BIG_TRANSFER_ID = 5;
    private const int JSON = DataComms.s_JSONMessageTransferID;
    /// <summary>One address for both ends: a send socket is not bound, so on loopback every datagram leaves from
    /// 127.0.0.1, and the phone takes datagrams only from its console's address. The ports tell the ends apart.</summary>
    private const string PHONE_IP = "127.0.0.1", CONSOLE_IP = "127.0.0.1", REFERENCE_SERVER_IP = "127.0.0.2";
    private const byte COMMAND_BIG = (byte)'B', COMMAND_QUIT = (byte)'Q', EVENT_ACKNOWLEDGED = (byte)'A';
    private const double TARGET_FACTOR = 1.1;
    /// <summary>Back-to-back 200 KB transfers in the benchmark: below the 1.1 of a cold transfer, with margin.</summary>
    private const double BIG_TARGET_FACTOR = 1.05;

    /// <summary>Sender passes of a 200 KB big transfer: each piece takes one pass per full send queue.</summary>
    private static int BigTransferPasses()
    {
        int passes = 0;
        int total = BIG + ClientUDPDataComms.BIG_TRANSFER_HEADER_SIZE;
        for (int left = total; left > 0; left -= NetworkConfig.BigTransferSplitSize)
        {
            int piece = Math.Min(left, NetworkConfig.BigTransferSplitSize) + DataComms.NetworkMessageHeaderSize;
            int parts = (piece + NetworkConfig.UDPDataSizeBytes - 1) / NetworkConfig.UDPDataSizeBytes;
            passes += (parts + NetworkConfig.UDPSendNumPartBuffers - 1) / NetworkConfig.UDPSendNumPartBuffers;
        }
        return passes;
    }

    private static double BigFloorSeconds => BigTransferPasses() * NetworkConfig.UDPSendCooldownMin;

    /// <summary>Pieces of a 200 KB big transfer, each its own acknowledged transfer.</summary>
    private static int BigTransferPieces() =>
        (BIG + ClientUDPDataComms.BIG_TRANSFER_HEADER_SIZE + NetworkConfig.BigTransferSplitSize - 1) / NetworkConfig.BigTransferSplitSize;

    /// <summary>
    /// The floor as the phone meets it: the sender's cooldown starts again only once a piece is acknowledged, and
    /// the phone takes a piece's last parts at its next frame, so each piece adds a frame to the passes.
    /// </summary>
    private static double BigFrameAwareFloorSeconds => BigFloorSeconds + BigTransferPieces() / 60.0;

    /// <summary>Back-to-back 200 KB to the phone's fetch against the frame-aware floor: a frame or two more over the
    /// whole transfer is seen.</summary>
    private const double FETCH_TARGET_FACTOR = 1.03;

    /// <summary>The cooldown left by each end's previous transfer delays its first pass, and the phone sees the
    /// answer at its next frame.</summary>
    private static double RoundTripFloorSeconds => 2 * NetworkConfig.UDPSendCooldownMin + 1.0 / 60.0;

    /// <summary>In the console's child process, runs the console end and exits.</summary>
    public static void RunChildIfAsked()
    {
        var mode = Environment.GetEnvironmentVariable(CHILD_VARIABLE);
        if (mode != null) Environment.Exit(RunConsole(int.Parse(mode, CultureInfo.InvariantCulture)));
    }

    public static void Run()
    {

        Console.WriteLine("UDP transport, loopback, phone at 60 frames a second (ours: the app's comms provider; reference: its reliable ordered channel):");
        double bigFloor = BigFloorSeconds * 1000, rttFloor = RoundTripFloorSeconds * 1000;
        Console.WriteLine(F($"  floors: 200 KB = {BigTransferPasses()} sender passes x {NetworkConfig.UDPSendCooldownMin * 1000:F0} ms cooldown = {bigFloor:F0} ms; 200-byte round trip = 2 cooldowns + a frame = {rttFloor:F0} ms; targets <= {TARGET_FACTOR:F1} x floor (200 KB back to back: {BIG_TARGET_FACTOR:F2} x)"));
        var ours = RunOurs();
        var reference = RunReference();
        if (ours == null) return;
        double fetchFloor = BigFrameAwareFloorSeconds * 1000;
        // The console's last acknowledgement waits on the phone's frames as the fetch does, so it is held to the
        // frame-aware floor too: the bare passes' floor is one no 60-frame phone can reach.
        Console.WriteLine(F($"  200 KB delivered and acknowledged, back to back: ours median {ours.BigMs:F0} ms ({ours.BigMs / fetchFloor:F3} x frame-aware floor, {ours.BigMs / bigFloor:F3} x passes' floor) | reference {Text(reference?.BigMs, "F0")} ms | frame-aware floor {fetchFloor:F0} ms | target <= {BIG_TARGET_FACTOR:F2} x = {fetchFloor * BIG_TARGET_FACTOR:F0} ms ({BenchRunner.Verdict(ours.BigMs <= fetchFloor * BIG_TARGET_FACTOR)})"));
        Console.WriteLine(F($"  200 KB back to back, from the console's start to the phone's fetch of the whole: ours median {ours.BigFetchMs:F0} ms, range {ours.BigFetchLowMs:F0}-{ours.BigFetchHighMs:F0} ({ours.BigFetchMs / fetchFloor:F3} x frame-aware floor) | frame-aware floor {fetchFloor:F0} ms ({BigTransferPasses()} passes x {NetworkConfig.UDPSendCooldownMin * 1000:F0} ms + {BigTransferPieces()} pieces x a frame) | target <= {FETCH_TARGET_FACTOR:F2} x = {fetchFloor * FETCH_TARGET_FACTOR:F0} ms ({BenchRunner.Verdict(ours.BigFetchMs <= fetchFloor * FETCH_TARGET_FACTOR)})"));
        Console.WriteLine(F($"  200 KB, cold (the link's first transfer): ours {ours.ColdBigMs:F0} ms ({ours.ColdBigMs / bigFloor:F3} x floor) | target <= {TARGET_FACTOR:F1} x = {bigFloor * TARGET_FACTOR:F0} ms ({BenchRunner.Verdict(ours.ColdBigMs <= bigFloor * TARGET_FACTOR)})"));
        Console.WriteLine(F($"  200-byte round trip: ours median {ours.RoundTripMs:F1} ms | reference {Text(reference?.RoundTripMs, "F1")} ms | floor {rttFloor:F0} ms | target <= {rttFloor * TARGET_FACTOR:F0} ms ({BenchRunner.Verdict(ours.RoundTripMs <= rttFloor * TARGET_FACTOR)})"));
        Console.WriteLine(F($"  managed bytes per datagram received, 200 KB on the phone's path: ours {BenchRunner.Figure(ours.BytesPerDatagram)} B ({ours.Datagrams} datagrams, {ours.Bytes} B) | reference {Text(reference?.BytesPerDatagram, "F2")} B | target 0 ({BenchRunner.Verdict(ours.Bytes == 0)})"));
        Console.WriteLine(F($"  CPU per MB received (phone process, both threads): ours {ours.CpuMsPerMB:F1} ms (no target set)"));
    }

    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    private static string Text(double? zValue, string zFormat) => zValue?.ToString(zFormat, CultureInfo.InvariantCulture) ?? "n/a";

    private sealed record Figures(double BigMs, double RoundTripMs, double BytesPerDatagram, long Datagrams, long Bytes, double CpuMsPerMB, double ColdBigMs = double.NaN,
        double BigFetchMs = double.NaN, double BigFetchLowMs = double.NaN, double BigFetchHighMs = double.NaN);

    private static int FreeOffset()
    {
        for (int offset = 3000 + Random.Shared.Next(0, 20000); ; offset += 7)
        {
            try
            {
                using var a = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
                a.Bind(new IPEndPoint(IPAddress.Parse(PHONE_IP), NetworkConfig.UDPServerSendStartPort + offset));
                using var b = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
                b.Bind(new IPEndPoint(IPAddress.Parse(CONSOLE_IP), NetworkConfig.UDPClientSendStartPort + offset));
                return offset;
            }
            catch (SocketException)
            {
                // taken: try the next
            }
        }
    }

    private static double Median(List<double> zValues)
    {
        var sorted = zValues.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[sorted.Count / 2];
    }

    // ---- ours: the phone ---------------------------------------------------------------------------------

    /// <summary>The phone's frame: the provider's update, then the fetches the app's receivers make, then the
    /// benchmark's steps. Nothing here allocates.</summary>
    private sealed class PhonePump : Component
    {
        public ClientUDPCommsProvider? provider;
        public Func<bool>? step;
        public readonly byte[] fetch = new byte[DataComms.MaxNetworkMessageSizeBytes];
        public int bigFetched, jsonFetched;

        protected override void Update()
        {
            provider!.Update();
            if (provider.TryGetData(BIG_TRANSFER_ID, 0, fetch, out _)) bigFetched++;
            if (provider.TryGetData(JSON, 0, fetch, out _)) jsonFetched++;
            if (!step!()) SceneObject.World!.RequestQuit();
        }
    }

    private static Figures? RunOurs()
    {
        int offset = FreeOffset();
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(TransportBenchmark).Assembly.Location);
        start.Environment[CHILD_VARIABLE] = offset.ToString(CultureInfo.InvariantCulture);
        using var console = Process.Start(start)!;
        console.ErrorDataReceived += (_, zE) => { if (zE.Data != null) Console.WriteLine("  console: " + zE.Data); };
        console.BeginErrorReadLine();
        var commands = console.StandardInput.BaseStream;

        // The console's acknowledgement notices, read as bytes so that reading allocates nothing.
        int acknowledged = 0;
        var text = new MemoryStream(4096);
        var reader = new Thread(() =>
        {
            var buffer = new byte[256];
            var output = console.StandardOutput.BaseStream;
            bool inText = false;
            while (true)
            {
                int n;
                try { n = output.Read(buffer, 0, buffer.Length); }
                catch (IOException) { return; }
                if (n <= 0) return;
                for (int i = 0; i < n; i++)
                {
                    if (inText) text.WriteByte(buffer[i]);
                    else if (buffer[i] == EVENT_ACKNOWLEDGED) Interlocked.Increment(ref acknowledged);
                    else if (buffer[i] == '\n') inText = true;
                }
            }
        }) { IsBackground = true };
        reader.Start();
        var command = new byte[1];
        void Send(byte zCommand)
        {
            command[0] = zCommand;
            commands.Write(command, 0, 1);
            commands.Flush();
        }

        // The app's own environment: the Wi-Fi service's cached address and the connection record's console.
        DesktopWifiSettings.IpAddress = PHONE_IP;
        DeviceConnectivityPlugin.GetDeviceLocalWifiIpAddress(out _);
        var env = AppUDPCommsEnvironment.Shared;
        env.ConsoleAddressSource = static () => CONSOLE_IP;
        var world = EngineWorld.CreateCurrent();
        var host = new HeadlessHost(world);
        var provider = new ClientUDPCommsProvider(AppUDPCommsEnvironment.Shared);
        long datagrams = 0;
        provider.OnDataReceiveActivity += (_, _, _, _) => datagrams++;
        provider.Initialise();
        provider.SetReadyForSockets(true, offset);
        provider.SetEnableDataReceive(true);

        var pump = new SceneObject("Phone", world).AddComponent<PhonePump>();
        pump.provider = provider;
        var clock = Stopwatch.StartNew();
        var small = new byte[SMALL];
        small[0] = (byte)'{';
        var rtts = new List<double>(SMALL_RUNS);
        var cpuProcess = Process.GetCurrentProcess();
        long bytes = 0, windowDatagrams = 0, allocatedAt = 0, datagramsAt = 0;
        int bigDone = 0, phase = 0, frames = 0, expected = 0;
        double sentAt = 0, cpuAt = 0, cpuMs = 0, bigAt = -1;
        // The console starts each one on the command, so the phone's clock runs from the command to its fetch.
        var fetchTimes = new List<double>(BIG_RUNS);
        bool failed = false;
        // Steps: warm up (one small transfer each way), then the big runs, then the round trips.
        pump.step = () =>
        {
            frames++;
            if (clock.Elapsed.TotalSeconds > 60)
            {
                failed = true;
                return false;
            }
            switch (phase)
            {
                case 0:
                    if (frames > 30 && provider.GetSendCompleted(0) && provider.StartDataSend(JSON, 0, small))
                    {
                        expected = pump.jsonFetched + 1;
                        phase = 1;
                    }
                    return true;
                case 1:
                    if (pump.jsonFetched < expected) return true;
                    Send(COMMAND_BIG);
                    expected = pump.bigFetched + 1;
                    phase = 2;
                    return true;
                case 2:
                    // The warm-up big transfer, outside the window.
                    if (pump.bigFetched < expected || Volatile.Read(ref acknowledged) < 1) return true;
                    phase = 3;
                    return true;
                case 3:
                    if (bigDone == BIG_RUNS)
                    {
                        bytes = GC.GetTotalAllocatedBytes(true) - allocatedAt;
                        windowDatagrams = datagrams - datagramsAt;
                        phase = 4;
                        cpuProcess.Refresh();
                        cpuMs = cpuProcess.TotalProcessorTime.TotalMilliseconds - cpuAt;
                        return true;
                    }
                    if (bigDone == 0 && allocatedAt == 0)
                    {
                        cpuProcess.Refresh();
                        cpuAt = cpuProcess.TotalProcessorTime.TotalMilliseconds;
                        datagramsAt = datagrams;
                        allocatedAt = GC.GetTotalAllocatedBytes(true);
                        bigAt = clock.Elapsed.TotalMilliseconds;
                        Send(COMMAND_BIG);
                        expected = pump.bigFetched + 1;
                        return true;
                    }
                    if (pump.bigFetched >= expected && bigAt >= 0)
                    {
                        fetchTimes.Add(clock.Elapsed.TotalMilliseconds - bigAt);
                        bigAt = -1;
                    }
                    if (pump.bigFetched < expected || Volatile.Read(ref acknowledged) < bigDone + 2) return true;
                    bigDone++;
                    if (bigDone < BIG_RUNS)
                    {
                        bigAt = clock.Elapsed.TotalMilliseconds;
                        Send(COMMAND_BIG);
                        expected = pump.bigFetched + 1;
                    }
                    return true;
                case 4:
                    if (!provider.GetSendCompleted(0)) return true;
                    if (rtts.Count == SMALL_RUNS) return false;
                    if (!provider.StartDataSend(JSON, 0, small)) return true;
                    sentAt = clock.Elapsed.TotalMilliseconds;
                    expected = pump.jsonFetched + 1;
                    phase = 5;
                    return true;
                default:
                    if (pump.jsonFetched < expected) return true;
                    rtts.Add(clock.Elapsed.TotalMilliseconds - sentAt);
                    phase = 4;
                    return true;
            }
        };
        host.RunInRealTime(-1);
        provider.Destroy();
        Send(COMMAND_QUIT);
        if (!console.WaitForExit(10_000)) console.Kill(true);
        reader.Join(2000);
        if (failed)
        {
            Console.WriteLine($"  ours: did not finish (phase {phase}, {bigDone} big transfers)");
            return null;
        }
        var lines = System.Text.Encoding.UTF8.GetString(text.ToArray()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var allBig = lines.Where(zL => zL.StartsWith("big ", StringComparison.Ordinal)).Select(zL => double.Parse(zL[4..], CultureInfo.InvariantCulture)).ToList();
        // The first is the warm-up transfer: the link's first, cold.
        var bigTimes = allBig.Skip(1).ToList();
        double mb = BIG_RUNS * BIG / (1024.0 * 1024.0);
        return new Figures(Median(bigTimes), Median(rtts), bytes / (double)Math.Max(1, windowDatagrams), windowDatagrams, bytes, cpuMs / mb,
            allBig.Count > 0 ? allBig[0] : double.NaN, Median(fetchTimes), fetchTimes.DefaultIfEmpty(double.NaN).Min(),
            fetchTimes.DefaultIfEmpty(double.NaN).Max());
    }

    // ---- ours: the console, in its own process -----------------------------------------------------------

    /// <summary>The console's end: the transport's layers wired as a peer, sending big transfers on command and
    /// answering every message from the phone with one of the same size.</summary>
    private static int RunConsole(int zOffset)
    {
        var send = new UDPSend(null, NetworkConfig.UDPSendNumPartBuffers);
        var receive = new UDPReceive(null, false, NetworkConfig.UDPReceiveNumPartBuffers, static () => IPAddress.Parse(CONSOLE_IP));
        var ackSend = UDPAcknowledgedSend.CreateDefault(send, null);
        var ackReceive = UDPAcknowledgedReceive.CreateDefault(send, null);
        var notifier = new UDPAcknowledgementNotifier(null, false);
        var bigSend = new UDPBigTransferSend(NetworkConfig.BigTransferMaxSizeBytes, NetworkConfig.BigTransferSplitSize, ackSend, NetworkConfig.udpBigTransferMagic);
        int phonePort = NetworkConfig.UDPServerSendStartPort + zOffset;
        notifier.OnAckReceived += ackSend.OnAcknowledgement;
        ackSend.OnSendActivity += ackReceive.OnSendActivity;
        int answersOwed = 0;
        ackReceive.OnTransferReceived += (_, _, _, _) => answersOwed++;
        receive.OnDataReceived += (zData, zSize, zIp, _) =>
        {
            if (zIp != PHONE_IP) return;
            ackReceive.OnDataReceived(zData, zSize);
            notifier.ReadAcknowledgement(zData, zSize);
        };
        ackReceive.SetAckIP(PHONE_IP);
        ackReceive.SetAckPort(phonePort, zOffset);
        ackSend.SetPort(phonePort);
        receive.SetPort(NetworkConfig.UDPClientSendStartPort + zOffset, zOffset);
        bool stop = false;
        var worker = new Thread(() =>
        {
            while (!Volatile.Read(ref stop))
            {
                try
                {
                    send.ThreadFunc();
                    receive.ThreadFunc();
                    ackReceive.ThreadFunc();
                }
                catch (Exception)
                {
                    // the next pass tries again
                }
                Thread.Sleep(1);
            }
        }) { IsBackground = true };
        worker.Start();
        var commands = new ConcurrentQueue<int>();
        new Thread(() =>
        {
            var input = Console.OpenStandardInput();
            int c;
            while ((c = input.ReadByte()) >= 0) commands.Enqueue(c);
            commands.Enqueue(COMMAND_QUIT);
        }) { IsBackground = true }.Start();
        var output = Console.OpenStandardOutput();
        var big = new byte[BIG];
        var answer = new byte[SMALL];
        answer[0] = (byte)'{';
        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        double bigStart = -1, last = 0;
        while (true)
        {
            if (commands.TryDequeue(out int c))
            {
                if (c == COMMAND_QUIT) break;
                if (c == COMMAND_BIG) bigStart = -2;
            }
            double now = clock.Elapsed.TotalSeconds;
            float delta = (float)(now - last);
            last = now;
            ackSend.Update((float)now, delta);
            receive.Update();
            ackReceive.Update((float)now, delta);
            if (ackSend.GetCanStartSend())
            {
                if (bigSend.Sending) bigSend.SendNextPart();
                else if (bigStart >= 0)
                {
                    times.Add((now - bigStart) * 1000);
                    bigStart = -1;
                    output.WriteByte(EVENT_ACKNOWLEDGED);
                    output.Flush();
                }
                else if (bigStart == -2)
                {
                    bigStart = now;
                    bigSend.StartDataSend(BIG_TRANSFER_ID, big, BIG, PHONE_IP, zOffset, phonePort);
                    bigSend.SendNextPart();
                }
                else if (answersOwed > 0)
                {
                    answersOwed--;
                    int size = DataComms.CreateNetworkMessage(answer, SMALL, JSON, ackSend.SendBuffer, 0);
                    ackSend.StartDataSend(size, PHONE_IP, zOffset, phonePort);
                }
            }
            Thread.Sleep(1);
        }
        Volatile.Write(ref stop, true);
        worker.Join();
        var report = new System.Text.StringBuilder("\n");
        foreach (var t in times) report.Append(F($"big {t:F1}\n"));
        var bytes = System.Text.Encoding.UTF8.GetBytes(report.ToString());
        output.Write(bytes, 0, bytes.Length);
        output.Flush();
        send.Destroy();
        receive.CloseSocket();
        return 0;
    }

    // ---- the reference library ---------------------------------------------------------------------------

    /// <summary>The library reports a delivery only for a message that carries user data.</summary>
    private static readonly object deliveryTag = new();

    private static Figures? RunReference()
    {
        var serverListener = new EventBasedNetListener();
        var clientListener = new EventBasedNetListener();
        var server = new NetManager(serverListener) { UpdateTime = 1 };
        var client = new NetManager(clientListener) { UpdateTime = 1 };
        int clientReceived = 0, delivered = 0, bigReceived = 0;
        long packets = 0;
        NetPeer? serverPeer = null;
        var small = new byte[SMALL];
        serverListener.ConnectionRequestEvent += zRequest => zRequest.AcceptIfKey("bench");
        serverListener.PeerConnectedEvent += zPeer => serverPeer = zPeer;
        serverListener.NetworkReceiveEvent += (zPeer, zReader, zChannel, zMethod) =>
        {
            if (zReader.AvailableBytes == SMALL) zPeer.Send(small, DeliveryMethod.ReliableOrdered);
            zReader.Recycle();
        };
        serverListener.DeliveryEvent += (_, _) => Interlocked.Increment(ref delivered);
        clientListener.NetworkReceiveEvent += (zPeer, zReader, zChannel, zMethod) =>
        {
            Interlocked.Increment(ref packets);
            if (zReader.AvailableBytes == BIG) bigReceived++;
            else clientReceived++;
            zReader.Recycle();
        };
        server.Start(IPAddress.Parse(REFERENCE_SERVER_IP), IPAddress.IPv6Any, 0);
        client.Start();
        var peer = client.Connect(REFERENCE_SERVER_IP, server.LocalPort, "bench");
        var clock = Stopwatch.StartNew();
        bool stop = false;
        // The console end polls every millisecond on its own thread; the phone end polls once a frame.
        var serverThread = new Thread(() =>
        {
            while (!Volatile.Read(ref stop))
            {
                server.PollEvents();
                Thread.Sleep(1);
            }
        }) { IsBackground = true };
        serverThread.Start();
        double nextFrame = 0;
        void Frame()
        {
            client.PollEvents();
            nextFrame = Math.Max(nextFrame + 1.0 / 60.0, clock.Elapsed.TotalSeconds);
            double left = nextFrame - clock.Elapsed.TotalSeconds;
            if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
        }
        bool Until(Func<bool> zDone)
        {
            var limit = clock.Elapsed + TimeSpan.FromSeconds(30);
            while (!zDone())
            {
                if (clock.Elapsed > limit) return false;
                Frame();
            }
            return true;
        }
        try
        {
            if (!Until(() => serverPeer != null && peer.ConnectionState == ConnectionState.Connected))
            {
                Console.WriteLine("  reference: no connection");
                return null;
            }
            var big = new byte[BIG];
            var bigTimes = new List<double>();
            long allocated = 0;
            for (int run = 0; run <= BIG_RUNS; run++)
            {
                int target = Volatile.Read(ref delivered) + 1, receivedTarget = bigReceived + 1;
                long before = GC.GetTotalAllocatedBytes(true), packetsBefore = Interlocked.Read(ref packets);
                var start = clock.Elapsed;
                serverPeer!.SendWithDeliveryEvent(big, 0, DeliveryMethod.ReliableOrdered, deliveryTag);
                if (!Until(() => Volatile.Read(ref delivered) >= target && bigReceived >= receivedTarget))
                {
                    Console.WriteLine($"  reference: 200 KB not delivered and acknowledged ({delivered} deliveries, {bigReceived} received)");
                    return null;
                }
                if (run == 0) continue;
                bigTimes.Add((clock.Elapsed - start).TotalMilliseconds);
                allocated += GC.GetTotalAllocatedBytes(true) - before;
            }
            var rtts = new List<double>();
            for (int run = 0; run < SMALL_RUNS; run++)
            {
                int target = clientReceived + 1;
                var start = clock.Elapsed;
                peer.Send(small, DeliveryMethod.ReliableOrdered);
                if (!Until(() => clientReceived >= target)) return null;
                rtts.Add((clock.Elapsed - start).TotalMilliseconds);
            }
            // The library counts its own packets; its datagrams of a 200 KB message are about one per MTU.
            long datagrams = BIG_RUNS * (long)Math.Ceiling(BIG / (double)(NetConstants.MaxPacketSize - 64));
            return new Figures(Median(bigTimes), Median(rtts), allocated / (double)datagrams, datagrams, allocated, 0);
        }
        finally
        {
            Volatile.Write(ref stop, true);
            serverThread.Join();
            client.Stop();
            server.Stop();
        }
    }
}
