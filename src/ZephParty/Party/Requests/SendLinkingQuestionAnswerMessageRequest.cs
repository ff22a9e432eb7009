using ZephParty.Activities;
using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Sends the links made, drawn from the question's results; the answer ids are by answer position.</summary>
public sealed class SendLinkingQuestionAnswerMessageRequest : ConsoleConnectivityRequest
{
    public SendLinkingQuestionAnswerMessageRequest(LinkQuestionPartyActivityResultsState zResultsState, IReadOnlyList<string> zLinkAnswerIDStrings)
    {
        ResultsState = zResultsState;
        LinkAnswerIDStrings = zLinkAnswerIDStrings.ToArray();
    }

    public LinkQuestionPartyActivityResultsState ResultsState { get; }
    public IReadOnlyList<string> LinkAnswerIDStrings { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
