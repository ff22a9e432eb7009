/*
 * Ends the tracking of an avatar lock request; no request id is given.
 */
namespace ZephParty.Party.Requests;

public class PartyGameStopTrackingRequestForAvatarLockRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
