/*
 * Routes a continue click to the matching HandleEvent overload through double dispatch.
 */
namespace ZephParty.PassPlay.Results;

public sealed class PassPlayResultsScreenContinueEventArgs : PassPlayResultsScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayResultsScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
