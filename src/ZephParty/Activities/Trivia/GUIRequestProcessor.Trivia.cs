/*
 * Routes trivia answer screen requests to one dedicated processor, which gets its controller
 * provider through PassOnTriviaReference.
 */
using ZephParty.Activities.Trivia;

namespace ZephParty.Core.Hub;

// The trivia answer screen's requests.
public partial class GUIRequestProcessor
{
    private readonly TriviaAnswerScreenRequestProcessor triviaAnswerScreenRequestProcessor = new();

    partial void PassOnTriviaReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        triviaAnswerScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    /// <summary>
    /// The request receives the processor and makes the matching call on it itself.
    /// </summary>
    public void ProcessRequest(TriviaAnswerScreenRequest zR) => zR.PerformProcessorHandshake(triviaAnswerScreenRequestProcessor);
}
