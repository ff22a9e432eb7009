/*
 * Carries an answer index, the answer's time and the question's results state to the console
 * connectivity processor. All three are fixed at construction, and the handshake passes the
 * request as its own type, which selects the matching ProcessRequest overload.
 */
using ZephParty.Activities;
using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Sends the trivia answer, drawn from the question's results; only while a trivia activity runs.</summary>
public sealed class SendTriviaQuestionAnswerMessageRequest : ConsoleConnectivityRequest
{
    public SendTriviaQuestionAnswerMessageRequest(int zAnswerIndex, float zAnswerTime, TriviaQuestionPartyActivityResultsState zResultsState)
    {
        AnswerIndex = zAnswerIndex;
        AnswerTime = zAnswerTime;
        ResultsState = zResultsState;
    }

    public int AnswerIndex { get; }
    public float AnswerTime { get; }
    public TriviaQuestionPartyActivityResultsState ResultsState { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
