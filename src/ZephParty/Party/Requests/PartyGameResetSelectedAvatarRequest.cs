/*
 * Sent on return to the avatar step when a pick was never locked.
 */
namespace ZephParty.Party.Requests;

public class PartyGameResetSelectedAvatarRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
