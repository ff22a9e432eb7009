using System.Net.Sockets;

namespace ZephParty.Engine.Raylib;

/// <summary>Whether a window can be opened. The window library crashes the process when it finds no display, so
/// the host asks here first and never reaches it without one.</summary>
public static class DisplayCheck
{
    /// <summary>True when DISPLAY names an X server that answers; otherwise false with a one-line reason.</summary>
    public static bool TryFindDisplay(out string zReason, Func<string, string?>? zEnvironment = null)
    {
        var env = zEnvironment ?? Environment.GetEnvironmentVariable;
        var display = env("DISPLAY");
        if (string.IsNullOrWhiteSpace(display))
        {
            zReason = "no display: DISPLAY is not set (run under xvfb-run, or use --headless)";
            return false;
        }
        int colon = display.LastIndexOf(':');
        if (colon < 0 || !int.TryParse(display[(colon + 1)..].Split('.')[0], out int number))
        {
            zReason = $"no display: DISPLAY '{display}' is not a display name";
            return false;
        }
        var host = display[..colon];
        if (host.Length == 0 || host == "unix")
        {
            // The server's socket: a file, an abstract socket of the same name, or a TCP port.
            if (File.Exists($"/tmp/.X11-unix/X{number}") || HasAbstractSocket($"@/tmp/.X11-unix/X{number}") || CanConnect("localhost", 6000 + number))
            {
                zReason = "";
                return true;
            }
            zReason = $"no display: the X server for DISPLAY '{display}' is not running";
            return false;
        }
        if (CanConnect(host, 6000 + number))
        {
            zReason = "";
            return true;
        }
        zReason = $"no display: the X server at '{display}' does not answer";
        return false;
    }

    private static bool HasAbstractSocket(string zName)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/net/unix"))
                if (line.EndsWith(" " + zName, StringComparison.Ordinal)) return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return false;
    }

    private static bool CanConnect(string zHost, int zPort)
    {
        try
        {
            using var client = new TcpClient();
            return client.ConnectAsync(zHost, zPort).Wait(TimeSpan.FromMilliseconds(500)) && client.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or ArgumentException)
        {
            return false;
        }
    }
}
