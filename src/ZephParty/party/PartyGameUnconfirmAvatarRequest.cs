/*
 * Names no avatar; the flow processor's overload is chosen by type alone.
 */
namespace ZephParty.Party;

public class PartyGameUnconfirmAvatarRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
