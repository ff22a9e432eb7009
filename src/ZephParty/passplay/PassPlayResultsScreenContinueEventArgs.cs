/*
 * Reports a continue press by calling the results handler's overload for this exact type.
 */
namespace ZephParty.Passplay;

public sealed class PassPlayResultsScreenContinueEventArgs : PassPlayResultsScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayResultsScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
