using ZephParty.Core.Util;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link.Screens;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family handler, beside the feature they serve.
public partial class WifiConnectivityInputHandler
{
    public virtual void HandleEvent(WifiConnectivityOverlayEventArgs zE)
    {
        switch (zE.Type)
        {
            case WifiConnectivityOverlayEventArgs.eEventType.HIDE_OVERLAY:
                SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.WIFI_CONNECTIVITY));
                break;
            case WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY:
                var config = zE.Status switch
                {
                    eWifiConnectivityOverlayStatus.WIFI_SSID => WifiConnectivityOverlayStateInitialConfiguration.BuildShowSSID(zE.NetworkSSID),
                    eWifiConnectivityOverlayStatus.DISCONNECTED => WifiConnectivityOverlayStateInitialConfiguration.BuildDisconnected(),
                    eWifiConnectivityOverlayStatus.WIFI_MISC => WifiConnectivityOverlayStateInitialConfiguration.BuildShowMiscSSID(),
                    _ => null,
                };
                if (config == null)
                {
                    zE.Status.LogUnhandledError();
                    return;
                }
                SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.WIFI_CONNECTIVITY, config));
                break;
            case WifiConnectivityOverlayEventArgs.eEventType.NONE:
                break;
            default:
                zE.Type.LogUnhandledError();
                break;
        }
    }
}
