/*
 * Carries no data: its type alone picks the ProcessRequest overload through the processor
 * handshake.
 */
namespace ZephParty.PassPlay.Requests;

/// <summary>The reveal countdown is over.</summary>
public sealed class PassPlayMoveToResultRequest : PassPlayGameFlowRequest
{

    public override void PerformProcessorHandshake(PassPlayGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
