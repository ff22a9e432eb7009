/*
 * Builds the screen state for each of the link's screen types and answers null for other types.
 * Some screens start without a configuration, some accept one, and the manual address entry
 * requires one.
 */
using ZephParty.Link.Screens;

namespace ZephParty.Gui.Framework;

// The console link's screens' states.
public static partial class GuiScreenStateFactory
{
    private static partial GuiScreenState? BuildLinkScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        var cfg = zInitialConfiguration;
        switch (zScreenType)
        {
            // The cast gives null both for a missing configuration and for one of another type, so
            // the state must accept null.
            case eGuiScreenType.JOINED_GAME: return new JoinedGameScreenState(cfg as JoinedGameScreenInitialConfiguration);
            case eGuiScreenType.CONNECTION_HELP: return new ConnectionHelpScreenState();
            case eGuiScreenType.MANUAL_IP_ENTRY: return new ManualIpEntryScreenState(Required<ManualIpEntryScreenInitialConfiguration>(zScreenType, cfg).CurrentIp);
            case eGuiScreenType.CHOOSE_ZOLT: return new ChooseZoltScreenState(cfg as ChooseZoltScreenInitialConfiguration);
            case eGuiScreenType.WIFI_DIRECT: return new WifiDirectScreenState();
            default: return null;
        }
    }
}
