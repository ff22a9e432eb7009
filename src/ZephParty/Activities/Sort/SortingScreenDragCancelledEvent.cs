/*
 * Signals a release too slow to slide and outside both buckets.
 */
namespace ZephParty.Activities.Sort;

public sealed class SortingScreenDragCancelledEvent : SortingScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(SortingScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
