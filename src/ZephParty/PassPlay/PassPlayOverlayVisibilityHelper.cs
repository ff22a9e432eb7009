/*
 * Maps a screen type to its progress overlay support: forced on the team ready, question preview,
 * power play choice and pass screens, unsupported on others.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay;

public static class PassPlayOverlayVisibilityHelper
{
    public static eGuiScreenOverlaySupportType IsProgressOverlayOnScreen(eGuiScreenType zScreenType)
        => zScreenType is eGuiScreenType.PASS_PLAY_TEAM_READY or eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW
            or eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY or eGuiScreenType.PASS_PLAY_PASS
            ? eGuiScreenOverlaySupportType.FORCE_APPEAR
            : eGuiScreenOverlaySupportType.NOT_SUPPORTED;
}
