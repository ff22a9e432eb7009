/*
 * Forwards guess requests to a processor of their own, which must first receive the controller
 * reference through PassOnGuessReference.
 */
using ZephParty.Activities.Guess;

namespace ZephParty.Core.Hub;

// The guess question's requests.
public partial class ActivityRequestProcessor
{
    private readonly PartyGameGuessQuestionActivityRequestProcessor guessQuestionActivityProcessor = new();

    partial void PassOnGuessReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        guessQuestionActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    /// <summary>
    /// The request calls back with its concrete type, which selects the matching overload.
    /// </summary>
    public void ProcessRequest(PartyGameGuessQuestionActivityRequest zR) => zR.PerformProcessorHandshake(guessQuestionActivityProcessor);
}
