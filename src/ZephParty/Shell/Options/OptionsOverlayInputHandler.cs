/*
 * Answers the cog menu's clicks by sending requests to SystemInterface for sounds, screens,
 * overlays, muting and the panel's mode. HandleEvent picks the action by type; the actions that
 * leave the menu also call ManageOpenClose, which reads the overlay's current mode and asks for
 * the opposite one. Leaving a game is not done here: HandleDisconnect only opens a popup.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.Popups;
using ZephParty.Shell.Sound;
using ZephParty.Telemetry;

namespace ZephParty.Shell.Options;

/// <summary>The cog menu's buttons: every one plays the menu sound, then does its action.</summary>
public class OptionsOverlayInputHandler : InputHandler
{
    public void HandleEvent(OptionsOverlayButtonClickedEventArgs zE)
    {
        // Requested before the switch, so a type without a case still plays the sound.
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.OPTIONS_MENU_SELECT, 0f, 0f, false));
        switch (zE.Type)
        {
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_CLOSE:
                ManageOpenClose();
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.DISCONNECT:
                HandleDisconnect();
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_CONNECTION_HELP:
                // The screen being left decides the transitions: WIFI_DIRECT has its own outro and
                // intro pair, and other screens use the standard one.
                bool fromHotspot = AppState.GuiState.CurrentScreen.ScreenType == eGuiScreenType.WIFI_DIRECT;
                ChangeScreen(eGuiScreenType.CONNECTION_HELP,
                    fromHotspot ? eGuiScreenTransitionType.WIFI_HOTSPOT_OUTRO_TO_CONNECTION_HELP : eGuiScreenTransitionType.STANDARD_VANILLA,
                    fromHotspot ? eGuiScreenTransitionType.CONNECTION_HELP_INTRO_FROM_WIFI_HOTSPOT : eGuiScreenTransitionType.STANDARD_VANILLA);
                // This toggles rather than closes, so it folds the panel away only because the
                // panel is open in full when its button is clicked.
                ManageOpenClose();
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_INTRO_SLIDES:
                // The overlay is given a clone of the preset, not the preset itself.
                SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES,
                    IntroSlidesOverlayInitialConfiguration.Clone(IntroSlidesOverlayInitialConfiguration.FromOptionsMenu)));
                ChangeScreen(eGuiScreenType.STARTUP, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA);
                ManageOpenClose();
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.MUTE_AUDIO:
                // Asks for the opposite of the current state, so each click flips it; the panel
                // stays open.
                SystemInterface.ProcessRequest(new SoundSetMuteRequest(!AppState.SoundState.Muted));
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_LEGAL_INFO:
                ChangeScreen(eGuiScreenType.LEGAL_INFO, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA);
                ManageOpenClose();
                break;
            case OptionsOverlayButtonClickedEventArgs.eType.OPEN_PRIVACY_OPTION:
                ManageOpenClose();
                // Without an instance no page is shown, though the panel has already been toggled.
                AppPrivacyPermissionApi.Instance?.ShowWebPageNow();
                break;
        }
    }

    /// <summary>Toggles between the top bar and the full panel.</summary>
    public void ManageOpenClose()
    {
        var state = AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS) as OptionsOverlayState;
        // Nothing is sent while the options overlay does not exist.
        if (state == null) return;
        // TOP_BAR_ONLY leads to GO_FULL_SCREEN, which the processor turns into FULL_SCREEN; a
        // second call then leads back through GO_TOP_BAR_ONLY.
        var type = state.Mode == OptionsOverlayState.eMode.TOP_BAR_ONLY
            ? OptionsOverlayRequest.eType.GO_FULL_SCREEN
            : OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY;
        SystemInterface.ProcessRequest(new OptionsOverlayRequest(type));
    }

    private void HandleDisconnect()
    {
        BinaryPopupOverlayInitialConfiguration? config = null;
        // A party session takes precedence, and pass-and-play is asked about only without one. If
        // neither applies, config stays null and no popup opens.
        if (PartyStateEnquiries.IsInSession()) config = BinaryPopupOverlayInitialConfiguration.BuildDisconnectPopupConfig();
        else if (PassPlayStateEnquiries.IsGameLaunched()) config = BinaryPopupOverlayInitialConfiguration.BuildQuitPassPlayPopupConfig();
        if (config != null) SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, config));
    }

    /// <summary>
    /// The new screen gets no configuration from this menu.
    /// </summary>
    private void ChangeScreen(eGuiScreenType zScreen, eGuiScreenTransitionType zOutro, eGuiScreenTransitionType zIntro)
        => SystemInterface.ProcessRequest(new GuiChangeScreenRequest(zScreen, zOutro, zIntro, null,
            GuiChangeScreenRequest.eChangePriority.NORMAL, false));
}
