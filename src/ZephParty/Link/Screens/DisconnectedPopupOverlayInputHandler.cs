/*
 * Carries out the user's choice on the disconnected popup. HandleEvent acts on the event type,
 * with Reconnect doing the work for that choice, and then asks for the popup to close, even after
 * a type it could only log.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;

namespace ZephParty.Link.Screens;

/// <summary>Help, a reconnect to the console the rejoin data remember, or nothing; the popup closes either way,
/// without a sound.</summary>
public class DisconnectedPopupOverlayInputHandler : InputHandler
{
    public void HandleEvent(DisconnectedPopupUserInputEventArgs zE)
    {
        switch (zE.EventType)
        {
            case DisconnectedPopupUserInputEventArgs.eEventType.CONNECTION_HELP:
                ConnectionScreensHelper.ChangeScreen(SystemInterface, eGuiScreenType.CONNECTION_HELP, null);
                break;
            case DisconnectedPopupUserInputEventArgs.eEventType.RECONNECT:
                Reconnect();
                break;
            // Neither needs a step of its own: closing the popup below is the whole effect.
            case DisconnectedPopupUserInputEventArgs.eEventType.DISMISS:
            case DisconnectedPopupUserInputEventArgs.eEventType.NONE:
                break;
            default:
                zE.EventType.LogUnhandledError();
                break;
        }
        SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP));
    }

    /// <summary>
    /// Sends the address and the name before CONNECT, so the request to connect follows the details
    /// of the console it is meant for.
    /// </summary>
    private void Reconnect()
    {
        var saved = DebugGameDataSaveAndLoad.Instance;
        // The default stands in both when there is no save object and when the load gives null; an
        // empty string would be passed on as it is.
        string ip = saved?.LoadOldServerIP() ?? DebugGameDataSaveAndLoad.DEFAULT_SERVER_IP;
        string name = saved?.LoadOldServerName() ?? DebugGameDataSaveAndLoad.DEFAULT_SERVER_NAME;
        SystemInterface.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, ip));
        SystemInterface.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME, name));
        SystemInterface.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.NONE));
    }
}
