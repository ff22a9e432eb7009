/*
 * Carries the slots emptied by finished tiles to the linking screen's input handler. The list is
 * kept as passed, not copied.
 */
namespace ZephParty.Activities.Link;

public sealed class LinkingScreenAnswerRemovedFromDisplayEvent : LinkingScreenUserInputEventArgs
{
    public LinkingScreenAnswerRemovedFromDisplayEvent(IReadOnlyList<int> zDisplayIndices) => DisplayIndices = zDisplayIndices;

    public IReadOnlyList<int> DisplayIndices { get; }

    public override void PerformInputHandlerHandshake(LinkingScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
