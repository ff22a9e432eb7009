/*
 * Copies the status and name out of the configuration once, so changing that configuration later
 * does not alter an open overlay.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The Wi-Fi overlay's note and network name, fixed for the overlay's life.</summary>
public class WifiConnectivityOverlayState : TransitioningGuiOverlayState
{
    private readonly eWifiConnectivityOverlayStatus status;
    private readonly string ssid;

    public WifiConnectivityOverlayState(WifiConnectivityOverlayStateInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.WIFI_CONNECTIVITY)
    {
        status = zInitialConfiguration.Status;
        // The configuration's name is a public field that can be set to null; here null becomes
        // empty.
        ssid = zInitialConfiguration.ssid ?? "";
    }

    public eWifiConnectivityOverlayStatus Status => status;

    public string SSID => ssid;
}
