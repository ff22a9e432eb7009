/*
 * Feeds two sources into the base class's Relay. The answer container calls Relay directly, while
 * the global effects go through RelayGlobal, which drops events that are not user input. Missing
 * inputs or containers are skipped.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Activities.Trivia;

/// <summary>Relays every answer button's taps and every global effect's touches as the screen's input.</summary>
public class TriviaAnswerScreenUserInputRelayer
    : GuiUserInputRelayer<TriviaAnswerScreenUserInputRelayerDeviceSpecificUserInputs, TriviaAnswerScreenUserInputRelayerSharedUserInputs>
{
    /// <summary>
    /// Created once, so each registration passes the same delegate instance.
    /// </summary>
    private readonly Action<GuiInputEventArgs> relayGlobal;

    public TriviaAnswerScreenUserInputRelayer() => relayGlobal = RelayGlobal;

    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        if (inputs == null) return;
        inputs.buttonContainer?.UserInputEvent.RegisterListener(Relay);
        inputs.globalPowerPlayContainer?.PowerPlayPressedEvent.RegisterListener(relayGlobal);
    }

    private void RelayGlobal(GuiInputEventArgs zE)
    {
        if (zE is GuiUserInputEventArgs user) Relay(user);
    }
}
