/*
 * Builds the states of the two holding screens and the continue screen, and returns null for other
 * screen types.
 */
using ZephParty.Party.Screens;

namespace ZephParty.Gui.Framework;

// The party game's screens' states.
public static partial class GuiScreenStateFactory
{
    private static partial GuiScreenState? BuildPartyScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        var cfg = zInitialConfiguration;
        switch (zScreenType)
        {
            case eGuiScreenType.GENERAL_HOLDING:
                // A missing configuration, or one of another type, still gives a holding screen,
                // but without custom text.
                return cfg is HoldingScreenInitialConfiguration holding
                    ? new GeneralHoldingScreenState(holding.CustomText, holding.CustomTextIsStringId)
                    : new GeneralHoldingScreenState(null, false);
            // The cast yields null for another configuration type, so the state must accept null.
            case eGuiScreenType.LOOK_AT_TV_HOLDING: return new LookAtTvHoldingScreenState(cfg as LookAtTvHoldingScreenInitialConfiguration);
            case eGuiScreenType.PARTY_CONTINUE: return new PartyContinueScreenState(Required<PartyContinueScreenInitialConfiguration>(zScreenType, cfg).ScreenMode);
            default: return null;
        }
    }
}
