/*
 * Holds the emptied slot numbers, not answer indices, and leads to ReplaceDisplayedAnswers, which
 * retires the finished answers there and draws in waiting ones.
 */
namespace ZephParty.Activities.Link;

/// <summary>The tiles of these slots have left the screen.</summary>
public sealed class PartyGameLinkQuestionSetAnswerToRemovedRequest : PartyGameLinkQuestionActivityRequest
{
    public PartyGameLinkQuestionSetAnswerToRemovedRequest(IReadOnlyList<int> zDisplayIndices) => DisplayIndices = zDisplayIndices;

    public IReadOnlyList<int> DisplayIndices { get; }

    public override void PerformProcessorHandshake(PartyGameLinkQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
