/*
 * Hands the sorting results to the console connectivity processor for sending.
 */
using ZephParty.Activities;
using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Sends the sorting drops, drawn from the question's results.</summary>
public sealed class SendSortingQuestionAnswerMessageRequest : ConsoleConnectivityRequest
{
    public SendSortingQuestionAnswerMessageRequest(SortQuestionPartyActivityResultsState zResultsState)
    {
        // Keeps the caller's reference rather than a copy, so changes made before the message is
        // built would show in it.
        ResultsState = zResultsState;
    }

    public SortQuestionPartyActivityResultsState ResultsState { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
