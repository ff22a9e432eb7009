/*
 * Carries no data; team selection sends it ahead of the teams themselves.
 */
namespace ZephParty.PassPlay.Requests;

/// <summary>The game is under way.</summary>
public sealed class PassPlayBeginGameRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
