namespace ZephParty.PassPlay.Requests;

/// <summary>Drops the session with its whole tree.</summary>
public sealed class PassPlayEndSessionRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
