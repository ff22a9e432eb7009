namespace ZephParty.PassPlay.Requests;

/// <summary>Reorders the answers of the active team's question.</summary>
public sealed class PassPlayShuffleAnswersRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
