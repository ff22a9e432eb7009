using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using ZephParty.Core.Logging;

namespace ZephParty.Shell.Devices;

/// <summary>
/// The Wi-Fi service on a desktop: the first IPv4 address of a network interface that is up and not the loopback
/// one, unless <see cref="DesktopWifiSettings"/> names one. It always answers an address the transport can bind to:
/// with no usable interface it falls back to the loopback address. Listing the interfaces is costly (tens of KB of
/// garbage a call), so the detected address is kept until the system reports a network change or the interface is
/// re-selected; where the system cannot report changes, every call lists them anew.
/// </summary>
public static class DeviceConnectivityPluginDesktop
{
    public const string LOOPBACK_ADDRESS = "127.0.0.1";

    private static readonly object detectedLock = new();
    private static string? detected;
    private static bool detectedValid;
    // Bumped by every change report, so a listing that a change overtook is not kept.
    private static int detectedVersion;
    private static readonly object watchLock = new();
    private static ConnectionInfoText? info;
    private static int watchState; // 0 not tried, 1 watching, -1 the system cannot report changes

    public static string GetLocalWifiIPAddress()
    {
        var configured = DesktopWifiSettings.IpAddress;
        if (configured != null) return configured;
        var detected = DetectedAddress();
        if (detected != null) return detected;
        Dbg.LogWarning("No network interface with an IPv4 address is up; using " + LOOPBACK_ADDRESS);
        return LOOPBACK_ADDRESS;
    }

    public static bool GetConnectedToWifi() => DesktopWifiSettings.ConnectedToWifi;

    public static string? ConnectionInfo()
    {
        if (!DesktopWifiSettings.ConnectedToWifi) return null;
        string bssid = DesktopWifiSettings.BSSID, ssid = DesktopWifiSettings.SSID;
        // Asked every couple of seconds; the text is built again only when a setting changed.
        var cached = Volatile.Read(ref info);
        if (cached != null && string.Equals(cached.Bssid, bssid, StringComparison.Ordinal) && string.Equals(cached.Ssid, ssid, StringComparison.Ordinal))
            return cached.Text;
        string text = "DesktopInfo\n" + DeviceConnectivityPlugin.BSSID_KEY + bssid + "\n" + DeviceConnectivityPlugin.SSID_KEY + ssid;
        Volatile.Write(ref info, new ConnectionInfoText(bssid, ssid, text));
        return text;
    }

    private sealed record ConnectionInfoText(string Bssid, string Ssid, string Text);

    /// <summary>A desktop picks its interface per socket; there is nothing to re-select, but the next query lists the
    /// interfaces again.</summary>
    public static void SetWifiNetInterface() => ForgetDetectedAddress();

    private static string? DetectedAddress()
    {
        // Watching starts before the first listing, so no change can fall between the two.
        bool watching = WatchNetworkChanges();
        int version;
        lock (detectedLock)
        {
            if (detectedValid) return detected;
            version = detectedVersion;
        }
        var found = FindInterfaceAddress();
        // A failed listing or one without an address is not kept: the next query tries again.
        if (watching && found != null)
        {
            lock (detectedLock)
            {
                if (version == detectedVersion)
                {
                    detected = found;
                    detectedValid = true;
                }
            }
        }
        return found;
    }

    private static void ForgetDetectedAddress()
    {
        lock (detectedLock)
        {
            detectedValid = false;
            detected = null;
            detectedVersion++;
        }
    }

    private static bool WatchNetworkChanges()
    {
        int state = Volatile.Read(ref watchState);
        if (state != 0) return state > 0;
        // Its own lock: the change handlers take only the address lock, so the system's event lock and ours never
        // wait on each other.
        lock (watchLock)
        {
            if (watchState == 0)
            {
                try
                {
                    NetworkChange.NetworkAddressChanged += static (_, _) => ForgetDetectedAddress();
                    NetworkChange.NetworkAvailabilityChanged += static (_, _) => ForgetDetectedAddress();
                    Volatile.Write(ref watchState, 1);
                }
                catch (Exception e) when (e is PlatformNotSupportedException or NetworkInformationException or SocketException)
                {
                    Dbg.LogWarning("Network changes cannot be watched; the interfaces are listed on every query: " + e.Message);
                    Volatile.Write(ref watchState, -1);
                }
            }
            return watchState > 0;
        }
    }

    private static string? FindInterfaceAddress()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up) continue;
                if (nic.NetworkInterfaceType == NetworkInterfaceType.Loopback) continue;
                foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
                {
                    var address = unicast.Address;
                    if (address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address))
                        return address.ToString();
                }
            }
        }
        catch (NetworkInformationException e)
        {
            Dbg.LogWarning("Network interfaces could not be listed: " + e.Message);
        }
        return null;
    }
}
