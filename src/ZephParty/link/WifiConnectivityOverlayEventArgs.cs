using ZephParty.Link;

namespace ZephParty.Core.Hub;

/// <summary>The one event of the Wi-Fi connectivity worker: show the Wi-Fi overlay for a network, or hide it. With a
/// single class in the family its second handshake needs no override.</summary>
public class WifiConnectivityOverlayEventArgs : InputEventArgs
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

    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zHandlerSystem) => zHandlerSystem.HandleEvent(this);

    public void PerformInputHandlerHandshake(WifiConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
