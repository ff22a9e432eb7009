namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>A group button: every other player, or with the local player everybody.</summary>
public sealed class PowerPlaySelectAllTargetsSelectedEvent : PowerPlaySelectScreenUserInputEventArgs
{
    public PowerPlaySelectAllTargetsSelectedEvent(bool zIncludeLocalPlayer) => IncludeLocalPlayer = zIncludeLocalPlayer;

    public bool IncludeLocalPlayer { get; }

    public override void PerformInputHandlerHandshake(PowerPlaySelectScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
