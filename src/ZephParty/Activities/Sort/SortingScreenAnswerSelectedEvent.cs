/*
 * Signals that a finger has grabbed a card, before any movement.
 */
namespace ZephParty.Activities.Sort;

public sealed class SortingScreenAnswerSelectedEvent : SortingScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(SortingScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
