namespace ZephParty.Party.Requests;

/// <summary>The console's session message: a new session replaces any old one.</summary>
public class PartyGameUpdateGameSessionIdRequest : PartyGameUpdatePlayerDetailsRequest
{
    public PartyGameUpdateGameSessionIdRequest(int zSessionId)
    {
        SessionId = zSessionId;
    }

    public int SessionId { get; }

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
