/*
 * Checks how DisplayHold opens and keeps a connection to an X server, and which failures it tries
 * again. The first three tests run TryOpen over a real socket against FakeServer, with WithDisplay
 * pointing DISPLAY and XAUTHORITY at it for the length of the call. The last two hand Connect a
 * scripted try and a list that collects the pauses, so they need neither server nor waiting. Only
 * a dropped connection is retried; a refusal, silence or an unreachable server ends the tries at
 * once.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using ZephParty.Engine.Raylib;

namespace ZephParty.Engine.Tests.Hosting;

public class DisplayHoldTests
{
    /// <summary>A stand-in X server on the abstract socket of a display number no real server uses: it drops the
    /// first connections as a resetting server does, then gives each the one answer (none: it never answers).</summary>
    private sealed class FakeServer : IDisposable
    {
        /// <summary>
        /// Drawn from 40000 to 59999, so servers of different tests are unlikely to meet on one
        /// name.
        /// </summary>
        public readonly int Number = 40000 + Random.Shared.Next(20000);
        public readonly List<byte[]> Requests = new();
        private readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        private readonly List<Socket> kept = new();

        public FakeServer(int zDrops, byte[]? zAnswer)
        {
            // The leading zero byte puts the name in Linux's abstract namespace, so no socket file
            // is left behind.
            listener.Bind(new UnixDomainSocketEndPoint($"\0/tmp/.X11-unix/X{Number}"));
            listener.Listen(4);
            Task.Run(() =>
            {
                // The loop has no exit of its own: disposing the listener makes the blocked Accept
                // throw, and the catch below ends the task.
                try
                {
                    for (int n = 0; ; n++)
                    {
                        var client = listener.Accept();
                        var request = new byte[256];
                        int got = client.Receive(request);
                        // Recorded before the drop or the answer, so a client that has seen its
                        // answer can count on its request being in the list. Dropped connections
                        // are counted too.
                        lock (Requests) Requests.Add(request[..got]);
                        if (n < zDrops) client.Dispose();
                        else
                        {
                            if (zAnswer != null) client.Send(zAnswer);
                            // Held open until Dispose, because closing a connection without an
                            // answer would look like a drop instead of silence.
                            lock (kept) kept.Add(client);
                        }
                    }
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException) { }
            });
        }

        public void Dispose()
        {
            listener.Dispose();
            lock (kept) kept.ForEach(zC => zC.Dispose());
        }
    }

    /// <summary>
    /// The leading 1 means accepted, 11 is the protocol's major version, and the zero length at the
    /// end says that no further data follows.
    /// </summary>
    private static readonly byte[] ACCEPTED = { 1, 0, 11, 0, 0, 0, 0, 0 };

    private static byte[] Refusal(string zReason)
    {
        var text = Encoding.ASCII.GetBytes(zReason);
        // The reason follows an 8-byte header and is padded to whole 4-byte units, which byte 6
        // counts. A reason of 39 bytes gives (39 + 3) / 4 = 10 units, so 40 bytes of text and 48
        // in all. Byte 1 holds the unpadded 39, so a reason must stay under 256 bytes.
        var answer = new byte[8 + (text.Length + 3) / 4 * 4];
        (answer[0], answer[1], answer[2], answer[6]) = (0, (byte)text.Length, 11, (byte)((text.Length + 3) / 4));
        text.CopyTo(answer, 8);
        return answer;
    }

    /// <summary>Runs <paramref name="zWork"/> with DISPLAY naming the stand-in and an authority file holding
    /// <paramref name="zCookie"/> for it on this machine.</summary>
    private static T WithDisplay<T>(FakeServer zServer, byte[] zCookie, Func<T> zWork)
    {
        using var temp = new TempFolder();
        var authority = temp.File("Xauthority");
        // An authority entry opens with its address family, high byte first: 256 stands for a
        // local host name. Host, display number, cookie name and cookie follow in that order, each
        // behind a two-byte length, also high byte first.
        var entry = new List<byte> { 1, 0 };
        foreach (var field in new[] { Encoding.ASCII.GetBytes(Dns.GetHostName()), Encoding.ASCII.GetBytes(zServer.Number.ToString()), Encoding.ASCII.GetBytes("MIT-MAGIC-COOKIE-1"), zCookie })
        {
            entry.Add((byte)(field.Length >> 8));
            entry.Add((byte)field.Length);
            entry.AddRange(field);
        }
        File.WriteAllBytes(authority, entry.ToArray());
        // The environment belongs to the whole process, so both values are put back even when the
        // work throws. A variable that was unset reads as null, and setting null removes it again.
        var (display, xauthority) = (Environment.GetEnvironmentVariable("DISPLAY"), Environment.GetEnvironmentVariable("XAUTHORITY"));
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", ":" + zServer.Number);
            Environment.SetEnvironmentVariable("XAUTHORITY", authority);
            return zWork();
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("XAUTHORITY", xauthority);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AConnectionTheServerDropsWhileResettingIsTriedAgainAndHeldWithTheMachinesCookie(int zDrops)
    {
        using var server = new FakeServer(zDrops, ACCEPTED);
        var cookie = Enumerable.Range(1, 16).Select(zI => (byte)zI).ToArray();
        var (held, reason) = WithDisplay(server, cookie, () =>
        {
            bool ok = DisplayHold.TryOpen(out var hold, out var why);
            hold.Dispose();
            return (ok, why);
        });

        Assert.True(held, reason);
        Assert.Equal("", reason);
        Assert.Equal(zDrops + 1, server.Requests.Count);
        // Least significant byte first, protocol 11.0, the cookie's name and then the cookie.
        var request = server.Requests[^1];
        // The two numbers at the end are the lengths of the name, 18, and the cookie, 16. The name
        // starts after the 12-byte header and is padded to 20 bytes, which puts the cookie at 12 +
        // 20 = 32.
        Assert.Equal(new byte[] { (byte)'l', 0, 11, 0, 0, 0, 18, 0, 16, 0 }, request[..10]);
        Assert.Equal("MIT-MAGIC-COOKIE-1", Encoding.ASCII.GetString(request, 12, 18));
        Assert.Equal(cookie, request[32..48]);
    }

    [Fact]
    public void ARefusalIsNotTriedAgainAndItsReasonIsGivenOnOneLine()
    {
        using var server = new FakeServer(0, Refusal("Authorization required,\nbut none given\n"));
        var (held, reason) = WithDisplay(server, new byte[16], () =>
        {
            bool ok = DisplayHold.TryOpen(out var hold, out var why);
            // Disposed on failure as well, so TryOpen has to hand out a usable object even when it
            // returns false.
            hold.Dispose();
            return (ok, why);
        });

        Assert.False(held);
        // The line break inside the server's text becomes a space and the one at its end is gone.
        Assert.Equal($"no display: the X server for DISPLAY ':{server.Number}' refused the connection: Authorization required, but none given", reason);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void AServerThatTakesTheConnectionButNeverAnswersIsGivenUpWithinSecondsWithOneLine()
    {
        using var server = new FakeServer(0, null);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var (held, reason) = WithDisplay(server, new byte[16], () =>
        {
            bool ok = DisplayHold.TryOpen(out var hold, out var why);
            hold.Dispose();
            return (ok, why);
        });

        Assert.False(held);
        Assert.Equal($"no display: the X server for DISPLAY ':{server.Number}' does not answer", reason);
        // The lower bound shows that the client really waited for an answer instead of failing at
        // once.
        Assert.InRange(clock.Elapsed.TotalSeconds, 1, 10);
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData(0, eDisplayHoldOutcome.HELD, 1)]
    [InlineData(2, eDisplayHoldOutcome.HELD, 3)]
    [InlineData(6, eDisplayHoldOutcome.HELD, 7)]
    [InlineData(7, eDisplayHoldOutcome.DROPPED, 7)]
    [InlineData(1000, eDisplayHoldOutcome.DROPPED, 7)]
    public void ADroppedConnectionIsTriedAgainWithLongerPausesUntilItHoldsOrAFewSecondsHavePassed(int zDrops, eDisplayHoldOutcome zOutcome, int zTries)
    {
        int tried = 0;
        var pauses = new List<int>();
        using var held = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // With two drops, tries 1 and 2 fail and the third holds. Passing pauses.Add in place of a
        // sleep records each delay without spending it.
        var result = DisplayHold.Connect(() => ++tried > zDrops ? (eDisplayHoldOutcome.HELD, held, "") : (eDisplayHoldOutcome.DROPPED, null, ""), pauses.Add);

        // The socket is never connected; it only shows that Connect returns the very object the
        // successful try produced.
        Assert.Equal((zOutcome, zOutcome == eDisplayHoldOutcome.HELD, zTries, zTries), (result.Outcome, result.Connection == held, result.Tries, tried));
        // Pauses lie only between tries: seven drops give seven tries and six pauses, with none
        // after the last.
        Assert.Equal(zTries - 1, pauses.Count);
        // Sorting and removing duplicates leaves the list unchanged only if each pause is longer
        // than the one before.
        Assert.Equal(pauses.OrderBy(zP => zP).Distinct(), pauses);
        // Longer than a loaded server's reset, short enough that a server that keeps dropping is reported soon.
        Assert.InRange(DisplayHold.RETRY_DELAYS_MS.Sum(), 2000, 5000);
    }

    [Theory]
    [InlineData(eDisplayHoldOutcome.REFUSED)]
    [InlineData(eDisplayHoldOutcome.SILENT)]
    [InlineData(eDisplayHoldOutcome.UNAVAILABLE)]
    public void ARefusalASilentServerOrOneOutOfReachEndsTheTriesAtOnce(eDisplayHoldOutcome zOutcome)
    {
        var pauses = new List<int>();
        var result = DisplayHold.Connect(() => (zOutcome, null, ""), pauses.Add);
        Assert.Equal((zOutcome, 1), (result.Outcome, result.Tries));
        Assert.Empty(pauses);
    }
}
