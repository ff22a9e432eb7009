namespace ZephParty.PassPlay.Requests;

/// <summary>A new session at the intro replaces any session.</summary>
public sealed class PassPlayStartSessionRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
