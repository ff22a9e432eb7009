/*
 * Listens to the title screen's three buttons and turns each click into a
 * PassPlayInitialScreenSimpleUserInput, raised through UserInputEvent. The input handler decides
 * what a click does; nothing is checked here.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.Initial;

public class PassPlayInitialScreenUserInputRelayer
    : GuiUserInputRelayer<PassPlayInitialScreenUserInputRelayerDeviceSpecificUserInputs, PassPlayInitialScreenUserInputRelayerSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        // Without shared inputs there is nothing to listen to, and no listener is registered.
        if (inputs == null) return;
        // Each button is optional: a null one is skipped and the others still work.
        inputs.startButton?.ButtonClickedEvent.RegisterListener(OnStartPressed);
        inputs.gotoFinalButton?.ButtonClickedEvent.RegisterListener(OnGoToFinalPressed);
        inputs.gotoResultsButton?.ButtonClickedEvent.RegisterListener(OnGoToResultsPressed);
    }

    private void OnStartPressed() => Raise(PassPlayInitialScreenSimpleUserInput.eUserInputs.START);

    private void OnGoToFinalPressed() => Raise(PassPlayInitialScreenSimpleUserInput.eUserInputs.GO_TO_FINAL);

    private void OnGoToResultsPressed() => Raise(PassPlayInitialScreenSimpleUserInput.eUserInputs.GO_TO_RESULTS);

    private void Raise(PassPlayInitialScreenSimpleUserInput.eUserInputs zInput) => UserInputEvent.Trigger(new PassPlayInitialScreenSimpleUserInput(zInput));
}
