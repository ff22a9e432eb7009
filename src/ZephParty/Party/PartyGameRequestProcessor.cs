/*
 * Second step of request dispatch: a request arrives here by its family type, and its handshake
 * then calls the matching ProcessRequest overload on one of the child processors. The children are
 * made in the constructor but receive the system interface only through
 * SetSystemInterfaceReference, so that call has to come before any request that uses it.
 */
using ZephParty.Party;
using ZephParty.Party.Requests;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family processor, beside the feature they serve.
public partial class PartyGameRequestProcessor
{
    private readonly PartyGameFlowRequestProcessor flowProcessor;
    private readonly PartyGamePlayerDetailsRequestProcessor playerDetailsProcessor;
    private readonly PartyGameActivityRequestProcessor activityProcessor;

    public PartyGameRequestProcessor()
    {
        flowProcessor = new PartyGameFlowRequestProcessor();
        playerDetailsProcessor = new PartyGamePlayerDetailsRequestProcessor();
        activityProcessor = new PartyGameActivityRequestProcessor();
    }

    /// <summary>
    /// Each child keeps its own reference, so one left out here would run its overloads without a
    /// system interface. A new child needs a line here as well as in the constructor.
    /// </summary>
    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        base.SetSystemInterfaceReference(zRequestProcessorInterface);
        flowProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        playerDetailsProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        activityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PartyGameFlowRequest zR) => zR.PerformProcessorHandshake(flowProcessor);

    public void ProcessRequest(PartyGameUpdatePlayerDetailsRequest zR) => zR.PerformProcessorHandshake(playerDetailsProcessor);

    public void ProcessRequest(PartyGameActivityRequest zR) => zR.PerformProcessorHandshake(activityProcessor);
}
