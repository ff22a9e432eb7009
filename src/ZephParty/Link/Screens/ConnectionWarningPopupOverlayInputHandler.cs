/*
 * Carries out a press on a connection warning button. The event args call HandleEvent back with
 * their concrete type, the switch picks the step for that button, and the three requests after it
 * run whichever case was taken.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Link.Screens;

/// <summary>Each warning button does its own step first, then closes the popup, plays the click and drops the
/// connection record; dismissing decides where to go before the record is dropped.</summary>
public class ConnectionWarningPopupOverlayInputHandler : InputHandler
{
    public void HandleEvent(ConnectionWarningButtonEventArgs zE)
    {
        switch (zE.ButtonType)
        {
            case ConnectionWarningButton.eButtonType.HELP:
                ConnectionScreensHelper.ChangeScreen(SystemInterface, eGuiScreenType.CONNECTION_HELP, null);
                break;
            // The entry screen's configuration is made from the connectivity state, so this has to
            // come before the clear request at the end.
            case ConnectionWarningButton.eButtonType.MANUAL_IP:
                ConnectionScreensHelper.ChangeScreen(SystemInterface, eGuiScreenType.MANUAL_IP_ENTRY, ManualIpEntryScreenInitialConfiguration.FromConnectivityState());
                break;
            case ConnectionWarningButton.eButtonType.DISMISS_OVERLAY:
                DialoguePopupOverlaysHelper.CheckConnectionIntent(SystemInterface);
                break;
            case ConnectionWarningButton.eButtonType.HELP_WIFI:
                ConnectionScreensHelper.ChangeScreen(SystemInterface, eGuiScreenType.WIFI_DIRECT, null);
                break;
            // An unknown type is only logged; the popup still closes and the connection is still
            // cleared, so the user isn't left behind it.
            default:
                zE.ButtonType.LogUnhandledError();
                break;
        }
        SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.CONNECTION_WARNING));
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false));
        SystemInterface.ProcessRequest(new ConsoleConnectivityClearConnectionRequest());
    }
}
