namespace ZephParty.PassPlay.Requests;

/// <summary>The last turn is over: the results are built and reported.</summary>
public sealed class PassPlayEndGameRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
