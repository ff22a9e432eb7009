/*
 * Carries the tapped slot's index to the input handler; passing itself in the handshake selects
 * the overload for this exact event type.
 */
namespace ZephParty.Activities.PowerPlaySelect;

public sealed class PowerPlaySelectAbilitySelectedEvent : PowerPlaySelectScreenUserInputEventArgs
{
    public PowerPlaySelectAbilitySelectedEvent(int zAbilitySlotIndex) => AbilitySlotIndex = zAbilitySlotIndex;

    public int AbilitySlotIndex { get; }

    public override void PerformInputHandlerHandshake(PowerPlaySelectScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
