/*
 * Turns a click of the shared overrule button into an OverruleButtonClickedEvent on the screen's
 * input event, from where it reaches OverruleScreenInputHandler.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Overrule;

/// <summary>Relays the overrule button's taps as the screen's input.</summary>
public class OverruleScreenUserInputRelayer : GuiUserInputRelayer<OverruleScreenUserInputRelayerDeviceSpecificUserInputs, OverruleScreenUserInputRelayerSharedUserInputs>
{
    private readonly Action handleClicked;

    public OverruleScreenUserInputRelayer() => handleClicked = HandleClicked;

    /// <summary>
    /// Without shared inputs or a button, nothing is registered.
    /// </summary>
    protected override void RegisterInputListeners() => SharedInputs?.overruleButton?.ButtonClickedEvent.RegisterListener(handleClicked);

    private void HandleClicked() => UserInputEvent.Trigger(new OverruleButtonClickedEvent());
}
