/*
 * Routes sorting-question requests to a processor of their own, which gets its system interface
 * through the partial hook and needs it before the first request arrives.
 */
using ZephParty.Activities.Sort;

namespace ZephParty.Core.Hub;

// The sorting question's requests.
public partial class ActivityRequestProcessor
{
    private readonly PartyGameSortQuestionActivityRequestProcessor sortQuestionActivityProcessor = new();

    partial void PassOnSortReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        sortQuestionActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PartyGameSortQuestionActivityRequest zR) => zR.PerformProcessorHandshake(sortQuestionActivityProcessor);
}
