/*
 * Turns the confirm button's clicks and the slider's value changes into the screen's own input
 * events. It takes the controls from the inputs set for the current device and passes the slider's
 * proportion on unrounded.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Guess;

/// <summary>Relays the confirm button's clicks and every change of the slider's value.</summary>
public class GuesstimateScreenUserInputRelayer
    : GuiUserInputRelayer<GuesstimateScreenUserInputRelayerDeviceSpecificUserInputs, GuesstimateScreenUserInputRelayerSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = DeviceSpecificInputs;
        // Without inputs nothing is registered; a missing button or slider is likewise skipped on
        // its own.
        if (inputs == null) return;
        inputs.confirmButton?.ButtonClickedEvent.RegisterListener(HandleConfirmClicked);
        inputs.slider?.ValueChangedEvent.RegisterListener(HandleSliderMoved);
    }

    private void HandleConfirmClicked() => UserInputEvent.Trigger(new GuesstimateScreenConfirmButtonClickedEvent());

    private void HandleSliderMoved(float zProportion) => UserInputEvent.Trigger(new GuesstimateScreenSliderMovedEvent(zProportion));
}
