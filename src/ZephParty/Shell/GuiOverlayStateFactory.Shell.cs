/*
 * Creates the state object for a shell overlay from its type and an optional initial
 * configuration. The navigation bar falls back to a preset, the pause overlay takes no
 * configuration, and the others pass theirs through Required with the type they expect. A type
 * that isn't listed gives null, so the result has to be checked.
 */
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.NavigationBar;
using ZephParty.Shell.Options;
using ZephParty.Shell.Pause;
using ZephParty.Shell.Popups;
using ZephParty.Shell.TutorialHints;

namespace ZephParty.Gui.Framework;

// The app shell's overlays.
public static partial class GuiOverlayStateFactory
{
    private static partial GuiOverlayState? BuildShellOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        var cfg = zInitialConfig;
        switch (zOverlayType)
        {
            case eGuiOverlayType.NAVIGATION_BAR:
                // The cast gives null for a missing configuration and for one of another class,
                // and both cases get the preset. The preset is cloned so that the state doesn't
                // hold the shared instance.
                return new NavigationBarOverlayState(cfg as NavigationBarOverlayInitialConfiguration ?? NavigationBarOverlayInitialConfiguration.VanillaIn.Clone());
            case eGuiOverlayType.UNARY_POPUP: return new UnaryPopupOverlayState(Required<UnaryPopupOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.BINARY_POPUP: return new BinaryPopupOverlayState(Required<BinaryPopupOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.PAUSE: return new PauseOverlayState();
            case eGuiOverlayType.OPTIONS: return new OptionsOverlayState(Required<OptionsOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.INTRO_SLIDES: return new IntroSlidesOverlayState(Required<IntroSlidesOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.TUTORIAL_HINTS: return new TutorialHintsOverlayState(Required<TutorialHintOverlayInitialConfiguration>(zOverlayType, cfg));
            // Null means the type has no case in this switch.
            default: return null;
        }
    }
}
