/*
 * Asks the linking screen's processor to clear the proposed answers; it carries no data.
 */
namespace ZephParty.Activities.Link;

public sealed class LinkingScreenClearProposedAnswerIdsRequest : LinkingScreenRequest
{
    public override void PerformProcessorHandshake(LinkingScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
