/*
 * Builds the overlay states that belong to the console link and answers null for the other types.
 * Two of the overlays need a configuration of their own type, which Required takes from the
 * general one.
 */
using ZephParty.Link.Screens;

namespace ZephParty.Gui.Framework;

// The console link's overlays.
public static partial class GuiOverlayStateFactory
{
    private static partial GuiOverlayState? BuildLinkOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        var cfg = zInitialConfig;
        switch (zOverlayType)
        {
            case eGuiOverlayType.CONNECTION_WARNING: return new ConnectionWarningPopupOverlayState(Required<ConnectionWarningPopupOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.DISCONNECTED_POPUP: return new DisconnectedPopupOverlayState();
            case eGuiOverlayType.WIFI_CONNECTIVITY: return new WifiConnectivityOverlayState(Required<WifiConnectivityOverlayStateInitialConfiguration>(zOverlayType, cfg));
            // Null tells the caller that the type is not one of the link's overlays.
            default: return null;
        }
    }
}
