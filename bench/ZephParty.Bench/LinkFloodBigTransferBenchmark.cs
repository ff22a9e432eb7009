using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using ZephParty.Link.Transport;
using static ZephParty.Bench.LinkFloodBenchmark;

namespace ZephParty.Bench;

/// <summary>
/// A real multi-part console transfer under a flood from the console's own address, loopback: the app's comms
/// provider (worker thread, receive slots, reassembly, acknowledgements, big-transfer joining) stepped at 60
/// frames a second; a console end sending a 200 KB request as a big transfer (four pieces of about 66 parts), in
/// passes of 64 parts 100 ms apart, sending again after 0.5 s without acknowledgement only the parts not yet
/// acknowledged: a console that trusts the acknowledgements, so a part acknowledged and then thrown away is never
/// sent again. The request starts 0.5 s into the flood; its time runs to the phone's fetch of the whole 200 KB.
/// Also counted: parts the phone asked for again after acknowledging them. Each flood run is followed by a
/// reference run with no flood. Target: handed on within 3 s under every flood, nothing asked for again.
/// </summary>
public static class LinkFloodBigTransferBenchmark
{
    private const int BIG = 200 * 1024;
    private const int BIG_ID = 5;
    private const int PART_DATA = 1002;
    private const int PASS_PARTS = 64;
    private const double PASS_COOLDOWN = 0.1;
    private const double ACK_TIMEOUT = 0.5;
    private const double REQUEST_AT = 0.5;
    private const double GIVE_UP_AFTER = 8.0;
    private const double TARGET = 3.0;

    private sealed record Figures(double Seconds, bool Intact, int AskedAgain, long FloodSent, long PartsSent);

    public static void Run()
    {
        var floods = new[]
        {
            new Scenario("never-completed transfers", eFlood.UNFINISHED, 100, true),
            new Scenario("never-completed transfers", eFlood.UNFINISHED, 1000, true),
            new Scenario("never-completed transfers", eFlood.UNFINISHED, 100000, true),
            new Scenario("one-part garbage transfers", eFlood.ONE_PART_GARBAGE, 50000, true),
            new Scenario("refused big-transfer headers declaring 2^31-1 bytes", eFlood.REFUSED_HEADERS, 5000, true),
        };
        Console.WriteLine(F($"A 200 KB console request (big transfer, passes of {PASS_PARTS} parts {PASS_COOLDOWN * 1000:F0} ms apart, acknowledged parts never sent again) {REQUEST_AT:F1} s into a flood from the console's address; phone at 60 frames a second; each flood run followed by a reference run with no flood:"));
        foreach (var flood in floods)
        {
            var with = RunOnce(flood);
            var reference = RunOnce(new Scenario("none", eFlood.NONE, 0, false));
            bool met = with.Seconds <= TARGET && with.Intact && with.AskedAgain == 0;
            Console.WriteLine(F($"  {flood.Name}, {flood.Rate}/s ({with.FloodSent} sent): {Describe(with)} | target handed on within {TARGET:F0} s, no acknowledged part asked for again ({BenchRunner.Verdict(met)}) | reference, no flood: {Describe(reference)}"));
        }
    }

    private static string Describe(Figures zF) =>
        (double.IsNaN(zF.Seconds) ? F($"not handed on within {GIVE_UP_AFTER:F0} s") : F($"handed on after {zF.Seconds:F2} s{(zF.Intact ? "" : " CORRUPT")}"))
        + F($", {zF.AskedAgain} acknowledged parts asked for again, {zF.PartsSent} parts sent");

    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    /// <summary>The big transfer's pieces as the console's sender makes them: each one network message.</summary>
    private static List<byte[]> Pieces(byte[] zData)
    {
        var all = new byte[16 + zData.Length];
        NetworkConfig.udpBigTransferMagic.CopyTo(all, 0);
        BinaryPrimitives.WriteInt32LittleEndian(all.AsSpan(8), zData.Length);
        BinaryPrimitives.WriteInt32LittleEndian(all.AsSpan(12), BIG_ID);
        zData.CopyTo(all, 16);
        var pieces = new List<byte[]>();
        for (int at = 0, id = -1; at < all.Length; at += NetworkConfig.BigTransferSplitSize, id--)
        {
            int n = Math.Min(NetworkConfig.BigTransferSplitSize, all.Length - at);
            pieces.Add(Message(id, all[at..(at + n)]));
        }
        return pieces;
    }

    /// <summary>The console's sending of one acknowledged transfer that believes every acknowledgement.</summary>
    private sealed class TrustingSend
    {
        public readonly int TransferID;
        private readonly byte[][] parts;
        private readonly bool[] acknowledged, sent;
        private double nextPass, lastPass;
        public int AskedAgain, PartsSent;
        public bool Done;

        public TrustingSend(int zTransferID, byte[] zMessage)
        {
            TransferID = zTransferID;
            int count = (zMessage.Length + PART_DATA - 1) / PART_DATA;
            parts = new byte[count][];
            for (int i = 0; i < count; i++)
            {
                int n = Math.Min(PART_DATA, zMessage.Length - i * PART_DATA);
                parts[i] = Part(zTransferID, count, i, zMessage[(i * PART_DATA)..(i * PART_DATA + n)]);
            }
            acknowledged = new bool[count];
            sent = new bool[count];
        }

        public void Step(Socket zSocket, EndPoint zPhone, double zNow)
        {
            if (Done || zNow < nextPass) return;
            bool anyUnsent = false;
            for (int i = 0; i < parts.Length; i++) anyUnsent |= !acknowledged[i] && !sent[i];
            if (!anyUnsent)
            {
                if (zNow - lastPass < ACK_TIMEOUT) return;
                // No full acknowledgement in time: the parts not acknowledged go again.
                for (int i = 0; i < parts.Length; i++) sent[i] = acknowledged[i];
            }
            int passed = 0;
            for (int i = 0; i < parts.Length && passed < PASS_PARTS; i++)
            {
                if (acknowledged[i] || sent[i]) continue;
                try { zSocket.SendTo(parts[i], zPhone); } catch (SocketException) { }
                sent[i] = true;
                passed++;
                PartsSent++;
            }
            lastPass = zNow;
            nextPass = zNow + PASS_COOLDOWN;
        }

        public void OnAck(ReadOnlySpan<byte> zAck)
        {
            bool none = true;
            for (int i = 0; i < parts.Length; i++)
            {
                ulong mask = BinaryPrimitives.ReadUInt64LittleEndian(zAck[(6 + 8 * (i >> 6))..]);
                bool missing = (mask & (1UL << (i & 63))) != 0;
                none &= !missing;
                if (missing && acknowledged[i]) AskedAgain++;
                else if (!missing) acknowledged[i] = true;
            }
            if (none) Done = true;
        }
    }

    private static Figures RunOnce(Scenario zScenario)
    {
        var clock = Stopwatch.StartNew();
        var (provider, console, phoneEnd) = OpenLink(clock, 1 << 22);
        using var consoleSocket = console;
        var data = new byte[BIG];
        new Random(11).NextBytes(data);
        var pieces = Pieces(data);
        using var stop = new CancellationTokenSource();
        long floodSent = 0;
        var flooder = Flooder(zScenario, phoneEnd, stop.Token, zSent => floodSent = zSent);
        var fetch = new byte[DataComms.MaxNetworkMessageSizeBytes];
        var ackBuffer = new byte[2048];
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        double start = 0.3, requestAt = start + REQUEST_AT, nextFrame = 0, handedOn = double.NaN;
        bool intact = false;
        int piece = -1, askedAgain = 0, partsSent = 0;
        TrustingSend? current = null;
        while (clock.Elapsed.TotalSeconds < start) { provider.Update(); Thread.Sleep(5); }
        flooder?.Start();
        while (true)
        {
            double now = clock.Elapsed.TotalSeconds;
            if (!double.IsNaN(handedOn) || now >= requestAt + GIVE_UP_AFTER) break;
            while (console.Available > 0)
            {
                int n = console.ReceiveFrom(ackBuffer, ref from);
                if (current != null && n == 38 && ackBuffer[0] == 0x8A && ackBuffer[1] == 0x33
                    && BinaryPrimitives.ReadInt32LittleEndian(ackBuffer.AsSpan(2)) == current.TransferID)
                {
                    current.OnAck(ackBuffer.AsSpan(0, n));
                }
            }
            if (now >= requestAt && (current == null || current.Done) && piece + 1 < pieces.Count)
            {
                if (current != null)
                {
                    askedAgain += current.AskedAgain;
                    partsSent += current.PartsSent;
                }
                piece++;
                current = new TrustingSend(piece + 1, pieces[piece]);
            }
            current?.Step(console, phoneEnd, now);
            if (now >= nextFrame)
            {
                provider.Update();
                if (provider.TryGetData(BIG_ID, 0, fetch, out int size))
                {
                    handedOn = now - requestAt;
                    intact = size == BIG && fetch.AsSpan(0, size).SequenceEqual(data);
                }
                nextFrame = now + 1.0 / 60.0;
            }
            Thread.Sleep(1);
        }
        if (current != null)
        {
            askedAgain += current.AskedAgain;
            partsSent += current.PartsSent;
        }
        stop.Cancel();
        flooder?.Join();
        provider.Destroy();
        return new Figures(handedOn, intact, askedAgain, floodSent, partsSent);
    }
}
