using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using ZephParty.Link.Transport;
using ZephParty.Link;
using ZephParty.Shell.Devices;

namespace ZephParty.Bench;

/// <summary>
/// The link under a flood, loopback: the app's comms provider (its worker thread, its receive slots, reassembly and
/// delivery) stepped at 60 frames a second, a console end sending one request every 100 ms as its own acknowledged
/// transfer, and a flooder sending at a fixed rate, either from another address (garbage, well-formed parts,
/// acknowledgements) or from the console's own address (big-transfer headers the phone must refuse, transfers that
/// never complete). A request counts as answered when the phone's fetch hands it on; its latency runs from its
/// first send. Also counted: requests the phone acknowledged and never handed on. Each flood run is followed by a
/// reference run with no flood, taking turns. Target under every flood: every request handed on within 1 s, and
/// nothing acknowledged that is not handed on.
/// </summary>
public static class LinkFloodBenchmark
{
    private const int JSON = DataComms.s_JSONMessageTransferID;
    internal static readonly IPAddress PHONE = IPAddress.Parse("127.0.0.1");
    internal static readonly IPAddress CONSOLE = IPAddress.Parse("127.0.0.2");
    private static readonly IPAddress STRANGER = IPAddress.Parse("127.0.0.3");
    private const double RUN_SECONDS = 4.0;
    private const double GRACE_SECONDS = 1.5;
    private const double REQUEST_EVERY = 0.1;
    private const double RESEND_AFTER = 0.25;
    private const double LATENCY_TARGET = 1.0;

    internal enum eFlood { NONE, GARBAGE, PARTS, ACKS, REFUSED_HEADERS, UNFINISHED, ONE_PART_GARBAGE }

    internal sealed record Scenario(string Name, eFlood Kind, int Rate, bool FromConsole);

    private sealed record Figures(int Sent, int Answered, double Median, double Worst, int AckedNotHandedOn, long FloodSent, int WithinTarget);

    internal sealed class Environment : IClientUDPCommsEnvironment
    {

        public string DeviceUID => DeviceUIDUtil.DeviceUID;

        private readonly Stopwatch clock;
        private volatile int offset = AppUDPCommsEnvironment.NO_PORT_OFFSET_YET;
        private float last;
        public Environment(Stopwatch zClock) => clock = zClock;
        public bool IsWifiAvailable => true;
        public bool NetworkProblemsDetected { get; set; }
        public bool ConsumeUdpSendIpChanged() => false;
        public bool ConsumeUdpReceiveIpChanged() => false;

        public bool GetPeerIP(int zPeerID, out string zIpAddress)
        {
            zIpAddress = CONSOLE.ToString();
            return zPeerID == 0;
        }

        public IPAddress? GetOwnIPAddress() => PHONE;
        public int GetOwnPortOffset() => offset;
        public void SetOwnPortOffset(int zPortOffset) => offset = zPortOffset;
        public float RealTimeSinceStartup => (float)clock.Elapsed.TotalSeconds;

        public float FrameDeltaTime
        {
            get
            {
                float now = RealTimeSinceStartup, delta = now - last;
                last = now;
                return Math.Clamp(delta, 0f, 0.1f);
            }
        }
    }

    public static void Run()
    {
        var scenarios = new[]
        {
            new Scenario("garbage from another address", eFlood.GARBAGE, 10000, false),
            new Scenario("garbage from another address", eFlood.GARBAGE, 50000, false),
            new Scenario("well-formed parts from another address", eFlood.PARTS, 50000, false),
            new Scenario("acknowledgements from another address", eFlood.ACKS, 50000, false),
            new Scenario("refused big-transfer headers from the console's address", eFlood.REFUSED_HEADERS, 2000, true),
            new Scenario("never-completed transfers from the console's address", eFlood.UNFINISHED, 2000, true),
        };
        Console.WriteLine(F($"Link under a flood: one console request every {REQUEST_EVERY * 1000:F0} ms for {RUN_SECONDS:F0} s, phone at 60 frames a second; each flood run followed by a reference run with no flood:"));
        foreach (var scenario in scenarios)
        {
            var flood = RunOnce(scenario);
            var reference = RunOnce(new Scenario("none", eFlood.NONE, 0, false));
            bool met = flood.Answered == flood.Sent && flood.Worst <= LATENCY_TARGET && flood.AckedNotHandedOn == 0;
            Console.WriteLine(F($"  {scenario.Name}, {scenario.Rate}/s ({flood.FloodSent} sent): {Describe(flood)} | target all handed on within {LATENCY_TARGET * 1000:F0} ms, none acknowledged and lost ({BenchRunner.Verdict(met)}) | reference, no flood: {Describe(reference)}"));
        }
    }

    /// <summary>
    /// One-part console requests while the console's address sends transfers that never complete, at rising
    /// rates, each run followed by a reference run with no flood. Target: at least 9 of 10 handed on within 1 s
    /// up to 20,000 a second.
    /// </summary>
    public static void RunConsoleRates()
    {
        const double every = 0.4, resend = NetworkConfig.UDPAcknowledgeInitialTimeoutSec;
        Console.WriteLine(F($"One-part console requests under never-completed transfers from the console's address: one due every {every * 1000:F0} ms for {RUN_SECONDS:F0} s, sent one at a time as the console's sender does, again after {resend * 1000:F0} ms without acknowledgement; latency from when it was due; phone at 60 frames a second:"));
        // What the run's log (standard error and the log file) is told about the flood: counted, kept off the terminal.
        int logLines = 0;
        var lastLine = "";
        void Count(string zMessage, string zStack, ZephParty.Engine.Platform.LogType zType)
        {
            Interlocked.Increment(ref logLines);
            lastLine = zMessage;
        }
        bool toConsole = ZephParty.Engine.Platform.EngineLog.WriteToConsole;
        ZephParty.Engine.Platform.EngineLog.WriteToConsole = false;
        ZephParty.Engine.Platform.EngineLog.MessageReceived += Count;
        try
        {
            RunRates(every, resend, ref logLines, ref lastLine);
        }
        finally
        {
            ZephParty.Engine.Platform.EngineLog.MessageReceived -= Count;
            ZephParty.Engine.Platform.EngineLog.WriteToConsole = toConsole;
        }
    }

    private static void RunRates(double zEvery, double zResend, ref int zLogLines, ref string zLastLine)
    {
        double every = zEvery, resend = zResend;
        foreach (int rate in new[] { 5000, 20000, 100000 })
        {
            int linesBefore = Volatile.Read(ref zLogLines);
            var flood = RunOnce(new Scenario("never-completed transfers", eFlood.UNFINISHED, rate, true), every, resend, true);
            int lines = Volatile.Read(ref zLogLines) - linesBefore;
            var reference = RunOnce(new Scenario("none", eFlood.NONE, 0, false), every, resend, true);
            double share = flood.Sent == 0 ? 0 : flood.WithinTarget / (double)flood.Sent;
            string verdict = rate <= 20000 ? BenchRunner.Verdict(share >= 0.9 && flood.AckedNotHandedOn == 0) : "no target at this rate";
            Console.WriteLine(F($"  {rate}/s ({flood.FloodSent} sent): {flood.WithinTarget}/{flood.Sent} within {LATENCY_TARGET * 1000:F0} ms, {Describe(flood)} | target at least 9 of 10 within {LATENCY_TARGET * 1000:F0} ms ({verdict}) | reference, no flood: {reference.WithinTarget}/{reference.Sent} within {LATENCY_TARGET * 1000:F0} ms, {Describe(reference)}"));
            Console.WriteLine(F($"    the run's log during the flood: {lines} lines{(lines > 0 ? ", the last: " + zLastLine : "")} (no target: counts, not a line a datagram)"));
        }
    }

    private static string Describe(Figures zF) =>
        F($"{zF.Answered}/{zF.Sent} handed on, median {zF.Median * 1000:F0} ms, worst {(zF.Answered == 0 ? double.NaN : zF.Worst * 1000):F0} ms, {zF.AckedNotHandedOn} acknowledged but never handed on");

    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    internal static int FreeOffset()
    {
        for (int tries = 0; tries < 200; tries++)
        {
            int offset = 200 + Random.Shared.Next(0, 40000);
            if (CanBind(PHONE, 9060 + offset) && CanBind(CONSOLE, 9066 + offset)) return offset;
        }
        throw new InvalidOperationException("no free loopback ports");
    }

    private static bool CanBind(IPAddress zAddress, int zPort)
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            probe.Bind(new IPEndPoint(zAddress, zPort));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>zOneAtATime: the console sends a request only once every earlier one is acknowledged, as its own
    /// sender does, so a request waits at the console behind a slow one; its latency runs from when it was due.</summary>
    private static Figures RunOnce(Scenario zScenario, double zEvery = REQUEST_EVERY, double zResend = RESEND_AFTER, bool zOneAtATime = false)
    {
        var clock = Stopwatch.StartNew();
        var (provider, console, phoneEnd) = OpenLink(clock, 1 << 20);
        using var consoleSocket = console;
        var sentAt = new List<double>();
        var resentAt = new List<double>();
        var acked = new List<bool>();
        var handedOn = new List<double>();
        var parts = new List<byte[]>();
        using var stop = new CancellationTokenSource();
        long floodSent = 0;
        var flooder = Flooder(zScenario, phoneEnd, stop.Token, zSent => floodSent = zSent);
        var fetch = new byte[DataComms.MaxNetworkMessageSizeBytes];
        var ackBuffer = new byte[2048];
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        double start = 0.3, end = start + RUN_SECONDS, nextFrame = 0, nextRequest = start;
        // Bring the link up before the flood, as a joined phone is.
        while (clock.Elapsed.TotalSeconds < start) { provider.Update(); Thread.Sleep(5); }
        flooder?.Start();
        while (true)
        {
            double now = clock.Elapsed.TotalSeconds;
            if (now >= end + GRACE_SECONDS) break;
            if (now >= nextRequest && now < end)
            {
                int index = sentAt.Count;
                var text = Encoding.UTF8.GetBytes("{\"request\":" + index + "}");
                parts.Add(Part(index + 1, 1, 0, Message(JSON, text)));
                sentAt.Add(now);
                resentAt.Add(double.NegativeInfinity);
                acked.Add(false);
                handedOn.Add(double.NaN);
                nextRequest += zEvery;
            }
            while (console.Available > 0)
            {
                int n = console.ReceiveFrom(ackBuffer, ref from);
                if (n == 38 && ackBuffer[0] == 0x8A && ackBuffer[1] == 0x33)
                {
                    int id = BinaryPrimitives.ReadInt32LittleEndian(ackBuffer.AsSpan(2));
                    bool none = BinaryPrimitives.ReadUInt64LittleEndian(ackBuffer.AsSpan(6)) == 0;
                    if (id >= 1 && id <= acked.Count && none) acked[id - 1] = true;
                }
            }
            for (int i = 0; i < acked.Count; i++)
            {
                if (!acked[i] && now - resentAt[i] >= zResend)
                {
                    console.SendTo(parts[i], phoneEnd);
                    resentAt[i] = now;
                }
                if (zOneAtATime && !acked[i]) break;
            }
            if (now >= nextFrame)
            {
                provider.Update();
                while (provider.TryGetData(JSON, 0, fetch, out int size))
                {
                    var text = Encoding.UTF8.GetString(fetch, 0, size);
                    int at = text.IndexOf(':');
                    if (at > 0 && int.TryParse(text.AsSpan(at + 1, text.Length - at - 2), NumberStyles.None, CultureInfo.InvariantCulture, out int index)
                        && index < handedOn.Count && double.IsNaN(handedOn[index]))
                    {
                        handedOn[index] = now;
                    }
                }
                nextFrame = now + 1.0 / 60.0;
            }
            if (now >= end && flooder != null && !stop.IsCancellationRequested)
            {
                stop.Cancel();
                flooder.Join();
            }
            Thread.Sleep(1);
        }
        stop.Cancel();
        flooder?.Join();
        provider.Destroy();
        var latencies = new List<double>();
        int lost = 0;
        for (int i = 0; i < sentAt.Count; i++)
        {
            // Handed on only in the grace period counts as late, not answered in time.
            if (!double.IsNaN(handedOn[i])) latencies.Add(handedOn[i] - sentAt[i]);
            else if (acked[i]) lost++;
        }
        latencies.Sort();
        double median = latencies.Count == 0 ? double.NaN : latencies[latencies.Count / 2];
        double worst = latencies.Count == 0 ? double.NaN : latencies[^1];
        int answered = latencies.Count(zL => zL <= RUN_SECONDS);
        return new Figures(sentAt.Count, answered, median, worst, lost, floodSent, latencies.Count(zL => zL <= LATENCY_TARGET));
    }

    /// <summary>The app's comms provider with its worker, ready for the console at its address, and the console's
    /// socket on loopback ports free for this run.</summary>
    internal static (ClientUDPCommsProvider Provider, Socket Console, IPEndPoint Phone) OpenLink(Stopwatch zClock, int zConsoleReceiveBuffer)
    {
        int offset = FreeOffset();
        var provider = new ClientUDPCommsProvider(new Environment(zClock), null, zStartWorkerThread: true, zWallClock: () => zClock.Elapsed.TotalSeconds);
        provider.Initialise();
        provider.SetReadyForSockets(true, offset);
        provider.SetEnableDataReceive(true);
        var console = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveBufferSize = zConsoleReceiveBuffer };
        console.Bind(new IPEndPoint(CONSOLE, 9066 + offset));
        return (provider, console, new IPEndPoint(PHONE, 9060 + offset));
    }

    /// <summary>The flood's thread, not yet started (none for a reference run); it reports what it sent when it ends.</summary>
    internal static Thread? Flooder(Scenario zScenario, IPEndPoint zPhone, CancellationToken zStop, Action<long> zSent)
        => zScenario.Kind == eFlood.NONE ? null
            : new Thread(() => zSent(Flood(zScenario, zPhone, zStop))) { IsBackground = true, Name = "flooder" };

    /// <summary>Sends datagrams of the scenario's kind at its rate, a millisecond's worth at a time.</summary>
    internal static long Flood(Scenario zScenario, IPEndPoint zPhone, CancellationToken zStop)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.SendBufferSize = 1 << 20;
        socket.Bind(new IPEndPoint(zScenario.FromConsole ? CONSOLE : STRANGER, 0));
        var rng = new Random(7);
        var garbage = new byte[200];
        rng.NextBytes(garbage);
        // Never the start of a network message: garbage to whoever reassembles it.
        garbage[0] = 0;
        var header = new byte[16];
        NetworkConfig.udpBigTransferMagic.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), int.MaxValue);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), 77);
        var clock = Stopwatch.StartNew();
        long sent = 0;
        int transferID = 1_000_000;
        while (!zStop.IsCancellationRequested)
        {
            long due = (long)(clock.Elapsed.TotalSeconds * zScenario.Rate);
            while (sent < due)
            {
                byte[] datagram = zScenario.Kind switch
                {
                    eFlood.GARBAGE => garbage,
                    eFlood.PARTS => Part(transferID++, 1, 0, Message(JSON, garbage)),
                    eFlood.ACKS => Ack(rng.Next(1, 100)),
                    eFlood.REFUSED_HEADERS => Part(transferID++, 1, 0, Message(-1, header)),
                    eFlood.ONE_PART_GARBAGE => Part(transferID++, 1, 0, garbage),
                    _ => Part(transferID++, 2, 0, new byte[1002]),
                };
                try { socket.SendTo(datagram, zPhone); } catch (SocketException) { }
                sent++;
            }
            Thread.Sleep(1);
        }
        return sent;
    }

    internal static byte[] Message(int zMessageID, byte[] zData)
    {
        var message = new byte[10 + zData.Length];
        message[0] = 0x33;
        message[1] = 0x29;
        BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(2), zMessageID);
        BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(6), zData.Length);
        zData.CopyTo(message, 10);
        return message;
    }

    internal static byte[] Part(int zTransferID, int zCount, int zIndex, byte[] zPayload)
    {
        var part = new byte[22 + zPayload.Length];
        part[0] = 0xAE;
        part[1] = 0x7F;
        BinaryPrimitives.WriteInt32LittleEndian(part.AsSpan(2), zTransferID);
        BinaryPrimitives.WriteInt32LittleEndian(part.AsSpan(6), zCount);
        BinaryPrimitives.WriteInt32LittleEndian(part.AsSpan(10), zIndex);
        BinaryPrimitives.WriteInt32LittleEndian(part.AsSpan(14), zPayload.Length);
        BinaryPrimitives.WriteInt32LittleEndian(part.AsSpan(18), zIndex * 1002);
        zPayload.CopyTo(part, 22);
        return part;
    }

    /// <summary>A whole acknowledgement (four zero masks) for the transfer named.</summary>
    internal static byte[] Ack(int zTransferID)
    {
        var ack = new byte[38];
        ack[0] = 0x8A;
        ack[1] = 0x33;
        BinaryPrimitives.WriteInt32LittleEndian(ack.AsSpan(2), zTransferID);
        return ack;
    }
}
