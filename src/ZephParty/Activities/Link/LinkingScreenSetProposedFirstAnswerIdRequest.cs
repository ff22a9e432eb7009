namespace ZephParty.Activities.Link;

/// <summary>A drag began on this answer: it is proposed and a link attempt opens.</summary>
public sealed class LinkingScreenSetProposedFirstAnswerIdRequest : LinkingScreenRequest
{
    public LinkingScreenSetProposedFirstAnswerIdRequest(int zAnswerId) => AnswerId = zAnswerId;

    public int AnswerId { get; }

    public override void PerformProcessorHandshake(LinkingScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
