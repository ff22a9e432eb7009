using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

// Least state the overlay factory needs; the overlay's own feature completes it.
public class OptionsOverlayState : TransitioningGuiOverlayState, IWritableOptionsOverlayState
{
    public enum eMode
    {
        FULL_SCREEN = 0,
        TOP_BAR_ONLY = 1,
    }

    private eMode mode = eMode.TOP_BAR_ONLY;
    private readonly OptionsOverlayInitialConfiguration initialConfiguration;

    public OptionsOverlayState(OptionsOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.OPTIONS)
    {
        initialConfiguration = zInitialConfiguration;
        inOverlayTransitionType = zInitialConfiguration.inTransitionType;
        outOverlayTransitionType = zInitialConfiguration.outTransitionType;
    }

    public OptionsOverlayInitialConfiguration InitialConfiguration => initialConfiguration;

    /// <summary>A new options overlay shows its top bar only.</summary>
    public eMode Mode => mode;

    eMode IWritableOptionsOverlayState.Mode { get => mode; set => mode = value; }
}
