/*
 * Answers whether the party game's fact overlay is supported, and returns null for other overlay
 * types.
 */
using ZephParty.Party.Overlays;

namespace ZephParty.Gui.Framework;

// The party game's fact overlay.
public static partial class GuiScreenOverlayHelper
{
    private static partial eGuiScreenOverlaySupportType? PartyOverlaySupport(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration,
        eGuiScreenTransitionType zTransitionType, out GuiOverlayInitialConfiguration? zOverlayInitialConfig)
    {
        // No case fills in a configuration, so callers get null here even for the fact overlay,
        // whose support doesn't depend on the screen passed in.
        zOverlayInitialConfig = null;
        switch (zOverlayType)
        {
            case eGuiOverlayType.PARTY_GAME_FACT:
                return PartyGameFactOverlayVisibilityHelper.IsPartyGameFactOverlaySupported();
            default:
                return null;
        }
    }
}
