using ZephParty.Link.Screens;

namespace ZephParty.Core.Hub;

// What the Wi-Fi connectivity worker reports.
public partial class WifiConnectivityOverlayEventArgs
{
    public enum eEventType
    {
        NONE = 0,
        SHOW_OVERLAY = 1,
        HIDE_OVERLAY = 2,
    }

    public WifiConnectivityOverlayEventArgs()
    {
    }

    public WifiConnectivityOverlayEventArgs(eEventType zType, eWifiConnectivityOverlayStatus zStatus, string? zNetworkSSID)
    {
        Type = zType;
        Status = zStatus;
        NetworkSSID = zNetworkSSID;
    }

    public eEventType Type { get; }
    public eWifiConnectivityOverlayStatus Status { get; }
    public string? NetworkSSID { get; }
}
