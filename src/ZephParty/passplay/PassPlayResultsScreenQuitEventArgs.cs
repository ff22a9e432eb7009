/*
 * Reports a quit press by calling the results handler's overload for this exact type.
 */
namespace ZephParty.Passplay;

public sealed class PassPlayResultsScreenQuitEventArgs : PassPlayResultsScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayResultsScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
