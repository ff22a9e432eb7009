using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using ZephParty.Engine.Raylib;
using ZephParty.Link.Messaging;
using ZephParty.Link.Transport;
using ZephParty.Party.Messages;

namespace ZephParty.Bench;

/// <summary>
/// The join while the app starts on a busy machine: the desktop program (a fresh process in the window, `-skipIntro
/// -connectAutomatically`) joins a console end played here, which answers the first join datagram at once and
/// sends two messages right after its reply. Figures: from the reply to the phone's first datagram of the joined
/// link (its reply accepted), and from each message's first send to its acknowledgement. With a load,
/// fifteen other processes keep every core busy for the whole run; the reference is the same run with no load; the
/// two take turns. Targets under the load: the reply accepted within 1 s, no message acknowledged later than 1.5 s.
/// Also reported: the app's longest frame gap in its first seconds.
/// </summary>
public static class JoinUnderLoadBenchmark
{
    private const string CHILD_VARIABLE = "ZEPH_BENCH_JOIN_CHILD";
    private const string BURN_VARIABLE = "ZEPH_BENCH_BURN";
    private const string GAP_MARKER = "FRAME_GAP ";
    private const int LOAD_PROCESSES = 15;
    private const int ROUNDS = 2;
    private const double RUN_LIMIT_SECONDS = 30.0;
    private const double RESEND_SECONDS = 0.25;
    private const double ACCEPT_TARGET = 1.0, ACK_TARGET = 1.5;
    private const int PART_HEADER = 22;

    private sealed record Figures(double AcceptSeconds, double[] AckSeconds, double LongestGapMs, int JoinsAfterReply);

    /// <summary>In a child process of this benchmark (the app, or a load), runs its part and exits.</summary>
    public static void RunChildIfAsked()
    {
        var burn = Environment.GetEnvironmentVariable(BURN_VARIABLE);
        if (burn != null) Environment.Exit(Burn(double.Parse(burn, CultureInfo.InvariantCulture)));
        var mode = Environment.GetEnvironmentVariable(CHILD_VARIABLE);
        if (mode != null) Environment.Exit(RunApp(mode.Split(' ')));
    }

    public static void Run()
    {
        if (!DisplayCheck.TryFindDisplay(out var reason))
        {
            Console.WriteLine("join under load: skipped, " + reason);
            return;
        }
        var runs = new Dictionary<bool, List<Figures>> { [true] = new(), [false] = new() };
        for (int round = 0; round < ROUNDS; round++)
            foreach (var load in new[] { true, false })
            {
                var r = RunOnce(load);
                if (r == null) return;
                runs[load].Add(r);
            }
        Console.WriteLine($"join under load: the app's start in the window joining a console, {ROUNDS} runs with {LOAD_PROCESSES} busy processes and {ROUNDS} without, taking turns:");
        foreach (var load in new[] { true, false })
        {
            var list = runs[load];
            double accept = list.Max(zF => zF.AcceptSeconds), ack = list.Max(zF => zF.AckSeconds.Max());
            string runsText = string.Join("; ", list.Select(zF => F($"accepted {zF.AcceptSeconds * 1000:F0} ms, acks {string.Join(" and ", zF.AckSeconds.Select(zA => F($"{zA * 1000:F0}")))} ms, {zF.JoinsAfterReply} joins after the reply, longest frame gap {zF.LongestGapMs:F0} ms")));
            if (load)
                Console.WriteLine(F($"  loaded: worst reply accepted {accept * 1000:F0} ms | target <= {ACCEPT_TARGET * 1000:F0} ms ({BenchRunner.Verdict(accept <= ACCEPT_TARGET)}); worst acknowledgement {ack * 1000:F0} ms | target <= {ACK_TARGET * 1000:F0} ms ({BenchRunner.Verdict(ack <= ACK_TARGET)}) ({runsText})"));
            else
                Console.WriteLine(F($"  reference, no load: worst reply accepted {accept * 1000:F0} ms, worst acknowledgement {ack * 1000:F0} ms ({runsText})"));
        }
    }

    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    private static ProcessStartInfo Child(string zVariable, string zValue)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(JoinUnderLoadBenchmark).Assembly.Location);
        start.Environment[zVariable] = zValue;
        return start;
    }

    private static IPAddress FreeAddress(int zPort, IPAddress? zOther)
    {
        for (int tries = 0; ; tries++)
        {
            var address = new IPAddress(new byte[] { 127, (byte)Random.Shared.Next(1, 250), (byte)Random.Shared.Next(1, 250), (byte)Random.Shared.Next(2, 250) });
            if (address.Equals(zOther)) continue;
            try
            {
                using var s = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
                s.Bind(new IPEndPoint(address, zPort));
                return address;
            }
            catch (SocketException) when (tries < 200)
            {
                // taken: another
            }
        }
    }

    private static Figures? RunOnce(bool zLoad)
    {
        var phone = FreeAddress(NetworkConfig.UDPServerSendStartPort, null);
        var consoleAddress = FreeAddress(NetworkConfig.UDPClientSendStartPort, phone);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(consoleAddress, NetworkConfig.UDPClientSendStartPort));
        socket.ReceiveTimeout = 5;
        var phoneEnd = new IPEndPoint(phone, NetworkConfig.UDPServerSendStartPort);
        var burners = new List<Process>();
        Process? app = null;
        double longestGap = 0;
        try
        {
            if (zLoad)
                for (int i = 0; i < LOAD_PROCESSES; i++) burners.Add(Process.Start(Child(BURN_VARIABLE, RUN_LIMIT_SECONDS.ToString(CultureInfo.InvariantCulture)))!);
            app = new Process { StartInfo = Child(CHILD_VARIABLE, phone + " " + consoleAddress) };
            app.OutputDataReceived += (_, zE) =>
            {
                if (zE.Data == null || !zE.Data.StartsWith(GAP_MARKER, StringComparison.Ordinal)) return;
                if (double.TryParse(zE.Data[GAP_MARKER.Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out var gap))
                    lock (burners) longestGap = Math.Max(longestGap, gap);
            };
            app.ErrorDataReceived += (_, _) => { };
            app.Start();
            app.BeginOutputReadLine();
            app.BeginErrorReadLine();
            var figures = PlayConsole(socket, phoneEnd);
            if (figures == null)
            {
                Console.WriteLine($"join under load: the phone never {(zLoad ? "joined under the load" : "joined")} within {RUN_LIMIT_SECONDS:F0} s");
                return null;
            }
            lock (burners) return figures with { LongestGapMs = longestGap };
        }
        finally
        {
            foreach (var p in burners.Append(app))
            {
                if (p == null) continue;
                try { if (!p.HasExited) p.Kill(true); p.WaitForExit(); }
                catch (InvalidOperationException) { }
                p.Dispose();
            }
        }
    }

    /// <summary>The console's part: answer the first join and send two messages after the reply, each resent
    /// until acknowledged.</summary>
    private static Figures? PlayConsole(Socket zSocket, IPEndPoint zPhone)
    {
        var clock = Stopwatch.StartNew();
        var buffer = new byte[2048];
        double replyAt = -1, acceptedAt = -1;
        int joinsAfterReply = 0;
        byte joinData = 0;
        var sentAt = new double[2];
        var lastSent = new double[2];
        var ackedAt = new[] { -1.0, -1.0 };
        var parts = new byte[2][];
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        while (clock.Elapsed.TotalSeconds < RUN_LIMIT_SECONDS)
        {
            int n;
            try { n = zSocket.ReceiveFrom(buffer, ref from); }
            catch (SocketException) { n = 0; }
            double now = clock.Elapsed.TotalSeconds;
            if (n > 0)
            {
                var d = buffer.AsSpan(0, n);
                bool join = n >= 13 && d[..8].SequenceEqual(ClientUDPCommsProvider.m_joinMagic);
                if (join)
                {
                    if (replyAt < 0)
                    {
                        joinData = d[8];
                        replyAt = now;
                        // The console's first messages follow its reply at once.
                        for (int i = 0; i < 2; i++)
                        {
                            parts[i] = Part(i + 1, JSONSend.Serialize(new ClientGameIDMessage { GameID = "G-" + (i + 1) }));
                            sentAt[i] = now;
                            lastSent[i] = double.NegativeInfinity;
                        }
                    }
                    else joinsAfterReply++;
                    if (acceptedAt < 0) zSocket.SendTo(Tagged(ClientUDPCommsProvider.m_joinResponseMagic, joinData), zPhone);
                }
                else if (replyAt >= 0)
                {
                    if (acceptedAt < 0) acceptedAt = now;
                    // An acknowledgement: 38 bytes, the transfer id, then the masks of the parts still missing.
                    if (n == 38 && d[0] == 0x8A && d[1] == 0x33)
                    {
                        int id = BinaryPrimitives.ReadInt32LittleEndian(d[2..]);
                        bool complete = BinaryPrimitives.ReadUInt64LittleEndian(d[6..]) == 0;
                        if (complete && id is 1 or 2 && ackedAt[id - 1] < 0) ackedAt[id - 1] = now - sentAt[id - 1];
                    }
                }
            }
            if (replyAt >= 0)
            {
                for (int i = 0; i < 2; i++)
                    if (ackedAt[i] < 0 && now - lastSent[i] >= RESEND_SECONDS)
                    {
                        zSocket.SendTo(parts[i], zPhone);
                        lastSent[i] = now;
                    }
                if (acceptedAt >= 0 && ackedAt[0] >= 0 && ackedAt[1] >= 0) return new Figures(acceptedAt - replyAt, ackedAt, 0, joinsAfterReply);
            }
        }
        return null;
    }

    private static byte[] Tagged(byte[] zTag, byte zValue)
    {
        var d = new byte[9];
        zTag.CopyTo(d, 0);
        d[8] = zValue;
        return d;
    }

    /// <summary>A transfer of one part: the part header, then the network message (its own 10-byte header and the text).</summary>
    private static byte[] Part(int zTransferID, byte[] zText)
    {
        int message = 10 + zText.Length;
        var d = new byte[PART_HEADER + message];
        d[0] = 0xAE;
        d[1] = 0x7F;
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(2), zTransferID);
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(6), 1);
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(10), 0);
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(14), message);
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(18), 0);
        d[PART_HEADER] = 0x33;
        d[PART_HEADER + 1] = 0x29;
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(PART_HEADER + 2), DataComms.s_JSONMessageTransferID);
        BinaryPrimitives.WriteInt32LittleEndian(d.AsSpan(PART_HEADER + 6), zText.Length);
        zText.CopyTo(d, PART_HEADER + 10);
        return d;
    }

    /// <summary>A load: one core kept busy until the time is up (or the benchmark ends it).</summary>
    private static int Burn(double zSeconds)
    {
        var clock = Stopwatch.StartNew();
        double x = 1;
        while (clock.Elapsed.TotalSeconds < zSeconds)
            for (int i = 0; i < 100_000; i++) x = x * 1.0000001 + 1e-9;
        return x > 0 ? 0 : 1;
    }

    /// <summary>The desktop program itself, joining the console at once; every frame gap over 100 ms is written
    /// out for the parent.</summary>
    private static int RunApp(string[] zAddresses)
    {
        var data = BenchRunner.NewDataFolder("join-");
        var args = new[] { "-skipIntro", "-skipProfile", "-connectAutomatically", "-ip", zAddresses[1], "--wifi-ip", zAddresses[0], "--data-dir", data };
        var clock = Stopwatch.StartNew();
        double last = -1;
        int status = Desktop.Program.Run(args, zWorld =>
        {
            zWorld.EndOfFrameStep += () =>
            {
                double now = clock.Elapsed.TotalSeconds;
                if (last >= 0 && now - last > 0.1)
                {
                    Console.WriteLine(GAP_MARKER + ((now - last) * 1000).ToString("F0", CultureInfo.InvariantCulture));
                    Console.Out.Flush();
                }
                last = now;
            };
        });
        BenchRunner.DeleteDataFolder(data);
        return status;
    }
}
