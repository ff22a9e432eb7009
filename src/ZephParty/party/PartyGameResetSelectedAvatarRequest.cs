/*
 * Holds no avatar id; its type alone selects the flow processor's overload.
 */
namespace ZephParty.Party;

public class PartyGameResetSelectedAvatarRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
