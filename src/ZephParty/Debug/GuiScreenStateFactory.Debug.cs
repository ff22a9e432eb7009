/*
 * Builds the state of the gameplay prototype screen and answers null for other screen types.
 */
using ZephParty.Debug.Prototype;

namespace ZephParty.Gui.Framework;

// The debug tools' screens' states.
public static partial class GuiScreenStateFactory
{
    private static partial GuiScreenState? BuildDebugScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        var cfg = zInitialConfiguration;
        switch (zScreenType)
        {
            case eGuiScreenType.GAMEPLAY_PROTOTYPE:
                // The cast gives null for a missing or differently typed configuration, and a
                // default one then takes its place.
                return new GameplayPrototypeScreenState(cfg as GameplayPrototypeScreenInitialConfiguration ?? new GameplayPrototypeScreenInitialConfiguration());
            default: return null;
        }
    }
}
