/*
 * Routes a quit click to its own HandleEvent overload, chosen by the concrete type.
 */
namespace ZephParty.PassPlay.Results;

public sealed class PassPlayResultsScreenQuitEventArgs : PassPlayResultsScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayResultsScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
