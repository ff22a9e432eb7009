/*
 * Forwards the popup view's confirm and cancel events, arguments unchanged, into the relayer's
 * single UserInputEvent.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.Popups;

public class BinaryPopupOverlayUserInputRelayer : GuiUserInputRelayer<BinaryPopupOverlayDeviceSpecificUserInputs, BinaryPopupOverlaySharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var view = DeviceSpecificInputs?.popupView;
        // Without device inputs or a popup view nothing is registered, so popupView must be set
        // before this runs.
        if (view == null) return;
        view.OnCancel.RegisterListener(HandleCancelButton);
        view.OnConfirm.RegisterListener(HandleConfirmButton);
    }

    private void HandleCancelButton(BinaryPopupCancelButtonClickedEventArgs zE) => UserInputEvent.Trigger(zE);

    private void HandleConfirmButton(BinaryPopupConfirmButtonClickedEventArgs zE) => UserInputEvent.Trigger(zE);
}
