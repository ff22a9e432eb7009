/*
 * Routes linking-question requests to one processor: the request is handed that processor and
 * calls it back through its handshake. PassOnLinkReference gives the processor its system
 * interface and belongs before the first request.
 */
using ZephParty.Activities.Link;

namespace ZephParty.Core.Hub;

// The linking question's requests.
public partial class ActivityRequestProcessor
{
    private readonly PartyGameLinkQuestionActivityRequestProcessor linkQuestionActivityProcessor = new();

    partial void PassOnLinkReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        linkQuestionActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PartyGameLinkQuestionActivityRequest zR) => zR.PerformProcessorHandshake(linkQuestionActivityProcessor);
}
