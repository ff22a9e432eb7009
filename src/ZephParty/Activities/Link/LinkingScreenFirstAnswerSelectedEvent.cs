/*
 * Carries the answer a drag began on from the relayer to the input handler, which opens the link
 * with it.
 */
namespace ZephParty.Activities.Link;

public sealed class LinkingScreenFirstAnswerSelectedEvent : LinkingScreenUserInputEventArgs
{
    public LinkingScreenFirstAnswerSelectedEvent(int zAnswerId) => AnswerId = zAnswerId;

    public int AnswerId { get; }

    public override void PerformInputHandlerHandshake(LinkingScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
