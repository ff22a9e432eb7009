namespace ZephParty.PassPlay.Requests;

/// <summary>Team selection starts with a new game in its set-up stage.</summary>
public sealed class PassPlayCreateGameRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
