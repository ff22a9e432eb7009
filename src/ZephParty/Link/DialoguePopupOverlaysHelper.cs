/*
 * Picks the screen to return to from the origin kept in the current connection record, and
 * requests the change through ConnectionScreensHelper. It only reads the state, so the record must
 * still be set when CheckConnectionIntent is called; without one nothing happens.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Link.Screens;

namespace ZephParty.Link;

/// <summary>After a failed connection's dialogue: back to where the player started that connection.</summary>
public static class DialoguePopupOverlaysHelper
{
    public static void CheckConnectionIntent(IInputHandlerEventProcessorProvider zSystemInterface)
    {
        var record = StateManager.Instance?.ConsoleConnectivityState?.ConnectionState;
        if (record == null) return;
        var gui = StateManager.Instance?.AppState?.GuiState;
        switch (record.ConnectionFrom)
        {
            case DebugConsoleConnectionState.eStartedConnection.NONE:
                // A missing GUI state or current screen compares as null, which differs from
                // INITIAL, so the change is still requested.
                if (gui?.CurrentScreen?.ScreenType != eGuiScreenType.INITIAL) Go(zSystemInterface, eGuiScreenType.INITIAL, null);
                break;
            case DebugConsoleConnectionState.eStartedConnection.AUTO_CONNECT:
                // Comparing with true makes an absent GUI state count as not open; an INITIAL
                // screen that is already leaving is requested again.
                if (gui?.IsScreenOpenAndNotLeaving(eGuiScreenType.INITIAL) != true) Go(zSystemInterface, eGuiScreenType.INITIAL, null);
                break;
            case DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY:
                // Requested without an open check, with a configuration built from the
                // connectivity state.
                Go(zSystemInterface, eGuiScreenType.MANUAL_IP_ENTRY, ManualIpEntryScreenInitialConfiguration.FromConnectivityState());
                break;
            case DebugConsoleConnectionState.eStartedConnection.DEBUG_SERVER_SETUP:
                if (gui?.IsScreenOpenAndNotLeaving(eGuiScreenType.DEBUG_SERVER_SETUP) != true) Go(zSystemInterface, eGuiScreenType.DEBUG_SERVER_SETUP, null);
                break;
            default:
                // CHOOSE_ZOLT and any other origin: the player stays where they are.
                break;
        }
    }

    private static void Go(IInputHandlerEventProcessorProvider zSystemInterface, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration)
        => ConnectionScreensHelper.ChangeScreen(zSystemInterface, zScreenType, zConfiguration);
}
