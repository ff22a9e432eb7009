/*
 * Gives overrule activity requests a processor of their own: the partial method hands it the
 * system interface reference, and ProcessRequest has each request perform its handshake with it.
 */
using ZephParty.Activities.Overrule;

namespace ZephParty.Core.Hub;

// The overrule's requests.
public partial class ActivityRequestProcessor
{
    private readonly PartyGameOverruleActivityRequestProcessor overruleActivityProcessor = new();

    partial void PassOnOverruleReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        overruleActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PartyGameOverruleActivityRequest zR) => zR.PerformProcessorHandshake(overruleActivityProcessor);
}
