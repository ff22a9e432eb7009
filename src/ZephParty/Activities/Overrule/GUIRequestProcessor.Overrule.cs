/*
 * Routes overrule screen requests to a dedicated processor, which gets its system interface
 * reference through the partial method and is passed to each request's handshake by
 * ProcessRequest.
 */
using ZephParty.Activities.Overrule;

namespace ZephParty.Core.Hub;

// The overrule screen's requests.
public partial class GUIRequestProcessor
{
    private readonly OverruleScreenRequestProcessor overruleScreenRequestProcessor = new();

    partial void PassOnOverruleReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        overruleScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(OverruleScreenRequest zR) => zR.PerformProcessorHandshake(overruleScreenRequestProcessor);
}
