/*
 * Builds the state of the progress overlay, ignoring the initial configuration, and returns null
 * for other overlay types to say that they are not handled here.
 */
using ZephParty.PassPlay.Progress;

namespace ZephParty.Gui.Framework;

// The pass-and-play overlay.
public static partial class GuiOverlayStateFactory
{
    private static partial GuiOverlayState? BuildPassPlayOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        switch (zOverlayType)
        {
            case eGuiOverlayType.PASS_PLAY_PROGRESS: return new PassPlayProgressOverlayState();
            default: return null;
        }
    }
}
