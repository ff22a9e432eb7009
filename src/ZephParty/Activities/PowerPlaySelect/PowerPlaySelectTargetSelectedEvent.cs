/*
 * Carries a tap on a target button to the screen's input handler, as the slot index with a
 * selected flag.
 */
namespace ZephParty.Activities.PowerPlaySelect;

public sealed class PowerPlaySelectTargetSelectedEvent : PowerPlaySelectScreenUserInputEventArgs
{
    public PowerPlaySelectTargetSelectedEvent(bool zIsSelected, int zTarget)
    {
        IsSelected = zIsSelected;
        Target = zTarget;
    }

    public bool IsSelected { get; }

    /// <summary>The target's slot index.</summary>
    public int Target { get; }

    /// <summary>
    /// Passing this with its own type lets the compiler choose the HandleEvent overload for this
    /// event.
    /// </summary>
    public override void PerformInputHandlerHandshake(PowerPlaySelectScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
