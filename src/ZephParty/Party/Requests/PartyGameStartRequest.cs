namespace ZephParty.Party.Requests;

/// <summary>A game was joined: the session moves into a fresh game.</summary>
public class PartyGameStartRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
