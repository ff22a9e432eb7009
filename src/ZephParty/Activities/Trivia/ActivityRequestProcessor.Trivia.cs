/*
 * Routes trivia question requests to one dedicated processor, which gets its controller provider
 * through PassOnTriviaReference.
 */
using ZephParty.Activities.Trivia;

namespace ZephParty.Core.Hub;

// The trivia question's requests.
public partial class ActivityRequestProcessor
{
    private readonly PartyGameTriviaQuestionActivityRequestProcessor triviaQuestionActivityProcessor = new();

    partial void PassOnTriviaReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        triviaQuestionActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    /// <summary>
    /// The request receives the processor and makes the matching call on it itself.
    /// </summary>
    public void ProcessRequest(PartyGameTriviaQuestionActivityRequest zR) => zR.PerformProcessorHandshake(triviaQuestionActivityProcessor);
}
