using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class BinaryPopupOverlayState : TransitioningGuiOverlayState
{
    private readonly BinaryPopupOverlayInitialConfiguration initialConfiguration;

    public BinaryPopupOverlayState(BinaryPopupOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.BINARY_POPUP)
    {
        initialConfiguration = zInitialConfiguration;
    }

    public BinaryPopupOverlayInitialConfiguration InitialConfiguration => initialConfiguration;
}
