/*
 * Creates the state object for a shell screen from its type alone; the initial configuration isn't
 * read for any of the four screens.
 */
using ZephParty.Shell;
using ZephParty.Shell.LegalInfo;
using ZephParty.Shell.Marketing;
using ZephParty.Shell.Startup;

namespace ZephParty.Gui.Framework;

// The app shell's screens' states.
public static partial class GuiScreenStateFactory
{
    private static partial GuiScreenState? BuildShellScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        switch (zScreenType)
        {
            case eGuiScreenType.INITIAL: return new InitialScreenState();
            case eGuiScreenType.MARKETING: return new MarketingScreenState();
            case eGuiScreenType.LEGAL_INFO: return new LegalInfoScreenState();
            case eGuiScreenType.STARTUP: return new StartupScreenState();
            // Null means the screen type has no case here, so a new shell screen needs its own
            // case above.
            default: return null;
        }
    }
}
