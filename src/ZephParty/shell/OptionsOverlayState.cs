using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class OptionsOverlayState : TransitioningGuiOverlayState
{
    private readonly OptionsOverlayInitialConfiguration initialConfiguration;

    public OptionsOverlayState(OptionsOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.OPTIONS)
    {
        initialConfiguration = zInitialConfiguration;
        inOverlayTransitionType = zInitialConfiguration.inTransitionType;
        outOverlayTransitionType = zInitialConfiguration.outTransitionType;
    }

    public OptionsOverlayInitialConfiguration InitialConfiguration => initialConfiguration;
}
