/*
 * Holds the answer as a float and passes itself to the console connectivity processor, which does
 * the sending; no range is enforced here.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Sends the value chosen for a number question.</summary>
public sealed class SendGuessQuestionAnswerMessageRequest : ConsoleConnectivityRequest
{
    public SendGuessQuestionAnswerMessageRequest(float zAnswer)
    {
        Answer = zAnswer;
    }

    public float Answer { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
