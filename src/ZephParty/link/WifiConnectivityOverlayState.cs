using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class WifiConnectivityOverlayState : TransitioningGuiOverlayState
{
    private readonly WifiConnectivityOverlayStateInitialConfiguration initialConfiguration;

    public WifiConnectivityOverlayState(WifiConnectivityOverlayStateInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.WIFI_CONNECTIVITY)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public WifiConnectivityOverlayStateInitialConfiguration InitialConfiguration => initialConfiguration;
}
