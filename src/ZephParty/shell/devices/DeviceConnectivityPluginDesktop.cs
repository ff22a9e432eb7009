using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using ZephParty.Core.Logging;

namespace ZephParty.Shell.Devices;

/// <summary>
/// The Wi-Fi service on a desktop: the first IPv4 address of a network interface that is up and not the loopback
/// one, unless <see cref="DesktopWifiSettings"/> names one. It always answers an address the transport can bind to:
/// with no usable interface it falls back to the loopback address.
/// </summary>
public static class DeviceConnectivityPluginDesktop
{
    public const string LOOPBACK_ADDRESS = "127.0.0.1";

    public static string GetLocalWifiIPAddress()
    {
        var configured = DesktopWifiSettings.IpAddress;
        if (configured != null) return configured;
        var detected = FindInterfaceAddress();
        if (detected != null) return detected;
        Dbg.LogWarning("No network interface with an IPv4 address is up; using " + LOOPBACK_ADDRESS);
        return LOOPBACK_ADDRESS;
    }

    public static bool GetConnectedToWifi() => DesktopWifiSettings.ConnectedToWifi;

    public static string? ConnectionInfo()
        => DesktopWifiSettings.ConnectedToWifi
            ? "DesktopInfo\n" + DeviceConnectivityPlugin.BSSID_KEY + DesktopWifiSettings.BSSID + "\n"
              + DeviceConnectivityPlugin.SSID_KEY + DesktopWifiSettings.SSID
            : null;

    /// <summary>A desktop picks its interface per socket; there is nothing to re-select.</summary>
    public static void SetWifiNetInterface() { }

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
