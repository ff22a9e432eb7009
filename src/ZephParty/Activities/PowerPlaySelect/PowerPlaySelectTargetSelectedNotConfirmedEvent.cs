namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>A finger down on a target or group button.</summary>
public sealed class PowerPlaySelectTargetSelectedNotConfirmedEvent : PowerPlaySelectScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PowerPlaySelectScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
