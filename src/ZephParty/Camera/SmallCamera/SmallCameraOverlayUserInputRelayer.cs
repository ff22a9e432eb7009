/*
 * Listens to the shared buttons and raises each click again as one event type that carries the
 * button's identity, for the input handler to act on.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.SmallCamera;

public class SmallCameraOverlayUserInputRelayer : GuiUserInputRelayer<SmallCameraOverlayDeviceSpecificUserInputs, SmallCameraOverlaySharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        // Without shared inputs no listener is registered, so no click is passed on.
        if (inputs == null) return;
        inputs.captureButton?.ButtonClickedEvent.RegisterListener(() => Raise(eSmallCameraOverlayButtonType.CAPTURE_BUTTON));
        inputs.openPanelButton?.ButtonClickedEvent.RegisterListener(() => Raise(eSmallCameraOverlayButtonType.OPEN_PANEL_BUTTON));
        inputs.closePanelButton?.ButtonClickedEvent.RegisterListener(() => Raise(eSmallCameraOverlayButtonType.CLOSE_PANEL_BUTTON));
    }

    private void Raise(eSmallCameraOverlayButtonType zType) => UserInputEvent.Trigger(new SmallCameraOverlayGenericButtonClickedEventArgs(zType));
}
