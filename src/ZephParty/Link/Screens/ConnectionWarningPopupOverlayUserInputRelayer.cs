/*
 * Turns clicks on the warning popup's buttons into user input events. One listener serves the
 * three buttons, because the args already say which type was pressed.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

public class ConnectionWarningPopupOverlayUserInputRelayer
    : GuiUserInputRelayer<ConnectionWarningPopupOverlayDeviecSpecificUserInputs, ConnectionWarningPopupOverlaySharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = DeviceSpecificInputs;
        // Without inputs there is nothing to listen to; a single missing button is skipped in the
        // same way.
        if (inputs == null) return;
        inputs.wifiHelpButton?.ButtonClickedEvent.RegisterListener(HandleButtonClick);
        inputs.noGameHelpButton?.ButtonClickedEvent.RegisterListener(HandleButtonClick);
        inputs.tapToDismiss?.ButtonClickedEvent.RegisterListener(HandleButtonClick);
    }

    public void HandleButtonClick(ConnectionWarningButtonEventArgs zE) => UserInputEvent.Trigger(zE);

    /// <summary>
    /// Raises the dismiss event without needing a button press.
    /// </summary>
    public void HandleDismiss() => UserInputEvent.Trigger(new ConnectionWarningButtonEventArgs(ConnectionWarningButton.eButtonType.DISMISS_OVERLAY));
}
