/*
 * Gives the same answer for any screen: the popup is supported if open, and no overlay
 * configuration is supplied.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

public static class BinaryPopupOverlayVisibilityHelper
{
    public static eGuiScreenOverlaySupportType IsBinaryPopupSupportedByScreen(eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zScreenConfiguration, out GuiOverlayInitialConfiguration? zOverlayConfiguration)
    {
        zOverlayConfiguration = null;
        return eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN;
    }
}
