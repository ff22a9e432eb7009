/*
 * Routes linking-screen requests to one processor: each request receives it and calls it back
 * through its handshake. PassOnLinkingReference gives the processor its system interface and
 * belongs before the first request.
 */
using ZephParty.Activities.Link;

namespace ZephParty.Core.Hub;

// The linking screen's requests.
public partial class GUIRequestProcessor
{
    private readonly LinkingScreenRequestProcessor linkingScreenRequestProcessor = new();

    partial void PassOnLinkingReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        linkingScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(LinkingScreenRequest zR) => zR.PerformProcessorHandshake(linkingScreenRequestProcessor);
}
