/*
 * Turns main menu events into requests to SystemInterface for sounds, screen changes and the start
 * of a session or a search. HandleEvent switches on the event's type and, if a case matched, hands
 * the same type to ManageConnection. That second step acts only on PLAY_CONSOLE_GAME and first
 * checks the connectivity state held by StateManager.
 */
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Shell.MainMenu;

public class MainMenuScreenInputHandler : InputHandler
{
    public void HandleEvent(MainMenuScreenInputEvent zE)
    {
        switch (zE.Type)
        {
            // The two types share a sound here and part only in ManageConnection, after the
            // switch.
            case MainMenuScreenInputEvent.eType.PLAY_CONSOLE_GAME:
            case MainMenuScreenInputEvent.eType.CANCEL_PLAY_CONSOLE_GAME:
                PlaySound(SoundEvent.eSoundEvent.JOIN_ZOLT_BUTTON_CLICKED);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP:
                ChangeScreen(eGuiScreenType.DEBUG_SERVER_SETUP);
                SystemInterface.ProcessRequest(new GUIDebugServerSetupMenuRequest());
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_PASS_GAME:
                PlaySound(SoundEvent.eSoundEvent.PASS_PLAY_BUTTON_CLICK);
                SystemInterface.ProcessRequest(new PassPlayStartSessionRequest());
                ChangeScreen(eGuiScreenType.PASS_PLAY_INITIAL);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_CHOOSE_ZOLT:
                // The choose screen is the one target here that is given a configuration; the
                // others get null.
                ChangeScreen(eGuiScreenType.CHOOSE_ZOLT, ChooseZoltScreenInitialConfiguration.ShowAll());
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_FACE_DETECTION:
                ChangeScreen(eGuiScreenType.FACE_DETECTION_TEST);
                break;
            case MainMenuScreenInputEvent.eType.GO_TO_AR_EFFECTS:
                ChangeScreen(eGuiScreenType.AR_EFFECTS);
                break;
            case MainMenuScreenInputEvent.eType.QUIT_GAME:
                // Quitting asks for the app to go to the background rather than ending the
                // process.
                SystemInterface.ProcessRequest(new SendAppToBackgroundRequest());
                break;
            // A type without a case, such as NONE, leaves here and so never reaches
            // ManageConnection.
            default:
                return;
        }
        ManageConnection(zE.Type);
    }

    /// <summary>Starts the search for a console, unless a search or a join is already under way.</summary>
    public void ManageConnection(MainMenuScreenInputEvent.eType zType)
    {
        if (zType != MainMenuScreenInputEvent.eType.PLAY_CONSOLE_GAME) return;
        // A missing StateManager or state gives null, which counts as no search under way. A state
        // of another class makes this cast throw.
        var link = (DebugConsoleConnectivityState?)StateManager.Instance?.ConsoleConnectivityState;
        // Repeated clicks during a search stop here, so neither request below is sent twice for
        // one search.
        if (link != null && link.IsSearchingOrTryingToConnect()) return;
        SystemInterface.ProcessRequest(new GUIFindGameRequest());
        SystemInterface.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_CONNECTION,
            DebugConsoleConnectionState.eStartedConnection.NONE));
    }

    private void PlaySound(SoundEvent.eSoundEvent zSound) => SystemInterface.ProcessRequest(new SoundPlayRequest(zSound, 0f, 0f, false));

    /// <summary>
    /// Every screen change from this menu uses the standard transition both ways and normal
    /// priority.
    /// </summary>
    private void ChangeScreen(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfiguration = null)
        => SystemInterface.ProcessRequest(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, zConfiguration, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
}
