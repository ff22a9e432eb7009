/*
 * Selects the overlay's text; NONE, the type's default value, gives an empty one.
 */
namespace ZephParty.Link.Screens;

public enum eWifiConnectivityOverlayStatus
{
    NONE = 0,
    WIFI_SSID = 1,
    DISCONNECTED = 2,
    WIFI_MISC = 3,
}
