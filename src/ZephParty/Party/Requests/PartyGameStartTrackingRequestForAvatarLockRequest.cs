namespace ZephParty.Party.Requests;

/// <summary>A lock request went out under this id; its answer is awaited.</summary>
public class PartyGameStartTrackingRequestForAvatarLockRequest : PartyGameFlowRequest
{
    public PartyGameStartTrackingRequestForAvatarLockRequest(string zRequestID)
    {
        RequestID = zRequestID;
    }

    public string RequestID { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
