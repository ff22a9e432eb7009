using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>What the Wi-Fi overlay says: the network's name, no Wi-Fi, or a network without a readable name.</summary>
public class WifiConnectivityOverlayStateInitialConfiguration : GuiOverlayInitialConfiguration
{
    public eWifiConnectivityOverlayStatus Status { get; private set; } = eWifiConnectivityOverlayStatus.NONE;

    public string ssid = "";

    public static WifiConnectivityOverlayStateInitialConfiguration BuildShowSSID(string? zSSID)
        => new() { Status = eWifiConnectivityOverlayStatus.WIFI_SSID, ssid = zSSID ?? "" };

    public static WifiConnectivityOverlayStateInitialConfiguration BuildDisconnected() => new() { Status = eWifiConnectivityOverlayStatus.DISCONNECTED };

    public static WifiConnectivityOverlayStateInitialConfiguration BuildShowMiscSSID() => new() { Status = eWifiConnectivityOverlayStatus.WIFI_MISC };
}
