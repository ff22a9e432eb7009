/*
 * Decides from the screen type alone whether the navigation bar appears.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

public static class NavigationBarOverlayVisibilityHelper
{
    /// <summary>
    /// The screen configuration is not read, and the overlay configuration comes back null even for
    /// FORCE_APPEAR: MARKETING gives FORCE_APPEAR with null, so callers must accept that pair.
    /// </summary>
    public static eGuiScreenOverlaySupportType IsNavigationBarOverlaySupportedByScreen(eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zScreenConfiguration, out GuiOverlayInitialConfiguration? zOverlayConfiguration)
    {
        zOverlayConfiguration = null;
        return zScreenType is eGuiScreenType.INITIAL or eGuiScreenType.STARTUP
            ? eGuiScreenOverlaySupportType.NOT_SUPPORTED
            : eGuiScreenOverlaySupportType.FORCE_APPEAR;
    }
}
