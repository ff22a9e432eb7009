namespace ZephParty.PassPlay.Requests;

/// <summary>The active team's turn is over: the other team, or the next round.</summary>
public sealed class PassPlayNextPlayerRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
