/*
 * Keeps the navigation bar overlay's configuration and takes its in and out transition types from
 * it once, at construction.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class NavigationBarOverlayState : TransitioningGuiOverlayState
{
    private readonly NavigationBarOverlayInitialConfiguration initialConfiguration;

    public NavigationBarOverlayState(NavigationBarOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.NAVIGATION_BAR)
    {
        // The reference is kept, not a clone, but the transition types below are copied, so later
        // changes to them in the configuration do not reach this state.
        initialConfiguration = zInitialConfiguration;
        inOverlayTransitionType = zInitialConfiguration.inTransitionType;
        outOverlayTransitionType = zInitialConfiguration.outTransitionType;
    }

    public NavigationBarOverlayInitialConfiguration InitialConfiguration => initialConfiguration;
}
