/*
 * Answers whether a shell overlay is supported on a given screen, and with which initial
 * configuration. The overlay type picks a visibility helper, which returns the support type and
 * fills in the configuration through the out parameter. Overlay types without a case give null for
 * both.
 */
using ZephParty.Shell.NavigationBar;
using ZephParty.Shell.Options;
using ZephParty.Shell.Popups;

namespace ZephParty.Gui.Framework;

// The app shell's overlays on each screen.
public static partial class GuiScreenOverlayHelper
{
    private static partial eGuiScreenOverlaySupportType? ShellOverlaySupport(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration,
        eGuiScreenTransitionType zTransitionType, out GuiOverlayInitialConfiguration? zOverlayInitialConfig)
    {
        // An out parameter must be set on every path; the default case relies on this line, while
        // the helpers overwrite it.
        zOverlayInitialConfig = null;
        switch (zOverlayType)
        {
            case eGuiOverlayType.BINARY_POPUP:
                return BinaryPopupOverlayVisibilityHelper.IsBinaryPopupSupportedByScreen(zScreenType, zInitialConfiguration, out zOverlayInitialConfig);
            case eGuiOverlayType.OPTIONS:
                // Of the three helpers only this one also gets the transition type, so its answer
                // can depend on how the screen is entered.
                return OptionsOverlayVisiblityHelper.IsOptionsOverlayOnUpcomingScreen(zScreenType, zInitialConfiguration, zTransitionType, out zOverlayInitialConfig);
            case eGuiOverlayType.NAVIGATION_BAR:
                return NavigationBarOverlayVisibilityHelper.IsNavigationBarOverlaySupportedByScreen(zScreenType, zInitialConfiguration, out zOverlayInitialConfig);
            default:
                return null;
        }
    }
}
