/*
 * Turns clicks on the two-button popup into requests to the rest of the app. The event args call
 * HandleEvent with themselves, which picks the overload by their type, and the effects leave
 * through SystemInterface in the order written.
 */
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.Options;
using ZephParty.Shell.Sound;

namespace ZephParty.Shell.Popups;

/// <summary>Cancel only closes the popup; confirm closes it and carries out its intent.</summary>
public class BinaryPopupOverlayInputHandler : InputHandler
{
    public void HandleEvent(BinaryPopupCancelButtonClickedEventArgs zE) => CloseWithSound();

    /// <summary>
    /// Reads the intent from the event args rather than the popup's state, so it doesn't depend on
    /// that state after the close request.
    /// </summary>
    public void HandleEvent(BinaryPopupConfirmButtonClickedEventArgs zE)
    {
        CloseWithSound();
        // NONE matches no case, so confirming it does no more than close the popup with its sound.
        switch (zE.Intent)
        {
            case eBinaryPopupIntent.QUIT_APP:
                SystemInterface.ProcessRequest(new ForceQuitAppRequest());
                break;
            case eBinaryPopupIntent.QUIT_PASS_PLAY:
                SystemInterface.ProcessRequest(new PassPlayEndSessionRequest());
                SystemInterface.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
                ChangeToMainMenu();
                break;
            case eBinaryPopupIntent.DISCONNECT:
                SystemInterface.ProcessRequest(new ConsoleConnectivityDisconnectRequest(true));
                // The pause cover is closed only when its state exists; without a current GUI
                // state the comparison with true fails and the request is skipped.
                if (GuiController.TryCurrentAppGuiState()?.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE) == true)
                    SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
                ChangeToMainMenu();
                SystemInterface.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
                break;
        }
    }

    private void CloseWithSound()
    {
        SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.BINARY_POPUP));
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.OPTIONS_BUTTONS, 0f, 0f, false));
    }

    private void ChangeToMainMenu()
        => SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
}
