using ZephParty.Gui.Framework;

namespace ZephParty.Link;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class ConnectionWarningPopupOverlayState : TransitioningGuiOverlayState
{
    private readonly ConnectionWarningPopupOverlayInitialConfiguration initialConfiguration;

    public ConnectionWarningPopupOverlayState(ConnectionWarningPopupOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.CONNECTION_WARNING)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public ConnectionWarningPopupOverlayInitialConfiguration InitialConfiguration => initialConfiguration;
}
