/*
 * Builds the states of the party game's three overlays and returns null for every other overlay
 * type.
 */
using ZephParty.Party.Overlays;

namespace ZephParty.Gui.Framework;

// The party game's overlays.
public static partial class GuiOverlayStateFactory
{
    private static partial GuiOverlayState? BuildPartyOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        var cfg = zInitialConfig;
        switch (zOverlayType)
        {
            case eGuiOverlayType.PARTY_GAME_PLAYER_COLOR: return new PartyGamePlayerColorOverlayState();
            // Only this overlay reads the configuration, which Required turns into the type the
            // constructor takes; the other two ignore it.
            case eGuiOverlayType.PARTY_GAME_FACT: return new PartyGameFactOverlayState(Required<PartyGameFactOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS: return new PartyGameConnectionStatusOverlayState();
            default: return null;
        }
    }
}
