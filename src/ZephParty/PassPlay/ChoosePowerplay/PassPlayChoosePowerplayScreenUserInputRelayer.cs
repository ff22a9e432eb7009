/*
 * Turns clicks into screen input events. The constructor builds two delegates that trigger on
 * UserInputEvent, and RegisterInputListeners attaches them to the shared continue button and power
 * play list. A missing input is skipped, so that control relays nothing.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>Relays the continue button and the power play buttons; phone and tablet alike.</summary>
public class PassPlayChoosePowerplayScreenUserInputRelayer
    : GuiUserInputRelayer<PassPlayChoosePowerplayScreenUserInputRelayerDeviceSpecificUserInputs, PassPlayChoosePowerplayScreenUserInputRelayerSharedUserInputs>
{
    private readonly Action relayContinue;
    private readonly Action<PassPlayChoosePowerplaySelectPowerPlayEventArgs> relayPowerPlay;

    public PassPlayChoosePowerplayScreenUserInputRelayer()
    {
        relayContinue = () => UserInputEvent.Trigger(new PassPlayChoosePowerplayContinueEventArgs());
        // The list's click already carries its event args, so the same object is passed on.
        relayPowerPlay = zE => UserInputEvent.Trigger(zE);
    }

    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        if (inputs == null) return;
        inputs.continueButton?.ButtonClickedEvent.RegisterListener(relayContinue);
        inputs.buttonsList?.PowerPlayClickedEvent.RegisterListener(relayPowerPlay);
    }
}
