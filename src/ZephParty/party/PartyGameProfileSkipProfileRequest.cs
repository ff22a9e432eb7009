/*
 * A request without data, told apart from other flow requests by its type.
 */
namespace ZephParty.Party;

public class PartyGameProfileSkipProfileRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
