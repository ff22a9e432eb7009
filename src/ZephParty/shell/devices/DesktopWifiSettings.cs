using System.Net;
using System.Net.Sockets;
using ZephParty.Core.Logging;

namespace ZephParty.Shell.Devices;

/// <summary>
/// What the desktop Wi-Fi service reports. A desktop has no Wi-Fi plug-in, so the network's state comes from here:
/// the command line fills it at start and code (debug tools, tests) may change it while the program runs, for
/// example to simulate losing the network.
/// Options: "--wifi-ip=&lt;IPv4 address&gt;", "--wifi-ssid=&lt;name&gt;", "--wifi-bssid=&lt;id&gt;", "--wifi-offline".
/// </summary>
public static class DesktopWifiSettings
{
    public const string IP_OPTION = "--wifi-ip=";
    public const string SSID_OPTION = "--wifi-ssid=";
    public const string BSSID_OPTION = "--wifi-bssid=";
    public const string OFFLINE_OPTION = "--wifi-offline";

    public const string DEFAULT_SSID = "Local network";
    public const string DEFAULT_BSSID = "00:00:00:00:00:00";

    private static string? s_ipAddress;

    static DesktopWifiSettings()
    {
        Reset();
        ApplyCommandLine(Environment.GetCommandLineArgs());
    }

    /// <summary>The address to report instead of the detected one; none to detect. Only IPv4 text is taken.</summary>
    public static string? IpAddress
    {
        get => s_ipAddress;
        set
        {
            if (value != null && !IsIPv4(value))
            {
                Dbg.LogWarning("Wi-Fi address setting ignored, not an IPv4 address: " + value);
                return;
            }
            s_ipAddress = value;
        }
    }

    /// <summary>Whether the desktop counts as connected to the local network.</summary>
    public static bool ConnectedToWifi { get; set; }

    public static string SSID { get; set; } = DEFAULT_SSID;

    public static string BSSID { get; set; } = DEFAULT_BSSID;

    /// <summary>Takes the Wi-Fi options out of the command line; other arguments are left alone.</summary>
    public static void ApplyCommandLine(IReadOnlyList<string> zArgs)
    {
        foreach (var arg in zArgs)
        {
            if (arg.StartsWith(IP_OPTION, StringComparison.Ordinal)) IpAddress = arg.Substring(IP_OPTION.Length);
            else if (arg.StartsWith(SSID_OPTION, StringComparison.Ordinal)) SSID = arg.Substring(SSID_OPTION.Length);
            else if (arg.StartsWith(BSSID_OPTION, StringComparison.Ordinal)) BSSID = arg.Substring(BSSID_OPTION.Length);
            else if (arg == OFFLINE_OPTION) ConnectedToWifi = false;
        }
    }

    /// <summary>Back to the defaults: detected address, connected, default network names.</summary>
    public static void Reset()
    {
        s_ipAddress = null;
        ConnectedToWifi = true;
        SSID = DEFAULT_SSID;
        BSSID = DEFAULT_BSSID;
    }

    private static bool IsIPv4(string zText)
        => IPAddress.TryParse(zText, out var address) && address.AddressFamily == AddressFamily.InterNetwork
           && zText.Count(static c => c == '.') == 3;
}
