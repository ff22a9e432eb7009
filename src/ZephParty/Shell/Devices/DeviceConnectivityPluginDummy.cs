using System.Net;
using System.Net.Sockets;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>The Wi-Fi simulation of an editor run: the host's own address and a made-up network.</summary>
public class DeviceConnectivityPluginDummy : Component
{
    public static bool connected = true;
    public static string debugSSID = "test";
    public static string debugBSSID = "testBSSID";

    public static string? GetLocalWifiIPAddress()
    {
        try
        {
            foreach (var address in Dns.GetHostAddresses(Dns.GetHostName()))
            {
                if (address.AddressFamily == AddressFamily.InterNetwork) return address.ToString();
            }
        }
        catch (SocketException)
        {
            // No name service: fall through to the empty answer.
        }
        return "";
    }

    public static bool GetConnectedToWifi() => true;

    public static string? ConnectionInfo()
        => connected ? "DebugInfo\n" + DeviceConnectivityPlugin.BSSID_KEY + debugBSSID + "\n" + DeviceConnectivityPlugin.SSID_KEY + debugSSID : null;
}
