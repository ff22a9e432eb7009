using System.Net;
using System.Net.Sockets;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Hosting;

namespace ZephParty.Shell.Devices;

/// <summary>
/// What the desktop Wi-Fi service reports. A desktop has no Wi-Fi plug-in, so the network's state comes from here:
/// the command line fills it at start and code (debug tools, tests) may change it while the program runs, for
/// example to simulate losing the network.
/// Options: "--wifi-ip &lt;IPv4 address&gt;", "--wifi-ssid &lt;name&gt;", "--wifi-bssid &lt;id&gt;" (each also as
/// "--option=value"), "--wifi-offline".
/// </summary>
public static class DesktopWifiSettings
{
    public const string IP_OPTION = "--wifi-ip=";
    public const string SSID_OPTION = "--wifi-ssid=";
    public const string BSSID_OPTION = "--wifi-bssid=";
    public const string OFFLINE_OPTION = "--wifi-offline";

    public static readonly ProgramOption IP_PROGRAM_OPTION = ProgramOption.WithValue(IP_OPTION.TrimEnd('='), "ADDRESS",
        "the IPv4 address the app listens on and reports to the console") with { CheckValue = static zV => IsIPv4(zV) ? null : "is not an IPv4 address" };
    public static readonly ProgramOption SSID_PROGRAM_OPTION = ProgramOption.WithValue(SSID_OPTION.TrimEnd('='), "NAME", "the Wi-Fi network's name");
    public static readonly ProgramOption BSSID_PROGRAM_OPTION = ProgramOption.WithValue(BSSID_OPTION.TrimEnd('='), "ID", "the Wi-Fi access point's id");
    public static readonly ProgramOption OFFLINE_PROGRAM_OPTION = ProgramOption.Switch(OFFLINE_OPTION, "start with no Wi-Fi");

    public const string DEFAULT_SSID = "Local network";
    public const string DEFAULT_BSSID = "00:00:00:00:00:00";

    private static readonly object gate = new();
    private static bool commandLineRead;
    private static string? ipAddress;
    private static bool connectedToWifi = true;
    private static string ssid = DEFAULT_SSID;
    private static string bssid = DEFAULT_BSSID;

    /// <summary>The address to report instead of the detected one; none to detect. Only IPv4 text is taken.</summary>
    public static string? IpAddress
    {
        get { EnsureCommandLineRead(); return ipAddress; }
        set
        {
            EnsureCommandLineRead();
            if (value != null && !IsIPv4(value))
            {
                Dbg.LogWarning("Wi-Fi address setting ignored, not an IPv4 address: " + value);
                return;
            }
            ipAddress = value;
        }
    }

    /// <summary>Whether the desktop counts as connected to the local network.</summary>
    public static bool ConnectedToWifi
    {
        get { EnsureCommandLineRead(); return connectedToWifi; }
        set { EnsureCommandLineRead(); connectedToWifi = value; }
    }

    public static string SSID
    {
        get { EnsureCommandLineRead(); return ssid; }
        set { EnsureCommandLineRead(); ssid = value; }
    }

    public static string BSSID
    {
        get { EnsureCommandLineRead(); return bssid; }
        set { EnsureCommandLineRead(); bssid = value; }
    }

    /// <summary>Takes the Wi-Fi options out of the command line, as "--option=value" or "--option value"; other
    /// arguments are left alone.</summary>
    public static void ApplyCommandLine(IReadOnlyList<string> zArgs)
    {
        for (int i = 0; i < zArgs.Count; i++)
        {
            var arg = zArgs[i];
            if (TryValue(zArgs, ref i, IP_OPTION, out var ip)) IpAddress = ip;
            else if (TryValue(zArgs, ref i, SSID_OPTION, out var ssid)) SSID = ssid;
            else if (TryValue(zArgs, ref i, BSSID_OPTION, out var bssid)) BSSID = bssid;
            else if (arg == OFFLINE_OPTION) ConnectedToWifi = false;
        }
    }

    /// <summary>The value of an option given as its "--name=" text, either joined or as the next argument.</summary>
    private static bool TryValue(IReadOnlyList<string> zArgs, ref int zIndex, string zOption, out string zValue)
    {
        var arg = zArgs[zIndex];
        if (arg.StartsWith(zOption, StringComparison.Ordinal))
        {
            zValue = arg.Substring(zOption.Length);
            return true;
        }
        if (arg == zOption[..^1] && zIndex + 1 < zArgs.Count)
        {
            zValue = zArgs[++zIndex];
            return true;
        }
        zValue = "";
        return false;
    }

    /// <summary>Back to the defaults: detected address, connected, default network names.</summary>
    public static void Reset()
    {
        lock (gate) commandLineRead = true;
        ipAddress = null;
        connectedToWifi = true;
        ssid = DEFAULT_SSID;
        bssid = DEFAULT_BSSID;
    }

    /// <summary>Defaults, with the command line read again on next use, as in a new run; for tests.</summary>
    internal static void ForgetForTests()
    {
        Reset();
        lock (gate) commandLineRead = false;
    }

    // The host installs the command line before the first frame; it is read on first use.
    private static void EnsureCommandLineRead()
    {
        lock (gate)
        {
            if (commandLineRead) return;
            commandLineRead = true;
        }
        ApplyCommandLine(PlatformServices.CommandLineArgs);
    }

    public static bool IsIPv4(string zText)
        => IPAddress.TryParse(zText, out var address) && address.AddressFamily == AddressFamily.InterNetwork
           && zText.Count(static zC => zC == '.') == 3;
}
