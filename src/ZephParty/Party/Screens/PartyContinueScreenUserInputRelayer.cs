/*
 * Turns the continue screen's button events into user input events: registration hooks the shared
 * buttons, and each handler triggers UserInputEvent with a new argument object saying which button
 * acted.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>Continue clicked; start button pressed (finger down) and released.</summary>
public class PartyContinueScreenUserInputRelayer : GuiUserInputRelayer<PartyContinueScreenDeviceSpecificUserInputs, PartyContinueScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        if (inputs == null) return;
        inputs.continueButton?.ButtonClickedEvent.RegisterListener(HandleContinueClicked);
        // Press and release are hooked separately, since the start button is held rather than
        // clicked; the press goes out as a START_GAME click, the release as its own event.
        inputs.startButton?.ButtonPressedEvent.RegisterListener(HandleStartPressed);
        inputs.startButton?.ButtonReleasedEvent.RegisterListener(HandleStartReleased);
    }

    private void HandleContinueClicked()
        => UserInputEvent.Trigger(new PartyContinueScreenGenericButtonClickedEventArgs(ePartyContinueScreenButtonType.CONTINUE));

    private void HandleStartPressed()
        => UserInputEvent.Trigger(new PartyContinueScreenGenericButtonClickedEventArgs(ePartyContinueScreenButtonType.START_GAME));

    private void HandleStartReleased()
        => UserInputEvent.Trigger(new StartGameButtonGenericEvent(StartGameButtonGenericEvent.eType.RELEASED_BUTTON));
}
