/*
 * Turns a back press into requests that depend on where the player is. The click sound comes
 * first, then a running game takes its step from ProfileFlowHelper, and outside a game the switch
 * on the current screen decides. A screen without a case gets the sound and nothing else.
 */
using ZephParty.Camera;
using ZephParty.Camera.Requests;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Gui.Framework;

// The back button's way back from each screen, which the app shell knows.
public partial class GuiBackEventInputHandler
{
    public void HandleEvent(GuiBackEventArgs zE)
    {
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.BACK_BUTTON_CLICKED, 0f, 0f, false));
        var screen = guiStateProvider().CurrentScreen.ScreenType;
        // In a game the press ends here even when there is no previous step, so the menu cases
        // below cannot pull the player out of it.
        if (PartyStateEnquiries.IsInGame())
        {
            var step = ProfileFlowHelper.GetPreviousScreenRequest(screen);
            if (step != null) SystemInterface.ProcessRequest(step);
            return;
        }
        switch (screen)
        {
            // These screens hold nothing that needs undoing here, so they share one plain return
            // to the initial screen.
            case eGuiScreenType.DEBUG_SERVER_SETUP:
            case eGuiScreenType.CONNECTION_HELP:
            case eGuiScreenType.MANUAL_IP_ENTRY:
            case eGuiScreenType.CHOOSE_ZOLT:
            case eGuiScreenType.MARKETING:
            case eGuiScreenType.LEGAL_INFO:
            case eGuiScreenType.WIFI_DIRECT:
            case eGuiScreenType.AR_EFFECTS:
                SystemInterface.ProcessRequest(new GUIBackToInitialScreenRequest());
                break;
            case eGuiScreenType.FACE_DETECTION_TEST:
                // The camera is turned to the front and then shut down before the screen changes,
                // so the test does not leave it running behind the initial screen.
                SystemInterface.ProcessRequest(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
                SystemInterface.ProcessRequest(new CameraShutdownTurnOffRequest());
                SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA,
                    eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
                break;
            case eGuiScreenType.PASS_PLAY_INITIAL:
                // The session is ended before leaving; the request to go back does not itself ask
                // for that.
                SystemInterface.ProcessRequest(new PassPlayEndSessionRequest());
                SystemInterface.ProcessRequest(new GUIBackToInitialScreenRequest());
                break;
            // Team select has no back button of its own: the key asks first, as the menu's leave button does.
            case eGuiScreenType.PASS_PLAY_TEAM_SELECT when PassPlayStateEnquiries.IsGameLaunched():
                // This merely opens the question and requests no screen change. When no game is
                // launched the guard fails, no other case matches, and the press does nothing
                // beyond the sound.
                SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP,
                    ZephParty.Shell.Popups.BinaryPopupOverlayInitialConfiguration.BuildQuitPassPlayPopupConfig()));
                break;
        }
    }
}
