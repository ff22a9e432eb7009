/*
 * Copies the in and out transition types from the configuration into the inherited fields at
 * construction, and keeps a reference to that configuration.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.NavigationBar;

/// <summary>The navigation bar's state: only its transition types, taken from its configuration.</summary>
public class NavigationBarOverlayState : TransitioningGuiOverlayState
{
    private readonly NavigationBarOverlayInitialConfiguration initialConfiguration;

    public NavigationBarOverlayState(NavigationBarOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.NAVIGATION_BAR)
    {
        initialConfiguration = zInitialConfiguration;
        // The values are copied once, so a later change to the configuration's fields does not
        // reach these two.
        inOverlayTransitionType = zInitialConfiguration.inTransitionType;
        outOverlayTransitionType = zInitialConfiguration.outTransitionType;
    }

    public NavigationBarOverlayInitialConfiguration InitialConfiguration => initialConfiguration;
}
