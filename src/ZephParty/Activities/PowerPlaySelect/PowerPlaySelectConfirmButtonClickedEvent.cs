/*
 * Tells the input handler that confirm was clicked; the event carries no data.
 */
namespace ZephParty.Activities.PowerPlaySelect;

public sealed class PowerPlaySelectConfirmButtonClickedEvent : PowerPlaySelectScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PowerPlaySelectScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
