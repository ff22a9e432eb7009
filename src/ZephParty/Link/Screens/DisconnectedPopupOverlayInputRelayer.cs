/*
 * Turns the disconnected popup's button clicks into user input events. These buttons' clicks carry
 * no arguments, so each one has its own listener, which names the event type and leaves the
 * sending to Raise.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

public class DisconnectedPopupOverlayInputRelayer : GuiUserInputRelayer<DisconnectedPopupOverlayDeviceSpecificUserInputs, DisconnectedPopupOverlaySharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = DeviceSpecificInputs;
        // Missing inputs, like a missing button below, just mean that no listener is registered.
        if (inputs == null) return;
        inputs.connectionHelpButton?.ButtonClickedEvent.RegisterListener(HandleConnectionHelp);
        inputs.reconnectButton?.ButtonClickedEvent.RegisterListener(HandleReconnect);
        inputs.dismissButton?.ButtonClickedEvent.RegisterListener(HandleDismiss);
    }

    public void HandleConnectionHelp() => Raise(DisconnectedPopupUserInputEventArgs.eEventType.CONNECTION_HELP);

    public void HandleReconnect() => Raise(DisconnectedPopupUserInputEventArgs.eEventType.RECONNECT);

    public void HandleDismiss() => Raise(DisconnectedPopupUserInputEventArgs.eEventType.DISMISS);

    private void Raise(DisconnectedPopupUserInputEventArgs.eEventType zType) => UserInputEvent.Trigger(new DisconnectedPopupUserInputEventArgs(zType));
}
