/*
 * Turns a click on the dismiss button into typed event args on UserInputEvent; a missing button or
 * missing device inputs leave nothing registered.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

public class UnaryPopupOverlayUserInputRelayer : GuiUserInputRelayer<UnaryPopupOverlayDeviceSpecificUserInputs, UnaryPopupOverlaySharedUserInputs>
{
    protected override void RegisterInputListeners() => DeviceSpecificInputs?.dismissButton?.ButtonClickedEvent.RegisterListener(HandleDismissButtonClicked);

    private void HandleDismissButtonClicked()
        => UserInputEvent.Trigger(new UnaryPopupOverlayGenericButtonClickedEventArgs(eUnaryPopupOverlayButtonType.DISMISS_BUTTON));
}
