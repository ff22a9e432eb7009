/*
 * Builds the intro slides' overlay state from a configuration and keeps that configuration
 * readable.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class IntroSlidesOverlayState : TransitioningGuiOverlayState
{
    private readonly IntroSlidesOverlayInitialConfiguration initialConfiguration;

    public IntroSlidesOverlayState(IntroSlidesOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.INTRO_SLIDES)
    {
        initialConfiguration = zInitialConfiguration;
        // The base constructor receives only the overlay type, so both transitions are copied
        // here; the configuration must not be null, as its fields are read at once.
        inOverlayTransitionType = zInitialConfiguration.inTransitionType;
        outOverlayTransitionType = zInitialConfiguration.outTransitionType;
    }

    public IntroSlidesOverlayInitialConfiguration InitialConfiguration => initialConfiguration;
}
