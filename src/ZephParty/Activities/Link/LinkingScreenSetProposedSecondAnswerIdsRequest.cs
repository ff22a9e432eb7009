/*
 * Carries the second answer from the input handler to the processor; null travels on too and takes
 * back an earlier proposal.
 */
namespace ZephParty.Activities.Link;

/// <summary>The answer now under the finger, or none.</summary>
public sealed class LinkingScreenSetProposedSecondAnswerIdsRequest : LinkingScreenRequest
{
    public LinkingScreenSetProposedSecondAnswerIdsRequest(int? zAnswerId) => AnswerId = zAnswerId;

    public int? AnswerId { get; }

    public override void PerformProcessorHandshake(LinkingScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
