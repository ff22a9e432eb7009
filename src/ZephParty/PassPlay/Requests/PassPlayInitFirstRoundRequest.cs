namespace ZephParty.PassPlay.Requests;

/// <summary>Team ONE starts round 0, whose questions burn.</summary>
public sealed class PassPlayInitFirstRoundRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
