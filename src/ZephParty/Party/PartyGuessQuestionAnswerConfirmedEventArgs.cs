/*
 * Carries no data: its type alone selects the handler's overload, which reads the answer from the
 * state.
 */
namespace ZephParty.Party;

public sealed class PartyGuessQuestionAnswerConfirmedEventArgs : PartyGameInputEventArgs
{
    public override void PerformInputHandlerHandshake(PartyGameInputHandler zHandler) => zHandler.HandleEvent(this);
}
