/*
 * Holds the mode of the cog menu, which starts as TOP_BAR_ONLY unless the second constructor is
 * given another; outside this class the mode can be set through IWritableOptionsOverlayState and
 * is otherwise read-only.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Options;

/// <summary>The cog menu: only the cog in the top bar, or the full panel over the screen.</summary>
public class OptionsOverlayState : TransitioningGuiOverlayState, IWritableOptionsOverlayState
{
    public enum eMode
    {
        FULL_SCREEN = 0,
        TOP_BAR_ONLY = 1,
    }

    private readonly OptionsOverlayInitialConfiguration? initialConfiguration;
    private eMode mode = eMode.TOP_BAR_ONLY;

    public OptionsOverlayState(OptionsOverlayInitialConfiguration zInitialConfiguration) : base(eGuiOverlayType.OPTIONS)
    {
        initialConfiguration = zInitialConfiguration;
        inOverlayTransitionType = zInitialConfiguration.inTransitionType;
        outOverlayTransitionType = zInitialConfiguration.outTransitionType;
    }

    /// <summary>
    /// Sets no configuration, so InitialConfiguration is null for a state made this way and the
    /// transition types stay as the base class leaves them.
    /// </summary>
    public OptionsOverlayState(eMode zMode) : base(eGuiOverlayType.OPTIONS)
    {
        mode = zMode;
    }

    public OptionsOverlayInitialConfiguration? InitialConfiguration => initialConfiguration;

    public eMode Mode => mode;

    eMode IWritableOptionsOverlayState.Mode
    {
        get => mode;
        set => mode = value;
    }
}
