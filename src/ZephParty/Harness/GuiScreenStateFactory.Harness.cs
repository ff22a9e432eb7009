/*
 * Builds the harness's part of the screen states: a new state on each call for the set-up screen,
 * null for other types.
 */
using ZephParty.Harness;

namespace ZephParty.Gui.Framework;

// The in-app server's screens' states.
public static partial class GuiScreenStateFactory
{
    private static partial GuiScreenState? BuildHarnessScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        switch (zScreenType)
        {
            case eGuiScreenType.DEBUG_SERVER_SETUP: return new DebugServerSetupState();
            default: return null;
        }
    }
}
