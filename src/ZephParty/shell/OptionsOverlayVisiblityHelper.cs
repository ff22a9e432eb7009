/*
 * Decides whether the options overlay appears on a screen and which configuration it starts with;
 * the short overload delegates to the long one.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

public static class OptionsOverlayVisiblityHelper
{
    public static eGuiScreenOverlaySupportType IsOptionsOverlayOnUpcomingScreen(eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zScreenConfiguration, eGuiScreenTransitionType zTransitionType,
        out GuiOverlayInitialConfiguration? zOverlayConfiguration)
    {
        // Only STARTUP is refused; INITIAL gets the overlay, unlike in
        // NavigationBarOverlayVisibilityHelper.
        if (zScreenType == eGuiScreenType.STARTUP)
        {
            zOverlayConfiguration = null;
            return eGuiScreenOverlaySupportType.NOT_SUPPORTED;
        }
        // Hands out the result of Clone, not the shared VanillaIn itself.
        zOverlayConfiguration = OptionsOverlayInitialConfiguration.VanillaIn.Clone();
        return eGuiScreenOverlaySupportType.FORCE_APPEAR;
    }

    /// <summary>
    /// The transition passed here does not affect the answer, as the long overload never reads it.
    /// </summary>
    public static eGuiScreenOverlaySupportType IsOptionsOverlayOnUpcomingScreen(eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zScreenConfiguration)
        => IsOptionsOverlayOnUpcomingScreen(zScreenType, zScreenConfiguration, eGuiScreenTransitionType.STANDARD_VANILLA, out _);
}
