/*
 * Signals a tap without data, since the handler reads the elapsed time itself.
 */
namespace ZephParty.Activities.Overrule;

public sealed class OverruleButtonClickedEvent : OverruleScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(OverruleScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
