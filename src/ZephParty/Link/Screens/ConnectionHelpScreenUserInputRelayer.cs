/*
 * Turns clicks on the help screen's buttons into input events, triggering UserInputEvent with a
 * new event object for each click.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

public class ConnectionHelpScreenUserInputRelayer : GuiUserInputRelayer<ConnectionHelpScreenDeviceSpecificUserInputs, ConnectionHelpScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        // A missing holder or button is skipped, and no event is raised for it.
        SharedInputs?.enterIPAddressButton?.ButtonClickedEvent.RegisterListener(HandleEnterIPAddressClick);
        SharedInputs?.wifiDirectButton?.ButtonClickedEvent.RegisterListener(HandleWifiDirectClick);
    }

    public void HandleEnterIPAddressClick() => UserInputEvent.Trigger(new ConnectionHelpScreenIpAddressEventArgs());

    public void HandleWifiDirectClick() => UserInputEvent.Trigger(new ConnectionHelpScreenWiFiDirectEventArgs());
}
