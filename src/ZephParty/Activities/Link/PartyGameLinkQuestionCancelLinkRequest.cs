/*
 * Carries no data; its handshake leads to CancelLink, which closes the open attempt as failed.
 */
namespace ZephParty.Activities.Link;

/// <summary>A drag released on no answer.</summary>
public sealed class PartyGameLinkQuestionCancelLinkRequest : PartyGameLinkQuestionActivityRequest
{
    public override void PerformProcessorHandshake(PartyGameLinkQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
