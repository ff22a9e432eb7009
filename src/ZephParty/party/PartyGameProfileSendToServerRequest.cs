/*
 * Carries no data; passing itself to the flow processor picks the matching overload.
 */
namespace ZephParty.Party;

public class PartyGameProfileSendToServerRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
