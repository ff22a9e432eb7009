/*
 * Signals that a drag ended, whether placed, sliding or springing back.
 */
namespace ZephParty.Activities.Sort;

public sealed class SortingScreenAnswerDeselectedEvent : SortingScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(SortingScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
