/*
 * Decides for one overlay type at a time how it fits the screen about to be shown. Some overlays
 * get a fixed answer, and the rest are passed to a visibility helper of their own, which may also
 * supply the configuration to open the overlay with. IsSupported reduces the answer to yes or no.
 */
using ZephParty.Camera;
using ZephParty.Party;
using ZephParty.Passplay;
using ZephParty.Shell;

namespace ZephParty.Gui.Framework;

/// <summary>For a screen about to be shown, whether each overlay may stay, must go or must appear.</summary>
public static class GuiScreenOverlayHelper
{
    public static eGuiScreenOverlaySupportType DoesScreenSupportOverlay(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zInitialConfiguration, out GuiOverlayInitialConfiguration? zOverlayInitialConfig,
        eGuiScreenTransitionType zTransitionType)
    {
        // The out parameter needs a value on every path. Only the binary popup, options and
        // navigation bar helpers replace this null.
        zOverlayInitialConfig = null;
        switch (zOverlayType)
        {
            // These may stay open on any screen but are not made to appear by one.
            case eGuiOverlayType.FRAMERATE_DISPLAY:
            case eGuiOverlayType.DEBUG_BLOCKER:
            case eGuiOverlayType.INTRO_SLIDES:
            case eGuiOverlayType.DISCONNECTED_POPUP:
            case eGuiOverlayType.UNARY_POPUP:
            case eGuiOverlayType.PAUSE:
            case eGuiOverlayType.CONNECTION_WARNING:
                return eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN;
            case eGuiOverlayType.BINARY_POPUP:
                return BinaryPopupOverlayVisibilityHelper.IsBinaryPopupSupportedByScreen(zScreenType, zInitialConfiguration, out zOverlayInitialConfig);
            case eGuiOverlayType.OPTIONS:
                return OptionsOverlayVisiblityHelper.IsOptionsOverlayOnUpcomingScreen(zScreenType, zInitialConfiguration, zTransitionType, out zOverlayInitialConfig);
            case eGuiOverlayType.NAVIGATION_BAR:
                return NavigationBarOverlayVisibilityHelper.IsNavigationBarOverlaySupportedByScreen(zScreenType, zInitialConfiguration, out zOverlayInitialConfig);
            case eGuiOverlayType.SMALL_CAMERA:
                return SmallCameraOverlayVisibilityHelper.IsSmallCameraSupportedByScreen(zScreenType, zInitialConfiguration);
            case eGuiOverlayType.PARTY_GAME_FACT:
                return PartyGameFactOverlayVisibilityHelper.IsPartyGameFactOverlaySupported();
            case eGuiOverlayType.PASS_PLAY_PROGRESS:
                return PassPlayOverlayVisibilityHelper.IsProgressOverlayOnScreen(zScreenType);
            // Types without a case land here, for example BATTERY_DISPLAY and TUTORIAL_HINTS, so a
            // new overlay counts as unsupported until it gets a case.
            default:
                return eGuiScreenOverlaySupportType.NOT_SUPPORTED;
        }
    }

    /// <summary>
    /// FORCE_APPEAR counts as supported too, since an overlay that must appear is also allowed.
    /// </summary>
    public static bool IsSupported(eGuiScreenOverlaySupportType zSupport)
        => zSupport is eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN or eGuiScreenOverlaySupportType.FORCE_APPEAR;
}
