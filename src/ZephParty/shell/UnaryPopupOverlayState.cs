using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class UnaryPopupOverlayState : TransitioningGuiOverlayState
{
    private readonly UnaryPopupOverlayInitialConfiguration initialConfiguration;

    public UnaryPopupOverlayState(UnaryPopupOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.UNARY_POPUP)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public UnaryPopupOverlayInitialConfiguration InitialConfiguration => initialConfiguration;
}
