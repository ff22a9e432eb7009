using System.Text;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Raylib;

/// <summary>
/// A connection of the host's own to the X server, held while the window library opens its own. An X server
/// resets when its last client leaves and drops any connection made meanwhile; on a loaded machine that takes it a
/// good part of a second, so a window opened just after another closed (one window test after the next) is refused,
/// and the window library, refused, carries on without a display. A client the server has taken keeps it from
/// resetting, so the host connects first, tries again while a reset drops it, and holds the connection until the
/// window is open. Only a local server is held; another is left to the window library.
/// </summary>
public sealed class DisplayHold : IDisposable
{
    /// <summary>Pauses before each try after the first: together about three seconds, over twice the longest reset seen.</summary>
    public static readonly int[] RETRY_DELAYS_MS = { 50, 100, 200, 400, 800, 1600 };

    /// <summary>One try waits this long for the server's answer; a server that gives none is taken as absent.</summary>
    private const int ANSWER_TIMEOUT_MS = 3000;
    private const int AUTHORITY_FILE_LIMIT = 64 * 1024;
    private const int FAMILY_LOCAL = 256, FAMILY_WILD = 65535;
    private const string COOKIE = "MIT-MAGIC-COOKIE-1";

    private IDisposable? connection;

    private DisplayHold(IDisposable? zConnection) => connection = zConnection;

    /// <summary>Connects to the display DISPLAY names and holds the connection; false with a one-line reason when
    /// the server refuses it, keeps dropping it or does not answer.</summary>
    public static bool TryOpen(out DisplayHold zHold, out string zReason)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        zHold = new DisplayHold(null);
        if (!TryLocalDisplayNumber(display, out int number))
        {
            zReason = "";
            return true;
        }
        var result = Connect(() => TryConnectOnce(number), Thread.Sleep);
        switch (result.Outcome)
        {
            case eDisplayHoldOutcome.HELD:
                zHold = new DisplayHold(result.Connection);
                if (result.Tries > 1) EngineLog.Log($"The X server took the window's connection on try {result.Tries}");
                zReason = "";
                return true;
            case eDisplayHoldOutcome.UNAVAILABLE:
                zReason = "";
                return true;
            case eDisplayHoldOutcome.SILENT:
                zReason = $"no display: the X server for DISPLAY '{display}' does not answer";
                return false;
            case eDisplayHoldOutcome.REFUSED:
                zReason = $"no display: the X server for DISPLAY '{display}' refused the connection: {result.Reason}";
                return false;
            default:
                zReason = $"no display: the X server for DISPLAY '{display}' dropped the connection {result.Tries} times";
                return false;
        }
    }

    /// <summary>Tries <paramref name="zTry"/> while the server drops the connection, pausing between tries as
    /// <see cref="RETRY_DELAYS_MS"/> says; any other outcome ends it at once.</summary>
    public static (eDisplayHoldOutcome Outcome, IDisposable? Connection, string Reason, int Tries) Connect(Func<(eDisplayHoldOutcome, IDisposable?, string)> zTry, Action<int> zSleep)
    {
        for (int tries = 1; ; tries++)
        {
            var (outcome, connection, reason) = zTry();
            if (outcome != eDisplayHoldOutcome.DROPPED || tries > RETRY_DELAYS_MS.Length) return (outcome, connection, reason, tries);
            zSleep(RETRY_DELAYS_MS[tries - 1]);
        }
    }

    private static bool TryLocalDisplayNumber(string zDisplay, out int zNumber)
    {
        zNumber = -1;
        int colon = zDisplay.LastIndexOf(':');
        if (colon < 0) return false;
        var host = zDisplay[..colon];
        return (host.Length == 0 || host == "unix") && int.TryParse(zDisplay[(colon + 1)..].Split('.')[0], out zNumber) && zNumber >= 0;
    }

    /// <summary>One connection set up as far as the server's answer: the server's own socket (abstract or in
    /// /tmp/.X11-unix), the cookie the authority file keeps for this machine and display, then the answer.</summary>
    private static (eDisplayHoldOutcome, IDisposable?, string) TryConnectOnce(int zNumber)
    {
        // A server reached some other way (a TCP port only) is left to the window library.
        var path = $"/tmp/.X11-unix/X{zNumber}";
        var socket = LocalStreamSocket.TryConnect("\0" + path) ?? (File.Exists(path) ? LocalStreamSocket.TryConnect(path) : null);
        if (socket == null) return (eDisplayHoldOutcome.UNAVAILABLE, null, "");
        long deadline = Environment.TickCount64 + ANSWER_TIMEOUT_MS;
        // Closed or reset mid-setup: the server was resetting.
        if (!socket.TrySend(SetupRequest(FindCookie(zNumber)), deadline)) return Drop(socket);
        var head = new byte[8];
        switch (socket.Read(head, deadline))
        {
            case LocalStreamSocket.eRead.CLOSED:
                return Drop(socket);
            case LocalStreamSocket.eRead.TIMED_OUT:
                socket.Dispose();
                return (eDisplayHoldOutcome.SILENT, null, "");
        }
        switch (head[0])
        {
            case 1:
                return (eDisplayHoldOutcome.HELD, socket, "");
            case 0:
                // Refused, with the server's reason after the header.
                var text = new byte[head[1]];
                string reason = socket.Read(text, deadline) == LocalStreamSocket.eRead.FILLED ? EngineLog.OneLine(Encoding.ASCII.GetString(text)).Trim() : "";
                socket.Dispose();
                return (eDisplayHoldOutcome.REFUSED, null, reason.Length > 0 ? reason : "no reason given");
            default:
                socket.Dispose();
                return (eDisplayHoldOutcome.REFUSED, null, "it asks for a kind of authorisation this program does not speak");
        }
    }

    private static (eDisplayHoldOutcome, IDisposable?, string) Drop(IDisposable zSocket)
    {
        zSocket.Dispose();
        return (eDisplayHoldOutcome.DROPPED, null, "");
    }

    /// <summary>The connection setup, least significant byte first: protocol 11.0 and the cookie, if any.</summary>
    private static byte[] SetupRequest(byte[]? zCookie)
    {
        var name = zCookie == null ? Array.Empty<byte>() : Encoding.ASCII.GetBytes(COOKIE);
        var data = zCookie ?? Array.Empty<byte>();
        var request = new byte[12 + Padded(name.Length) + Padded(data.Length)];
        request[0] = (byte)'l';
        request[2] = 11;
        request[6] = (byte)name.Length;
        request[7] = (byte)(name.Length >> 8);
        request[8] = (byte)data.Length;
        request[9] = (byte)(data.Length >> 8);
        name.CopyTo(request, 12);
        data.CopyTo(request, 12 + Padded(name.Length));
        return request;
    }

    private static int Padded(int zLength) => (zLength + 3) & ~3;

    /// <summary>The cookie for this machine's display <paramref name="zNumber"/> in the authority file, as the
    /// window library itself would pick it; none where the file has none (the server may not ask for one).</summary>
    private static byte[]? FindCookie(int zNumber)
    {
        var file = Environment.GetEnvironmentVariable("XAUTHORITY");
        if (string.IsNullOrEmpty(file))
        {
            var home = Environment.GetEnvironmentVariable("HOME");
            if (string.IsNullOrEmpty(home)) return null;
            file = Path.Combine(home, ".Xauthority");
        }
        byte[] bytes;
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists || info.Length > AUTHORITY_FILE_LIMIT) return null;
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var host = LocalStreamSocket.HostName();
        var number = Encoding.ASCII.GetBytes(zNumber.ToString(System.Globalization.CultureInfo.InvariantCulture));
        int at = 0;
        while (at + 2 <= bytes.Length)
        {
            int family = bytes[at] << 8 | bytes[at + 1];
            at += 2;
            if (!Field(bytes, ref at, out var address) || !Field(bytes, ref at, out var display) || !Field(bytes, ref at, out var name) || !Field(bytes, ref at, out var data))
                return null;
            bool machine = family == FAMILY_WILD || (family == FAMILY_LOCAL && address.SequenceEqual(host));
            if (machine && (display.Length == 0 || display.SequenceEqual(number)) && name.SequenceEqual(Encoding.ASCII.GetBytes(COOKIE)))
                return data.ToArray();
        }
        return null;
    }

    private static bool Field(byte[] zBytes, ref int zAt, out ReadOnlySpan<byte> zField)
    {
        zField = default;
        if (zAt + 2 > zBytes.Length) return false;
        int length = zBytes[zAt] << 8 | zBytes[zAt + 1];
        zAt += 2;
        if (zAt + length > zBytes.Length) return false;
        zField = zBytes.AsSpan(zAt, length);
        zAt += length;
        return true;
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }
}
