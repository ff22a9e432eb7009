namespace ZephParty.Party.Requests;

/// <summary>Gives up the lock; a late answer to the old request id is then ignored.</summary>
public class PartyGameResetAvatarLockRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
