/*
 * Resolves taps on the choose-console screen into requests. Each event object calls the
 * HandleEvent overload for its own type, and that overload sends its requests through
 * SystemInterface. A console tap carries a list position only, so the console is looked up in the
 * state of the screen now showing.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Sound;

namespace ZephParty.Link.Screens;

/// <summary>A tapped console: back to the main menu and connect to it, with the click sound; the connection help
/// button of an empty list opens the connection help.</summary>
public class ChooseZoltScreenInputHandler : InputHandler
{
    public void HandleEvent(ChooseZoltScreenConsoleConnectButtonClickedEventArgs zE)
    {
        // Null when another screen is already current; the tap then connects to nothing and just
        // makes its sound.
        var consoles = (StateManager.Instance?.AppState?.GuiState?.CurrentScreen as ChooseZoltScreenState)?.Consoles;
        if (consoles != null && zE.ConsoleIdx >= 0 && zE.ConsoleIdx < consoles.Count)
        {
            var console = consoles[zE.ConsoleIdx];
            ConnectionScreensHelper.ChangeScreen(SystemInterface, eGuiScreenType.INITIAL, null);
            // Address and name go out before CONNECT, because the connect request itself names no
            // console.
            SystemInterface.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, console.IPAddress));
            SystemInterface.ProcessRequest(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.SERVER_NAME, console.ConsoleName));
            SystemInterface.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT, DebugConsoleConnectionState.eStartedConnection.CHOOSE_ZOLT));
        }
        // Outside the range check, so a tap whose position no longer matches still clicks.
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false));
    }

    public void HandleEvent(ChooseZoltScreenConnectionHelpClickedEventArgs zE)
    {
        ConnectionScreensHelper.ChangeScreen(SystemInterface, eGuiScreenType.CONNECTION_HELP, null);
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false));
    }
}
