/*
 * Connects the screen's widgets to its input events. A slot tap carries only an index, so it is
 * wrapped in an ability-selected event first, while the target area and the two group areas raise
 * events that go to Relay unchanged. A source that is null is skipped.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Relays slot taps as slot choices and the target area's and group buttons' events as they come.</summary>
public class PowerPlaySelectScreenUserInputRelayer
    : GuiUserInputRelayer<PowerPlaySelectScreenUserInputRelayerDeviceSpecificUserInputs, PowerPlaySelectScreenUserInputRelayerSharedUserInputs>
{
    private readonly Action<int> relaySlot;

    public PowerPlaySelectScreenUserInputRelayer() => relaySlot = zI => UserInputEvent.Trigger(new PowerPlaySelectAbilitySelectedEvent(zI));

    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        if (inputs == null) return;
        inputs.slotContainer?.OnAbilityClickedEvent.RegisterListener(relaySlot);
        inputs.targetingView?.OnInputEvent.RegisterListener(Relay);
        inputs.targetFlashpointsView?.TargetsPressedEvent.RegisterListener(Relay);
        inputs.targetAllView?.TargetsPressedEvent.RegisterListener(Relay);
    }
}
