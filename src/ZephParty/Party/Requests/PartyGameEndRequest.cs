namespace ZephParty.Party.Requests;

/// <summary>The game ended; the session moves straight on into a fresh game for the next one.</summary>
public class PartyGameEndRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
