namespace ZephParty.Activities.Link;

public sealed class LinkingScreenSecondAnswerProposedEvent : LinkingScreenUserInputEventArgs
{
    public LinkingScreenSecondAnswerProposedEvent(int? zAnswerId) => AnswerId = zAnswerId;

    /// <summary>None when the finger is over no other answer.</summary>
    public int? AnswerId { get; }

    public override void PerformInputHandlerHandshake(LinkingScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
