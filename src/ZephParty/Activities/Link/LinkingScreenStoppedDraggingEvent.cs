/*
 * Signals that the drag ended; the pair is read from the screen state.
 */
namespace ZephParty.Activities.Link;

public sealed class LinkingScreenStoppedDraggingEvent : LinkingScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(LinkingScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
