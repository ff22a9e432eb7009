/*
 * Decides how the progress overlay goes with a screen, by asking PassPlayOverlayVisibilityHelper
 * about the screen type alone.
 */
using ZephParty.PassPlay;

namespace ZephParty.Gui.Framework;

// The pass-and-play progress overlay on each screen.
public static partial class GuiScreenOverlayHelper
{
    private static partial eGuiScreenOverlaySupportType? PassPlayOverlaySupport(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration,
        eGuiScreenTransitionType zTransitionType, out GuiOverlayInitialConfiguration? zOverlayInitialConfig)
    {
        // An out parameter must be set on every path; the progress overlay needs no configuration,
        // so null serves both cases.
        zOverlayInitialConfig = null;
        switch (zOverlayType)
        {
            case eGuiOverlayType.PASS_PLAY_PROGRESS:
                return PassPlayOverlayVisibilityHelper.IsProgressOverlayOnScreen(zScreenType);
            default:
                // Null means that this overlay type is not decided here, which differs from an
                // answer about support.
                return null;
        }
    }
}
