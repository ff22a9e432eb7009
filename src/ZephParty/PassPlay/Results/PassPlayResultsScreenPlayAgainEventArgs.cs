/*
 * Routes a play-again click to its own HandleEvent overload, chosen by the concrete type.
 */
namespace ZephParty.PassPlay.Results;

public sealed class PassPlayResultsScreenPlayAgainEventArgs : PassPlayResultsScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayResultsScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
