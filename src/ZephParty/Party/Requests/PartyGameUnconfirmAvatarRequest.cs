/*
 * Sent on return to the avatar step when the choice was confirmed.
 */
namespace ZephParty.Party.Requests;

public class PartyGameUnconfirmAvatarRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
