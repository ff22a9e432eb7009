/*
 * Answers the help screen's two buttons: each overload plays the click, then changes screen
 * through ConnectionScreensHelper.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Sound;

namespace ZephParty.Link.Screens;

/// <summary>On to manual address entry, or to the Wi-Fi Direct help with its own pair of transitions.</summary>
public class ConnectionHelpScreenInputHandler : InputHandler
{
    public void HandleEvent(ConnectionHelpScreenIpAddressEventArgs zE)
    {
        PlayClick();
        ConnectionScreensHelper.ChangeScreen(SystemInterface, eGuiScreenType.MANUAL_IP_ENTRY, ManualIpEntryScreenInitialConfiguration.FromConnectivityState());
    }

    public void HandleEvent(ConnectionHelpScreenWiFiDirectEventArgs zE)
    {
        PlayClick();
        // The first type is this screen's outro, the second the next screen's intro;
        // ConnectionViewsBuilder adds a side transition of the same type to each view, and they
        // must stay matched.
        ConnectionScreensHelper.ChangeScreen(SystemInterface, eGuiScreenType.WIFI_DIRECT, null,
            eGuiScreenTransitionType.CONNECTION_HELP_OUTRO_TO_WIFI_HOTSPOT, eGuiScreenTransitionType.WIFI_HOTSPOT_INTRO_FROM_CONNECTION_HELP);
    }

    private void PlayClick() => SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.OPTIONS_BUTTONS, 0f, 0f, false));
}
