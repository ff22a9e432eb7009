/*
 * Listens to the three closing buttons and triggers a new event object on UserInputEvent for each
 * click; that event later picks its own overload in the input handler.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.Results;

/// <summary>Relays the closing buttons; the quit button is each device layout's own.</summary>
public class PassPlayResultsScreenUserInputRelayer
    : GuiUserInputRelayer<PassPlayResultsScreenUserInputRelayerDeviceSpecificUserInputs, PassPlayResultsScreenUserInputRelayerSharedUserInputs>
{
    /// <summary>
    /// Each delegate is created once in the constructor and kept, so the same instance is there
    /// whenever listeners are registered.
    /// </summary>
    private readonly Action relayContinue;
    private readonly Action relayPlayAgain;
    private readonly Action relayQuit;

    public PassPlayResultsScreenUserInputRelayer()
    {
        relayContinue = () => UserInputEvent.Trigger(new PassPlayResultsScreenContinueEventArgs());
        relayPlayAgain = () => UserInputEvent.Trigger(new PassPlayResultsScreenPlayAgainEventArgs());
        relayQuit = () => UserInputEvent.Trigger(new PassPlayResultsScreenQuitEventArgs());
    }

    protected override void RegisterInputListeners()
    {
        // The null checks let a layout leave out a button or a whole input group; only that button
        // stays silent.
        SharedInputs?.continueButton?.ButtonClickedEvent.RegisterListener(relayContinue);
        SharedInputs?.playAgainButton?.ButtonClickedEvent.RegisterListener(relayPlayAgain);
        DeviceSpecificInputs?.quitButton?.ButtonClickedEvent.RegisterListener(relayQuit);
    }
}
