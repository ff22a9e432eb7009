using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using ZephParty.Link.Messaging;
using ZephParty.Link.Transport;
using ZephParty.Party.Messages;
using static ZephParty.Bench.LinkFloodBenchmark;

namespace ZephParty.Bench;

/// <summary>
/// The phone's answers under acknowledgements forged from the console's own address, loopback: the app's send
/// queue over its comms provider (worker thread, acknowledged sender, pacing) stepped at 60 frames a second, 40
/// one-part answers queued one every 100 ms as the app's JSON sender queues them, and a console end that takes
/// every part and acknowledges it. The forger sends four zero masks either for the transfer id after the newest
/// part the console has seen (a listener on the network sees the same), or blindly for ids 1 to 300 in turn
/// (ids start at 1 on each link, so a stale acknowledgement from before a rejoin lands the same way). An answer
/// counts when the console has it. Each forged run is followed by a reference run with no forger. Target under
/// the next-id forgery: all 40. The blind spray has no target: a forged confirmation that comes after the parts
/// have left cannot be told from the console's, so what it leaves shows in the lossy line, where the console
/// misses the first copy of every fourth answer and only the sender's resend after its timeout would bring it.
/// </summary>
public static class LinkForgedAckBenchmark
{
    private const int ANSWERS = 40;
    private const double ANSWER_EVERY = 0.1;
    private const double GRACE_SECONDS = 2.5;
    private const int SPRAY_IDS = 300;

    private enum eForgery { NONE, NEXT_ID, BLIND }

    private sealed record Figures(int Reached, long Forged, long UnsentDropped, long StrayDropped);

    public static void Run()
    {
        Console.WriteLine(F($"Phone answers under forged acknowledgements from the console's address: {ANSWERS} one-part answers queued one every {ANSWER_EVERY * 1000:F0} ms through the app's send queue, phone at 60 frames a second; each forged run followed by a reference run with no forger:"));
        // The run's log (its drop lines) is kept off the terminal; the counts behind them are shown.
        bool toConsole = ZephParty.Engine.Platform.EngineLog.WriteToConsole;
        ZephParty.Engine.Platform.EngineLog.WriteToConsole = false;
        try
        {
            foreach (var (name, kind, rate, lossy) in new[]
            {
                ("zero masks for the next id", eForgery.NEXT_ID, 1000, false),
                ("blind zero masks for ids 1-300", eForgery.BLIND, 5000, false),
                ("blind zero masks for ids 1-300", eForgery.BLIND, 20000, false),
                ("blind zero masks for ids 1-300, every fourth answer's first copy lost", eForgery.BLIND, 5000, true),
            })
            {
                var with = RunOnce(kind, rate, lossy);
                var reference = RunOnce(eForgery.NONE, 0, lossy);
                string verdict = kind == eForgery.NEXT_ID
                    ? "target all " + ANSWERS + " (" + BenchRunner.Verdict(with.Reached == ANSWERS) + ")"
                    : "no target: an unauthenticated confirmation after the parts have left is taken";
                Console.WriteLine(F($"  {name}, {rate}/s ({with.Forged} sent): {with.Reached}/{ANSWERS} answers reached the console | {verdict} | reference, no forger: {reference.Reached}/{ANSWERS}"));
                Console.WriteLine(F($"    dropped by the phone and counted in its drop line: {with.UnsentDropped} acknowledgements for parts not yet sent, {with.StrayDropped} for no transfer under way"));
            }
        }
        finally
        {
            ZephParty.Engine.Platform.EngineLog.WriteToConsole = toConsole;
        }
    }

    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    private static Figures RunOnce(eForgery zKind, int zRate, bool zLossy)
    {
        var clock = Stopwatch.StartNew();
        var (provider, console, phoneEnd) = OpenLink(clock, 1 << 20);
        using var consoleSocket = console;
        var queue = new SocketDataSendQueue(provider, () => (float)clock.Elapsed.TotalSeconds);
        var reached = new bool[ANSWERS];
        var heardOnce = new HashSet<int>();
        int newestSeen = 0;
        long forged = 0;
        using var stop = new CancellationTokenSource();
        var forger = zKind == eForgery.NONE ? null : new Thread(() => forged = Forge(zKind, zRate, phoneEnd, () => Volatile.Read(ref newestSeen), stop.Token))
        {
            IsBackground = true, Name = "forger",
        };
        var buffer = new byte[2048];
        var ack = Ack(0);
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        double start = 0.3, nextFrame = 0, nextAnswer = start + 0.2;
        int queued = 0;
        while (clock.Elapsed.TotalSeconds < start) { provider.Update(); Thread.Sleep(5); }
        forger?.Start();
        double end = nextAnswer + ANSWERS * ANSWER_EVERY + GRACE_SECONDS;
        while (clock.Elapsed.TotalSeconds < end)
        {
            double now = clock.Elapsed.TotalSeconds;
            if (queued < ANSWERS && now >= nextAnswer)
            {
                queue.InitiateTransfer(Encoding.UTF8.GetBytes("{\"answer\":" + queued + "}"), DataComms.s_JSONMessageTransferID, false,
                    DataSendQueue.Priority.Default, eContentImageType.NotSet);
                queued++;
                nextAnswer += ANSWER_EVERY;
            }
            while (console.Available > 0)
            {
                int n = console.ReceiveFrom(buffer, ref from);
                if (n < 22 || buffer[0] != 0xAE || buffer[1] != 0x7F) continue;
                int id = BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(2));
                if (id > Volatile.Read(ref newestSeen)) Volatile.Write(ref newestSeen, id);
                // Lossy: the first copy of every fourth transfer never arrives.
                if (zLossy && id % 4 == 0 && heardOnce.Add(id)) continue;
                int size = BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(14));
                ReadAnswers(buffer.AsSpan(22, Math.Min(size, n - 22)), reached);
                BinaryPrimitives.WriteInt32LittleEndian(ack.AsSpan(2), id);
                console.SendTo(ack, phoneEnd);
            }
            if (now >= nextFrame)
            {
                queue.Update();
                nextFrame = now + 1.0 / 60.0;
            }
            Thread.Sleep(1);
        }
        stop.Cancel();
        forger?.Join();
        var sender = provider.UDPDataComms.Peer.udpAcknowledgedSend;
        provider.Destroy();
        return new Figures(reached.Count(zR => zR), forged, sender.UnsentAckCount, sender.StrayAckCount);
    }

    /// <summary>The answers in one network message: plain JSON or a batch of them.</summary>
    private static void ReadAnswers(ReadOnlySpan<byte> zMessage, bool[] zReached)
    {
        if (zMessage.Length < 10 || zMessage[0] != 0x33 || zMessage[1] != 0x29) return;
        var data = zMessage[10..];
        if (data.Length >= 4 && data[0] == 0x84 && data[1] == 0x12 && data[2] == 0x40 && data[3] == 0xEE)
        {
            for (int at = 4; at + 8 <= data.Length;)
            {
                int n = BinaryPrimitives.ReadInt32LittleEndian(data[at..]);
                if (n <= 0 || at + 8 + n > data.Length) break;
                ReadAnswer(data.Slice(at + 8, n), zReached);
                at += 8 + n;
            }
            return;
        }
        ReadAnswer(data, zReached);
    }

    private static void ReadAnswer(ReadOnlySpan<byte> zText, bool[] zReached)
    {
        var text = Encoding.UTF8.GetString(zText);
        int at = text.IndexOf(':');
        if (at > 0 && int.TryParse(text.AsSpan(at + 1, text.Length - at - 2), NumberStyles.None, CultureInfo.InvariantCulture, out int index)
            && index >= 0 && index < zReached.Length)
        {
            zReached[index] = true;
        }
    }

    /// <summary>Sends forged four-zero-mask acknowledgements from the console's address, a millisecond's worth at a time.</summary>
    private static long Forge(eForgery zKind, int zRate, IPEndPoint zPhone, Func<int> zNewestSeen, CancellationToken zStop)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.SendBufferSize = 1 << 20;
        socket.Bind(new IPEndPoint(CONSOLE, 0));
        var ack = Ack(0);
        var clock = Stopwatch.StartNew();
        long sent = 0;
        while (!zStop.IsCancellationRequested)
        {
            long due = (long)(clock.Elapsed.TotalSeconds * zRate);
            while (sent < due)
            {
                int id = zKind == eForgery.NEXT_ID ? zNewestSeen() + 1 : (int)(sent % SPRAY_IDS) + 1;
                BinaryPrimitives.WriteInt32LittleEndian(ack.AsSpan(2), id);
                try { socket.SendTo(ack, zPhone); } catch (SocketException) { }
                sent++;
            }
            Thread.Sleep(1);
        }
        return sent;
    }
}
